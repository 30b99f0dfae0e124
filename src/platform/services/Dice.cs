namespace Orchard.Platform;

/// <summary>The game's random numbers: one seed and one input sequence give one game.</summary>
public static class Dice
{
    static Random game = new(0);

    /// <summary>For looks alone. Drawing from it never changes the game.</summary>
    public static Random Decoration { get; private set; } = new(0);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : game.Next(min, max);

    public static float Range(float min, float max) => game.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    internal static void Reset(int seed)
    {
        // Neighbouring seeds of the base generator give related sequences, so the seed is scrambled first.
        game = new((int)Scramble((uint)seed));
        Decoration = new((int)Scramble(~(uint)seed));
    }

    internal static uint Scramble(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }
}
