namespace Orchard.Platform;

/// <summary>Shows one picture. A drawing with slice margins stretches without distorting its corners.</summary>
public sealed class Sprite(string name = "") : Visual
{
    Art? art;
    Vector2? size;

    /// <summary>The drawing shown; "" shows nothing.</summary>
    public string Name
    {
        get;
        set => (field, art) = (value, null);
    } = name;

    public Art? Art
    {
        get => art ??= Art.Named(Name);
        set => (Name, art) = (value?.Name ?? "", value);
    }

    /// <summary>In the object's own units; until it is set, the picture's natural size.</summary>
    public Vector2 Size { get => size ?? Art?.Size ?? default; set => size = value; }

    /// <summary>Fits the picture inside <see cref="Size"/> instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>The point that sits at the object's origin: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Tint { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>The share that shows, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public override Rect Bounds
    {
        get
        {
            var shown = Size;
            if (KeepsShape && Art is { } picture)
                shown = picture.Size * MathF.Min(shown.X / picture.Size.X, shown.Y / picture.Size.Y);
            return new(-Pivot * shown, (Vector2.One - Pivot) * shown);
        }
    }

    public override void Paint(Canvas canvas)
    {
        if (Art is not { } picture || FillAmount <= 0)
            return;
        canvas.Blend = Blend;
        var area = Bounds;
        area = area with { Max = new(float.Lerp(area.Min.X, area.Max.X, FillAmount), area.Max.Y) };
        if (picture.Slice == Vector4.Zero)
            canvas.Picture(picture, area, Tint, new(Vector2.Zero, new(FillAmount, 1)));
        else
            PaintSliced(canvas, picture, area);
    }

    void PaintSliced(Canvas canvas, Art picture, Rect area)
    {
        Vector2 low = new(picture.Slice.X, picture.Slice.W), high = new(picture.Slice.Z, picture.Slice.Y), margins = low + high;

        // Margins shrink with a picture shown below its natural height; with none above and below they also grow with it.
        float scale = MathF.Min(area.Size.Y / picture.Size.Y, margins.Y == 0 ? float.MaxValue : 1);
        var scales = new Vector2(MathF.Min(scale, area.Size.X / MathF.Max(margins.X, 1)), scale);
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scales, area.Max - high * scales, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
                canvas.Picture(picture, Cell(at, x, y), Tint, Cell(uv, x, y), scale);
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
}
