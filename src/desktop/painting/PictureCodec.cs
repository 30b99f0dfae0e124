/*
 * Reads the size of an encoded picture and turns pictures into JPEGs of limited size. Measure and
 * ToJpeg both start at Open and answer null when Skia finds no codec for the bytes. ToJpeg then
 * decodes at full size and draws the result, scaled, onto a second bitmap that it encodes.
 */
using SkiaSharp;

namespace Orchard.Desktop;

public sealed class PictureCodec : IPictureCodec
{
    const int Quality = 90;

    public Vector2? Measure(byte[] encoded)
    {
        using var codec = Open(encoded);
        return codec is null ? null : new(codec.Info.Width, codec.Info.Height);
    }

    public byte[]? ToJpeg(byte[] encoded, int longestSide)
    {
        using var codec = Open(encoded);
        if (codec is null)
            return null;
        using var decoded = ArtLibrary.NewBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
            return null;
        // The cap of 1 keeps small pictures at their own size. With a longest side of 1000, 4000
        // by 1000 gives 0.25 and so 1000 by 250.
        float scale = MathF.Min(1, (float)longestSide / Math.Max(decoded.Width, decoded.Height));
        using var flat = ArtLibrary.NewBitmap(Math.Max(1, (int)(decoded.Width * scale)),
            Math.Max(1, (int)(decoded.Height * scale)));
        using var canvas = new SKCanvas(flat);
        using var image = SKImage.FromBitmap(decoded);

        // JPEG has no transparency, and see-through corners would turn black.
        canvas.Clear(SKColors.White);
        canvas.DrawImage(image, flat.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var jpeg = flat.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg?.ToArray();
    }

    static SKCodec? Open(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        return SKCodec.Create(data);
    }
}
