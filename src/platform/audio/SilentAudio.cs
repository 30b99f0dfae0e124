namespace Orchard.Platform;

/// <summary>An output that renders nothing. Loops run until they are stopped; other clips are over at once.</summary>
public class SilentAudio : IAudioOutput
{
    public void Prepare(AudioClip clip)
    {
    }

    public virtual IVoice Play(AudioClip clip, float volume, bool loop) => new Voice { Volume = volume, Finished = !loop };

    sealed class Voice : IVoice
    {
        public float Volume { get; set; }

        public bool Paused { get; set; }

        public bool Finished { get; set; }

        public void Stop() => Finished = true;
    }
}
