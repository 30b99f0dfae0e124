/*
 * Paints textured, coloured triangles with Skia on a bitmap in memory. Clear makes the bitmap and
 * its canvas, and each Draw adds to them until the next Clear. Textures are bitmaps too, filled
 * piecewise through Write and sampled by Draw.
 */
using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>Draws into a bitmap, so that screens can be pictured with no display.</summary>
public sealed class PictureSurface : ISurface
{
    /// <summary>
    /// Null until the first Clear, so Clear has to come before any Draw.
    /// </summary>
    SKCanvas canvas = null!;

    public SKBitmap Bitmap { get; private set; } = new();

    public ITexture CreateTexture(int width, int height) => new Texture(ArtLibrary.NewBitmap(width, height));

    /// <summary>Starts a new bitmap of the screen's size; the last one stays with whoever took it.</summary>
    public void Clear(Color color)
    {
        // Only the canvas is disposed here. The old bitmap is left alone because a caller may
        // still hold it.
        canvas?.Dispose();
        canvas = new(Bitmap = ArtLibrary.NewBitmap((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y));
        canvas.Clear(new SKColorF(color.R, color.G, color.B));
    }

    public void Draw(ITexture? texture, Span<PixelVertex> triangles, Blend blend, SKRectI clip)
    {
        var source = (texture as Texture)?.Pixels;
        var corners = triangles.ToArray();
        using var image = source is null ? null : SKImage.FromPixels(source.Info, source.GetPixels());
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, Color = SKColors.White };
        paint.BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Skia wants texture coordinates in pixels, so a Uv.X of 0.5 on a texture 256 wide becomes
        // 128. Without a texture the corner colours alone fill the triangles.
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            source is null ? null
                : [.. corners.Select(corner => new SKPoint(corner.Uv.X * source.Width, corner.Uv.Y * source.Height))],
            [.. corners.Select(corner => Straight(corner.Color))]);
        canvas.Save();
        canvas.ClipRect(clip);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Corner colours come premultiplied and Skia takes straight ones: (0.25, 0, 0, 0.5) becomes
    /// (0.5, 0, 0, 0.5). No alpha gives transparent black, which avoids dividing by zero.
    /// </summary>
    static SKColor Straight(Vector4 c) => c.W <= 0 ? default : (SKColor)new SKColorF(c.X / c.W, c.Y / c.W, c.Z / c.W, c.W);

    sealed record Texture(SKBitmap Pixels) : ITexture
    {
        public void Write(int x, int y, SKBitmap pixels)
        {
            // Copies row by row because the two bitmaps can differ in RowBytes. A pixel takes 4
            // bytes.
            for (int row = 0; row < pixels.Height; row++)
                pixels.GetPixelSpan().Slice(row * pixels.RowBytes, pixels.Width * 4)
                    .CopyTo(Pixels.GetPixelSpan()[((y + row) * Pixels.RowBytes + x * 4)..]);
        }

        public void Dispose() => Pixels.Dispose();
    }
}
