using static Orchard.Game.Signal;

namespace Orchard.Game;

/// <summary>Makes one note. A struck instrument rings for as long as it likes, whatever the note's length.</summary>
delegate float[] Instrument(int pitch, double seconds);

/// <summary>The band. Each instrument is a handful of sine overtones, which keeps all of them soft.</summary>
static class Instruments
{
    public static readonly Instrument Marimba = Struck(
        ring: 0.75, attack: 0.002, new(1, 1, 1), new(4, 0.3, 4), new(9.9, 0.06, 12));
    public static readonly Instrument Woodblock = Struck(
        ring: 0.13, attack: 0.001, new(1, 1, 1), new(2.57, 0.45, 1.6), new(4.2, 0.2, 3));
    public static readonly Instrument Bell = Struck(
        ring: 1.1, attack: 0.002, new(1, 1, 1), new(2.76, 0.16, 3), new(5.4, 0.05, 7));
    public static readonly Instrument MusicBox = Struck(
        ring: 1.4, attack: 0.003, new(1, 1, 1), new(2, 0.22, 2), new(3, 0.07, 3), new(6.2, 0.05, 10));
    public static readonly Instrument Glass = Struck(
        ring: 0.35, attack: 0.001, new(1, 1, 1), new(2.32, 0.45, 1.5), new(4.25, 0.2, 2.5));
    public static readonly Instrument SteelPan = Struck(
        ring: 0.9, attack: 0.006, new(1, 1, 1), new(2.003, 0.6, 1.3), new(3, 0.22, 2), new(4.01, 0.08, 3));
    public static readonly Instrument Harp = Struck(ring: 1.5, attack: 0.004, Plucked(1, 0.42, 0.2, 0.08, 0.05, 0.02));
    public static readonly Instrument Ukulele = Struck(ring: 0.55, attack: 0.003, Plucked(1, 0.6, 0.4, 0.14, 0.14, 0.08, 0.04));
    public static readonly Instrument Pizzicato = Struck(ring: 0.4, attack: 0.005, Plucked(1, 0.7, 0.35, 0.22, 0.1));
    public static readonly Instrument Bass = Struck(ring: 0.95, attack: 0.008, Plucked(1, 0.7, 0.32, 0.14, 0.05));

    public static readonly Instrument Flute = Blown(attack: 0.04, vibrato: 0.005, 1, 0.22, 0.09, 0.02);
    public static readonly Instrument Clarinet = Blown(attack: 0.025, vibrato: 0.002, 1, 0.08, 0.42, 0.06, 0.16, 0.02, 0.04);
    public static readonly Instrument Horn = Blown(attack: 0.035, vibrato: 0.003, 1, 0.7, 0.45, 0.26, 0.13, 0.06, 0.03);
    public static readonly Instrument Strings = Blown(attack: 0.25, vibrato: 0.003, 1, 0.35, 0.18, 0.08, 0.04);

    // Overtones above this are shrill, and near half the sample rate they would fold back as false notes.
    const double HighestOvertone = 11000;

    /// <param name="Ratio">Frequency, as a multiple of the note's.</param>
    /// <param name="Level">Loudness at the start.</param>
    /// <param name="Damping">How many times faster than the note it dies.</param>
    readonly record struct Overtone(double Ratio, double Level, double Damping);

    static Overtone[] Plucked(params double[] levels) =>
        [.. levels.Select((level, i) => new Overtone(i + 1, level, 1 + 0.5 * i))];

    static Instrument Struck(double ring, double attack, params Overtone[] overtones) => (pitch, _) =>
    {
        var sound = new float[Samples(ring)];
        foreach (var (ratio, level, damping) in overtones)
        {
            double hertz = Hertz(pitch) * ratio;
            if (hertz > HighestOvertone)
                continue;

            // A point spiralling in to zero traces a dying sine wave for one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-5 * damping / sound.Length), Math.Tau * hertz / Rate);
            Complex point = level;
            for (int i = 0; i < sound.Length; i++, point *= turn)
                sound[i] += (float)point.Imaginary;
        }

        return sound.Faded(attack, ring / 4).Normalised();
    };

    static Instrument Blown(double attack, double vibrato, params double[] harmonics) => (pitch, seconds) =>
    {
        double release = 0.05 + attack;
        double hertz = Hertz(pitch);
        int count = Math.Min(harmonics.Length, (int)(HighestOvertone / hertz));
        var sound = new float[Samples(seconds + release / 2)];
        double phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            double time = (double)i / Rate;
            double waver = vibrato * Math.Min(1, time / 0.35) * Math.Sin(Math.Tau * 5.3 * time);
            phase += Math.Tau * hertz * (1 + waver) / Rate;

            // Each harmonic follows from the two below it, which saves a sine apiece.
            var (sine, cosine) = Math.SinCos(phase);
            double below = 0, sum = 0;
            for (int h = 0; h < count; h++)
            {
                sum += harmonics[h] * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }

            sound[i] = (float)(sum / (1 + 0.6 * time));
        }

        // A held note seems much louder than a struck one of the same peak.
        return sound.Faded(attack, release).Normalised().Scaled(0.44f);
    };
}
