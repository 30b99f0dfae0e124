using NWaves.Filters.BiQuad;
using static Orchard.Game.Signal;

namespace Orchard.Game;

/// <summary>Sounds that are not notes: bubbles, air, knocks and crumbs. Frequencies are in hertz.</summary>
static class Noises
{
    /// <summary>A drop of juice, sliding up into the note. It can play a phrase like any instrument.</summary>
    public static readonly Instrument Bubble = (pitch, _) =>
        Sine(0.17, time => Hertz(pitch - 9 * Math.Exp(-time / 0.012))).Dying(4).Faded(0.003, 0.05);

    /// <summary>A slide whistle passing through the given frequencies.</summary>
    public static float[] Slide(double seconds, params double[] hertz) =>
        Sine(seconds, time => Curve(hertz, time / seconds)).Faded(0.01, seconds / 2);

    /// <summary>A spring or a jelly, quivering around a frequency as it settles.</summary>
    public static float[] Wobble(double seconds, double hertz, double wobblesPerSecond) =>
        Sine(seconds, time => hertz * (1 + 0.3 * Math.Exp(-2 * time / seconds) * Math.Sin(Math.Tau * wobblesPerSecond * time)))
            .Dying(3).Faded(0.004, seconds / 3);

    /// <summary>A drum or a heavy landing, dropping to the given frequency.</summary>
    public static float[] Thump(double seconds, double hertz) =>
        Sine(seconds, time => hertz * (1 + 1.8 * Math.Exp(-time / 0.025))).Dying(4).Faded(0.002, seconds / 3);

    /// <summary>Air that swells and fades while its tone passes through the given frequencies.</summary>
    public static float[] Whoosh(double seconds, params double[] hertz) =>
        Air(seconds, hertz, _ => 1).Faded(seconds * 0.35, seconds * 0.6).Normalised();

    /// <summary>Air that starts at once and dies: a puff when short, a blast when long.</summary>
    public static float[] Burst(double seconds, params double[] hertz) =>
        Air(seconds, hertz, _ => 1).Dying(4).Faded(0.003, seconds / 3).Normalised();

    /// <summary>Something breaking into <paramref name="crumbs"/> unevenly spaced pieces.</summary>
    public static float[] Crunch(double seconds, double hertz, int crumbs) =>
        Air(seconds, [hertz, hertz * 0.6], progress => Math.Exp(-5 * ((progress * crumbs + 0.25 * Math.Sin(progress * 11)) % 1)))
            .Dying(2).Faded(0.001, seconds / 4).Normalised();

    static float[] Sine(double seconds, Func<double, double> hertzAt)
    {
        var sound = new float[Samples(seconds)];
        double phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            sound[i] = (float)Math.Sin(phase);
            phase += Math.Tau * hertzAt((double)i / Rate) / Rate;
        }

        return sound;
    }

    static float[] Air(double seconds, double[] hertz, Func<double, double> strengthAt)
    {
        const double Sharpness = 1.6;
        const int RetuneEvery = 32;
        var sound = new float[Samples(seconds)];
        var band = new BandPassFilter(hertz[0] / Rate, Sharpness);
        var soften = new LowPassFilter(Math.Min(hertz.Max() * 2.5, 9000) / Rate, 0.7);

        // A fixed sequence of its own: a clip is the same every time, and draws nothing from the game's dice.
        uint noise = (uint)(hertz[0] + sound.Length);
        for (int i = 0; i < sound.Length; i++)
        {
            double progress = (double)i / sound.Length;
            if (i % RetuneEvery == 0)
                band.Change(Curve(hertz, progress) / Rate, Sharpness);
            noise = noise * 1664525 + 1013904223;
            sound[i] = soften.Process(band.Process((float)((int)noise * strengthAt(progress) / int.MaxValue)));
        }

        return sound;
    }

    static float[] Dying(this float[] sound, float speed)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= MathF.Exp(-speed * i / sound.Length);
        return sound;
    }
}
