namespace Orchard.Game;

/// <summary>How coins and scores are written: commas after the millions and the thousands, in every locale.</summary>
public static class GroupedNumber
{
    public static string Format(long number) => number switch
    {
        <= -1000 and > long.MinValue => "-" + Format(-number),
        < 1000 => FormattableString.Invariant($"{number}"),
        < 1_000_000 => $"{number / 1000},{number % 1000:000}",
        _ => $"{number / 1_000_000},{number / 1000 % 1000:000},{number % 1000:000}",
    };
}
