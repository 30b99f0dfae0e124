namespace Orchard.Platform;

/// <summary>A silent output that remembers what would have been heard.</summary>
public sealed class RecordingAudio : SilentAudio
{
    readonly List<(AudioClip Clip, IVoice Voice)> loops = [];

    /// <summary>Every clip that was played once, oldest first.</summary>
    public List<AudioClip> Heard { get; } = [];

    /// <summary>The loop that is sounding now, if there is one.</summary>
    public AudioClip? Music => loops.FindLast(loop => loop.Voice is { Finished: false, Paused: false }).Clip;

    public override IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = base.Play(clip, volume, loop);
        if (loop)
            loops.Add((clip, voice));
        else
            Heard.Add(clip);
        return voice;
    }
}
