namespace Orchard.Game;

/// <summary>The one weighted colour draw.</summary>
public static class ColourDraw
{
    /// <summary>The summed weights of the first <paramref name="colours"/> colours.</summary>
    public static int Total(IReadOnlyList<int> weights, int colours)
    {
        int total = 0;
        for (int colour = 0; colour < colours && colour < weights.Count; colour++)
            total += weights[colour];
        return total;
    }

    /// <summary>
    /// One of the first <paramref name="colours"/> colours, in proportion to its weight; null when none has any.
    /// </summary>
    public static int? Weighted(IReadOnlyList<int> weights, int colours) => Weighted(weights, colours, out _, out _);

    /// <param name="selected">The number drawn, from 1 to the total weight.</param>
    /// <param name="addedWeight">The running sum that reached it.</param>
    public static int? Weighted(IReadOnlyList<int> weights, int colours, out int selected, out int addedWeight)
    {
        selected = addedWeight = 0;
        int total = Total(weights, colours);
        if (total <= 0)
            return null;
        selected = Dice.Range(1, total + 1);
        int colour = 0;
        while ((addedWeight += weights[colour]) < selected)
            colour++;
        return colour;
    }
}
