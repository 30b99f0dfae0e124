/*
 * Covers a rectangle around the origin with copies of one drawing. Paint treats Offset to Offset +
 * Tiling as a window measured in repeats, walks the whole repeats that overlap it, clips each to
 * the window and maps the piece back onto the rectangle.
 */
namespace Orchard.Game;

/// <summary>A rectangle filled with repeats of one drawing, which can be slid under it.</summary>
public sealed class TiledPicture(string art, Vector2 size) : Visual
{
    public Art? Art { get; } = Art.Named(art);

    /// <summary>Repeats across and up.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>In repeats.</summary>
    public Vector2 Offset { get; set; }

    public override Rect Bounds => Rect.Around(Vector2.Zero, size);

    public override void Paint(Canvas canvas)
    {
        var window = new Rect(Offset, Offset + Tiling);
        Vector2 Place(Vector2 repeats) => Bounds.Min + (repeats - Offset) / Tiling * size;
        // Flooring starts at the repeat that the window cuts into. With Offset.X 0.25 and Tiling.X
        // 1 the window is 0.25 to 1.25: repeat 0 gives its last three quarters, then repeat 1
        // gives its first quarter.
        for (float y = MathF.Floor(Offset.Y); y < window.Max.Y; y++)
            for (float x = MathF.Floor(Offset.X); x < window.Max.X; x++)
            {
                var corner = new Vector2(x, y);
                var (min, max) = new Rect(corner, corner + Vector2.One).Within(window);
                canvas.Picture(Art, new(Place(min), Place(max)), Color.White, new(min - corner, max - corner));
            }
    }
}
