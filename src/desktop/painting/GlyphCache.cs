using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>A white letter, and the area it covers around its pen position at a size of 1.</summary>
sealed record Glyph(Region Region, Rect Area);

/// <summary>Keeps letters at a few sizes, a little finer than they are shown so that they stay sharp between pixels.</summary>
sealed class GlyphCache(Atlas atlas)
{
    static readonly int[] sizes = [16, 23, 32, 45, 64, 90, 128, 180];

    readonly Dictionary<(char Letter, int Size, float Stroke), Glyph?> glyphs = [];

    public static int SizeFor(float pixels)
    {
        foreach (int size in sizes)
            if (size >= pixels * 1.3f)
                return size;
        return sizes[^1];
    }

    public Glyph? Get(char letter, int size, float stroke)
    {
        if (!glyphs.TryGetValue((letter, size, stroke), out var glyph))
            glyphs[(letter, size, stroke)] = glyph = Draw(letter, size, stroke);
        return glyph;
    }

    public void Clear() => glyphs.Clear();

    Glyph? Draw(char letter, int size, float stroke)
    {
        using var font = new SKFont(Typeface.Bold, size) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(font.GetGlyph(letter));
        if (shape is null || shape.IsEmpty)
            return null;
        float margin = stroke * size / 2 + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, margin, margin), outwards: true);
        using var pixels = ArtLibrary.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        (paint.StrokeWidth, paint.StrokeJoin) = (stroke * size, SKStrokeJoin.Round);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(shape, paint);
        return new(atlas.Add(pixels), new(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size));
    }
}
