namespace Orchard.Platform;

/// <summary>A rectangle of one colour or a vertical gradient, for dimming and skies.</summary>
public sealed class ColorFill(Color top, Color? bottom = null) : Visual
{
    public Color Top { get; set; } = top;
    public Color Bottom { get; set; } = bottom ?? top;

    /// <summary>In the object's own space; null covers the whole window.</summary>
    public Rect? Area { get; set; }

    public override Rect Bounds => Area ?? default;

    public override void Paint(Canvas canvas)
    {
        if (Area is null)
            canvas.Transform = Matrix3x2.Identity;
        canvas.Fill(Area ?? Screen.Area, Top, Bottom);
    }
}
