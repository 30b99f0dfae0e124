/*
 * Times the least work that a frame like the game's could need, to serve as the divisor for the
 * game's own frame times. Time draws a backdrop and one batch of sprites over and over in the
 * given window, and returns milliseconds per frame. The textures and vertices are made before the
 * loop, so their cost stays out of the times.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Orchard.Workshop;

/// <summary>
/// The floor for frame times: one backdrop, and a tile and a piece on each cell of a 9 × 9 board, with no game behind them.
/// </summary>
static class FloorFrame
{
    const int Side = 9, Cell = 48, WarmUpFrames = 5, Frames = 60;

    public static List<double> Time(GameWindow window)
    {
        var (surface, size) = (window.Surface, Screen.PixelSize);
        var cell = new Vector2(Cell * Screen.PixelsPerUnit);
        using var backdrop = Texture(surface, "backdrop_orchard", size);
        using var sprite = Texture(surface, "fruit_0", cell);
        var whole = Quad(Vector2.Zero, size);
        // Two layers of 81 cells in one array. The second remainder brings the row back to the top
        // for the second layer: 19 and 100 both land on column 1, row 2.
        PixelVertex[] board = [.. Enumerable.Range(0, 2 * Side * Side)
            .SelectMany(i => Quad((size - cell * Side) / 2 + cell * new Vector2(i % Side, i / Side % Side), cell))];
        var clip = new SKRectI(0, 0, (int)size.X, (int)size.Y);
        List<double> times = [];
        for (int frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            long began = Stopwatch.GetTimestamp();
            window.Pump();
            surface.Clear(Color.White);
            surface.Draw(backdrop, whole, Blend.Normal, clip);
            surface.Draw(sprite, board, Blend.Normal, clip);
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        // The first 5 frames are dropped as warm-up, which leaves 60.
        return times[WarmUpFrames..];
    }

    /// <summary>
    /// The pixels are released once they are written; the texture passes to the caller, who
    /// disposes of it.
    /// </summary>
    static ITexture Texture(ISurface surface, string drawing, Vector2 size)
    {
        using var pixels = ArtLibrary.Rasterise(Art.Named(drawing)!, size);
        var texture = surface.CreateTexture(pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);
        return texture;
    }

    /// <summary>
    /// Two triangles. Each unit corner serves both as the position within the quad and as the
    /// texture coordinate.
    /// </summary>
    static PixelVertex[] Quad(Vector2 corner, Vector2 size) =>
        Array.ConvertAll<Vector2, PixelVertex>([new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)],
            uv => new(corner + uv * size, Vector4.One, uv));
}
