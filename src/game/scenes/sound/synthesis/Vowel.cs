using static Orchard.Game.Signal;

namespace Orchard.Game;

/// <summary>A shape of the mouth, as its two resonances in hertz. Characters hum and cheer by sliding between vowels.</summary>
readonly record struct Vowel(double Low, double High)
{
    public static readonly Vowel Ah = new(900, 1450);
    public static readonly Vowel Eh = new(620, 2200);
    public static readonly Vowel Ee = new(380, 2700);
    public static readonly Vowel Oh = new(540, 950);
    public static readonly Vowel Oo = new(360, 800);

    /// <summary>A cartoon syllable whose pitch and vowel each pass through the given points.</summary>
    /// <param name="growl">Roughness, from 0 for a child to 1 for a bear.</param>
    public static float[] Sing(double seconds, double[] hertz, Vowel[] vowels, double growl = 0)
    {
        const double HighestHarmonic = 4000;
        double[] lows = [.. vowels.Select(vowel => vowel.Low)];
        double[] highs = [.. vowels.Select(vowel => vowel.High)];
        int harmonics = (int)(HighestHarmonic / hertz.Min());
        var sound = new float[Samples(seconds)];
        double phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            double time = (double)i / Rate, progress = time / seconds;
            double pitch = Curve(hertz, progress) * (1 + 0.015 * progress * Math.Sin(Math.Tau * 7 * time));
            double low = Curve(lows, progress), high = Curve(highs, progress);
            phase += Math.Tau * pitch / Rate;

            double sum = 0.4 * Math.Sin(phase);
            for (int h = 1; h <= harmonics; h++)
                sum += (Resonance(h * pitch, low) + 0.5 * Resonance(h * pitch, high)) * Math.Sin(h * phase) / Math.Sqrt(h);
            sound[i] = (float)(sum * (1 + 0.6 * growl * Math.Sin(Math.Tau * 29 * time)));
        }

        return sound.Faded(0.025, seconds * 0.45).Normalised();
    }

    static double Resonance(double hertz, double centre)
    {
        double distance = (hertz - centre) / 170;
        return 1 / (1 + distance * distance);
    }
}
