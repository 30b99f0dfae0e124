/*
 * Breaks text at spaces and newlines and shrinks it until it fits a box. Fit tries sizes
 * downwards, and for each one Break refills Lines from Typeface's widths at size 1. The outcome
 * stays in Lines and Size, and asking again with the same arguments costs nothing.
 */
namespace Orchard.Desktop;

/// <summary>A text broken into lines, at the largest size up to the wanted one that fits its box.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.96f;

    (string Text, float Size, Vector2 Box) asked;

    public List<(int Start, int Length, float Width)> Lines { get; } = [];
    public float Size { get; private set; }

    public void Fit(string text, float wantedSize, Vector2 box)
    {
        if (asked == (text, wantedSize, box))
            return;
        asked = (text, wantedSize, box);
        // From 100 the sizes tried are 100, 96, 92.16 and so on, ending near a tenth if none fits.
        for (Size = wantedSize; Size > wantedSize / 10; Size *= ShrinkStep)
        {
            float widest = Break(text, box is { X: > 0, Y: > 0 } ? box.X / Size : float.MaxValue);
            // Three lines are 2 * 1.24 + 1 = 3.48 high at size 1.
            float height = (Lines.Count - 1) * Typeface.LineHeight + 1;
            if ((box.X <= 0 || widest * Size <= box.X) && (box.Y <= 0 || height * Size <= box.Y))
                break;
        }
    }

    /// <summary>Fills the lines and returns the width of the widest.</summary>
    float Break(string text, float room)
    {
        Lines.Clear();
        float widest = 0;
        for (int start = 0; start <= text.Length;)
        {
            int end = WordEnd(text, start);
            // Adds words while the line still fits. A word wider than the room stays unbroken,
            // which makes Fit try a smaller size.
            while (end < text.Length && text[end] == ' ' && Typeface.Width(text.AsSpan(start..WordEnd(text, end + 1))) <= room)
                end = WordEnd(text, end + 1);
            Lines.Add((start, end - start, Typeface.Width(text.AsSpan(start..end))));
            widest = MathF.Max(widest, Lines[^1].Width);
            // Skips the space or newline that ended the line. Empty text still yields one empty
            // line.
            start = end + 1;
        }
        return widest;
    }

    static int WordEnd(string text, int from) =>
        text.AsSpan(from).IndexOfAny(' ', '\n') is >= 0 and var gap ? from + gap : text.Length;
}
