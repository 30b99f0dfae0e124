using SkiaSharp;

namespace Orchard.Workshop;

/// <summary>Pictures whatever the stage shows into a folder of PNG files.</summary>
/// <param name="pixelsPerUnit">How finely to picture; the screen keeps its shape.</param>
public sealed class Album(string folder, float pixelsPerUnit = 1.5f)
{
    static readonly PictureSurface surface = new();
    static readonly Painter painter = new(surface, waitsForPictures: true);

    public void Take(string name)
    {
        using var picture = Shoot(pixelsPerUnit);
        Save(picture, Path.Combine(folder, name + ".png"));
    }

    /// <summary>One picture of several moments side by side; <paramref name="advance"/> brings on the next.</summary>
    public void TakeSheet(string name, int moments, int columns, Action advance, Rect? area = null, float scale = 0.75f)
    {
        using var sheet = Sheet(Enumerable.Range(0, moments).Select(_ =>
        {
            advance();
            return Shoot(scale, area);
        }), columns);
        Save(sheet, Path.Combine(folder, name + ".png"));
    }

    /// <summary>The screen, or an <paramref name="area"/> of it in screen units.</summary>
    public static SKBitmap Shoot(float pixelsPerUnit, Rect? area = null)
    {
        var (pixels, safeArea, units) = (Screen.PixelSize, Screen.SafeArea, Screen.Size);
        Screen.Resize(Vector2.Round(units * pixelsPerUnit));
        painter.Paint();
        Screen.Resize(pixels, safeArea);
        if (area is not { } part)
            return surface.Bitmap;
        using var whole = surface.Bitmap;
        var cut = ArtLibrary.NewBitmap((int)(part.Size.X * pixelsPerUnit), (int)(part.Size.Y * pixelsPerUnit));
        Paste(whole, cut, (int)(-(units.X / 2 + part.Min.X) * pixelsPerUnit), (int)((part.Max.Y - units.Y / 2) * pixelsPerUnit));
        return cut;
    }

    /// <summary>Lays pictures of one size out in rows, and disposes of them.</summary>
    public static SKBitmap Sheet(IEnumerable<SKBitmap> pictures, int columns)
    {
        var all = pictures.ToArray();
        int width = all[0].Width, height = all[0].Height;
        var sheet = ArtLibrary.NewBitmap(width * Math.Min(columns, all.Length), height * ((all.Length + columns - 1) / columns));
        foreach (var (i, picture) in all.Index())
            using (picture)
                Paste(picture, sheet, i % columns * width, i / columns * height);
        return sheet;
    }

    public static void Save(SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        picture.Encode(stream, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(file);
    }

    static void Paste(SKBitmap picture, SKBitmap onto, int x, int y)
    {
        using var canvas = new SKCanvas(onto);
        canvas.DrawBitmap(picture, x, y, SKSamplingOptions.Default);
    }
}
