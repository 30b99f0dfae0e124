using System.Runtime.CompilerServices;
using static Orchard.Game.Signal;

namespace Orchard.Game;

/// <summary>Turns a recipe into an effect's clip, so that a recipe need not mind its overall loudness or its ending.</summary>
static class SoundRecipe
{
    /// <summary>
    /// The level of an effect's loudest tenth of a second, in decibels. The more often it is heard, the softer.
    /// </summary>
    public const double Soft = -20, Normal = -17, Loud = -14;

    const float HighestPeak = 0.85f;
    const float Inaudible = 0.001f;
    static readonly int Window = Samples(0.1) * AudioClip.Channels;

    /// <summary>The clip takes the name of the member it is declared as.</summary>
    public static AudioClip Effect(double loudness, Func<Track, Track> recipe, [CallerMemberName] string name = "") =>
        new(name, () => Array.ConvertAll(Trimmed(Levelled(recipe(new Track()).Mix(reverb: 0.22f), loudness)), Packed));

    static float[] Levelled(float[] mix, double loudness)
    {
        float loudest = 0;
        for (int start = 0; start + Window <= mix.Length; start += Window / 4)
            loudest = MathF.Max(loudest, Level(mix.AsSpan(start, Window)));
        return mix.Scaled(MathF.Min(Gain(loudness) / loudest, HighestPeak / mix.Peak()));
    }

    static float[] Trimmed(float[] mix)
    {
        int frames = Array.FindLastIndex(mix, sample => MathF.Abs(sample) > Inaudible) / AudioClip.Channels;
        return mix[..(frames * AudioClip.Channels)].Faded(attack: 0, release: 0.04);
    }
}
