namespace Orchard.Platform;

/// <summary>A voice of the <see cref="Mixer"/>. Its loudness always slides, because a sudden step is heard as a click.</summary>
sealed class MixerVoice(Task<short[]> rendering, float volume, bool loop) : IVoice
{
    const float Slide = 1 / (0.03f * AudioClip.SampleRate);

    // Slow enough that the click of a button which changes the scene is still heard.
    const float FadeOut = 1 / (0.3f * AudioClip.SampleRate);

    // A loop opens on the echo of its own ending, so it is faded in.
    float gain = loop ? 0 : volume;
    int position;
    volatile bool stopped;

    public float Volume { get; set; } = volume;

    public bool Paused { get; set; }

    public bool Finished => stopped || Silent;

    /// <summary>Nothing more will come from this voice.</summary>
    public bool Silent { get; private set; }

    public void Stop() => stopped = true;

    public void AddTo(Span<float> buffer)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            Silent = stopped || rendering.IsFaulted;
            return;
        }

        short[] samples = rendering.Result;
        bool held = stopped || Paused;
        float target = held ? 0 : Volume;
        float step = stopped ? FadeOut : Slide;
        for (int i = 0; i < buffer.Length && position < samples.Length && !(held && gain == 0); i += AudioClip.Channels)
        {
            gain += Math.Clamp(target - gain, -step, step);
            buffer[i] += samples[position++] * gain / short.MaxValue;
            buffer[i + 1] += samples[position++] * gain / short.MaxValue;
            if (loop && position == samples.Length)
                position = 0;
        }

        Silent = position == samples.Length || (stopped && gain == 0);
    }
}
