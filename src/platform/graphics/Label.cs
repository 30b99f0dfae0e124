namespace Orchard.Platform;

/// <summary>Which point of a text sits at its object's origin; vertically it is always the middle.</summary>
public enum TextAlign { Centre, Left, Right }

/// <summary>How a text looks. <paramref name="Size"/> is in the object's own units.</summary>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null)
{
    /// <summary>The colour at the foot of the letters, for a gradient.</summary>
    public Color? FootColor { get; init; }

    public TextAlign Align { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };
}

/// <summary>Shows a text. Inside a <see cref="Box"/> it wraps between words and then shrinks until it fits.</summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>The room the text has. A width of 0 is unbounded; a height of 0 shrinks the lines but never wraps them.</summary>
    public Vector2 Box { get; set; }

    /// <summary>A localisation term; setting it shows its translation.</summary>
    public string Term
    {
        get;
        set => (field, Text) = (value, Localisation.Translate(value));
    } = "";

    public override Rect Bounds => Rect.Around(Vector2.Zero, Box);

    public override void Paint(Canvas canvas)
    {
        if (Text.Length > 0)
            canvas.Text(this);
    }
}
