/*
 * Draws one picture into a new bitmap that the caller must dispose of, either by decoding its
 * encoded bytes or by replaying its drawing from the pack. If neither can be read, the bitmap
 * stays transparent.
 */
using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>Turns pictures into pixels. Safe on any thread.</summary>
public static class ArtLibrary
{
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Pictures are blended over these pixels, so they must start out clear.
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The picture stretched over a number of pixels. One that cannot be read is blank.</summary>
    public static SKBitmap Rasterise(Art art, Vector2 pixels)
    {
        // Fractions are cut off: 10.9 pixels become 10.
        var bitmap = NewBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        if (art.Encoded is { } bytes)
        {
            using var image = SKImage.FromEncodedData(bytes);
            if (image is not null)
                canvas.DrawImage(image, bitmap.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        else
        {
            using var drawing = DrawingPack.Read(art.Name);
            canvas.Scale(bitmap.Width / art.Size.X, bitmap.Height / art.Size.Y);
            // Moves the wanted part to the top left, in the drawing's own units. Part counts
            // upwards: a Max.Y of 1 needs no vertical shift, and 0.5 lifts the drawing by half its
            // height.
            canvas.Translate(-art.Part.Min.X * art.Whole.Size.X, (art.Part.Max.Y - 1) * art.Whole.Size.Y);
            if (drawing is not null)
                canvas.DrawPicture(drawing);
        }
        return bitmap;
    }
}
