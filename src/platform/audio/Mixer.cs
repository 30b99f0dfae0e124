namespace Orchard.Platform;

/// <summary>
/// An output that sums its voices into one signal, for a sound device to pull from its own thread.
/// Clips are rendered in the background, and a voice starts when its samples are there.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    const float Ceiling = 0.95f;

    // After a loud moment the limiter lets go over about a fifth of a second.
    const float Recovery = 1 / (0.2f * AudioClip.SampleRate);

    readonly Dictionary<AudioClip, Lazy<short[]>> prepared = [];
    readonly List<MixerVoice> voices = [];
    readonly Lock gate = new();
    Task preparing = Task.CompletedTask, composing = Task.CompletedTask;
    float limiter = 1;

    public void Prepare(AudioClip clip)
    {
        if (prepared.ContainsKey(clip))
            return;

        // One after another, so that a scene's worth of clips takes a single core from the game.
        var samples = prepared[clip] = new(clip.Render);
        preparing = preparing.ContinueWith(_ => samples.Value, TaskScheduler.Default);
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        // A clip that was not prepared (a tune, some megabytes) is held only by its voice.
        var samples = prepared.GetValueOrDefault(clip) ?? new(clip.Render);
        MixerVoice? voice = null;
        var ready = samples.IsValueCreated ? Task.FromResult(samples.Value) : loop ? InTurn() : Task.Run(() => samples.Value);
        voice = new MixerVoice(ready, volume, loop);
        lock (gate)
            voices.Add(voice);
        return voice;

        // A tune takes a core and some megabytes to make: one at a time, and none whose scene was left while it waited.
        Task<short[]> InTurn()
        {
            var turn = composing.ContinueWith(_ => voice is { Finished: true } ? [] : samples.Value, TaskScheduler.Default);
            composing = turn.ContinueWith(static _ => { }, TaskScheduler.Default);
            return turn;
        }
    }

    /// <summary>Fills the buffer with the next stretch of sound, left and right interleaved.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer);
            voices.RemoveAll(static voice => voice.Silent);
        }

        Limit(buffer);
    }

    /// <summary>Turns the whole mix down while a cascade's effects pile up, where clipping would crackle.</summary>
    void Limit(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i += AudioClip.Channels)
        {
            float peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            limiter += (1 - limiter) * Recovery;
            if (peak * limiter > Ceiling)
                limiter = Ceiling / peak;
            buffer[i] *= limiter;
            buffer[i + 1] *= limiter;
        }
    }
}
