namespace Orchard.Game;

/// <summary>Arithmetic on single-channel sample arrays that all the sound makers share.</summary>
static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frequency of a pitch counted in semitones, with middle C at 60.</summary>
    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>How much of a sound one speaker plays, for a <paramref name="pan"/> from -1, left, to 1, right.</summary>
    public static float Panned(float pan, int side) => MathF.Sqrt(side == 0 ? 1 - pan : 1 + pan);

    /// <summary>A sample from -1 to 1 as a clip stores it.</summary>
    public static short Packed(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static float Unpacked(short sample) => sample * (1f / short.MaxValue);

    /// <summary>The value at <paramref name="progress"/> (0 to 1) of an eased curve through evenly spaced points.</summary>
    public static double Curve(ReadOnlySpan<double> points, double progress)
    {
        double place = progress * (points.Length - 1);
        int from = (int)place;
        int to = Math.Min(from + 1, points.Length - 1);
        double part = place - from;
        return double.Lerp(points[from], points[to], part * part * (3 - 2 * part));
    }

    /// <summary>Eases both ends to silence, so that the sound neither starts nor stops with a click.</summary>
    public static float[] Faded(this float[] sound, double attack, double release)
    {
        int rise = Math.Min(Samples(attack), sound.Length);
        int fall = Math.Min(Samples(release), sound.Length);
        for (int i = 0; i < rise; i++)
            sound[i] *= Ease(i, rise);
        for (int i = 0; i < fall; i++)
            sound[^(i + 1)] *= Ease(i, fall);
        return sound;

        static float Ease(int step, int steps) => 0.5f - 0.5f * MathF.Cos(MathF.PI * step / steps);
    }

    /// <summary>Scales the sound to a peak of 1, so that gains in a recipe compare like with like.</summary>
    public static float[] Normalised(this float[] sound) => sound.Scaled(1 / sound.Peak());

    public static float[] Scaled(this float[] sound, float gain)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= gain;
        return sound;
    }

    public static float Peak(this float[] sound)
    {
        float peak = 0;
        foreach (float sample in sound)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square: a fair stand-in for how loud a stretch of sound seems.</summary>
    public static float Level(ReadOnlySpan<float> sound)
    {
        double sum = 0;
        foreach (float sample in sound)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / sound.Length);
    }
}
