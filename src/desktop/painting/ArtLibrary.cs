using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Orchard.Desktop;

/// <summary>Reads the drawings, ahead of need and off the main thread, and turns pictures into pixels.</summary>
public static class ArtLibrary
{
    static readonly ConcurrentDictionary<Art, Lazy<SKPicture?>> drawings = [];
    static readonly ParallelOptions halfTheCores = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
    static int started, read;

    /// <summary>How many of the drawings have been read, from 0 to 1.</summary>
    public static float ShareRead => read / (float)Art.Names.Count;

    /// <summary>Starts on what the first frame needs, while the window is still opening.</summary>
    public static void ReadFirst(string folder)
    {
        Task.Run(() => Typeface.Bold);
        Task.Run(() => Parallel.ForEach(Art.InFolder(folder), halfTheCores, art => Drawing(art)));
    }

    public static void StartReading()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        Task.Run(() => Parallel.ForEach(Art.Names, halfTheCores, name =>
        {
            try
            {
                Drawing(Art.Named(name)!);
            }
            finally
            {
                Interlocked.Increment(ref read);
            }
        }));
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The picture stretched over a number of pixels. One that cannot be read is blank.</summary>
    public static SKBitmap Rasterise(Art art, Vector2 pixels)
    {
        var bitmap = NewBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        if (art.Encoded is { } bytes)
        {
            using var image = SKImage.FromEncodedData(bytes);
            if (image is not null)
                canvas.DrawImage(image, bitmap.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        else if (Drawing(art.Whole) is { } drawing)
        {
            canvas.Scale(bitmap.Width / art.Size.X, bitmap.Height / art.Size.Y);
            canvas.Translate(-art.Part.Min.X * art.Whole.Size.X, (art.Part.Max.Y - 1) * art.Whole.Size.Y);
            canvas.DrawPicture(drawing);
        }
        return bitmap;
    }

    static SKPicture? Drawing(Art art) => drawings.GetOrAdd(art, static art => new(() => Read(art.File!))).Value;

    static SKPicture? Read(string file)
    {
        try
        {
            return new SKSvg().Load(file);
        }
        catch (Exception fault)
        {
            Log.Error($"The drawing {Path.GetFileName(file)} cannot be read: {fault.Message}");
            return null;
        }
    }
}
