using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>
/// Keeps each picture at the sizes it is shown at, in steps of two. A missing size is drawn in the background while the
/// nearest one stands in for it.
/// </summary>
sealed class SpriteCache(Atlas atlas, bool waitsForPictures)
{
    const int SmallestStep = -4, LargestStep = 2, LongestSide = 4096;
    const float TolerableStretch = 0.15f;
    const int FramesUntilUnused = 30;

    readonly Dictionary<Art, Sizes> pictures = [];

    /// <summary>Pixels to a screen unit at natural size.</summary>
    public float Density { get; set; }

    /// <summary>Starts on a picture that has no size yet, so that all of a frame's new pictures are drawn side by side.</summary>
    public void Expect(Art art, float magnification)
    {
        if (!pictures.ContainsKey(art))
            pictures[art] = new() { Coming = DrawInBackground(art, StepFor(magnification)) };
    }

    /// <summary>A picture that was announced by <see cref="Expect"/>.</summary>
    public Region Get(Art art, float magnification)
    {
        var sizes = pictures[art];
        sizes.LastUsed = Clock.Frame;
        int step = StepFor(magnification);
        if (sizes.Coming is { } arrived && (arrived.Pixels.IsCompleted || sizes.Nearest(step) is null))
        {
            Keep(art, sizes, arrived.Step, arrived.Pixels.Result);
            sizes.Coming = null;
        }
        return sizes[step] ?? Draw(art, sizes, step);
    }

    /// <summary>Frees the large pictures that have not been shown lately.</summary>
    public void ReleaseUnused() => Release(sizes => Clock.Frame - sizes.LastUsed > FramesUntilUnused);

    public void Clear()
    {
        Release(_ => true);
        pictures.Clear();
    }

    static int StepFor(float magnification) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(magnification + 1e-6f) - TolerableStretch), SmallestStep, LargestStep);

    Vector2 PixelsFor(Art art, int step)
    {
        var pixels = art.Size * Density * MathF.Pow(2, step);
        return Vector2.Max(Vector2.One, Vector2.Round(pixels * MathF.Min(1, LongestSide / MathF.Max(pixels.X, pixels.Y))));
    }

    Region Draw(Art art, Sizes sizes, int step)
    {
        if (waitsForPictures || sizes.Nearest(step) is not { } standIn)
            return Keep(art, sizes, step, ArtLibrary.Rasterise(art, PixelsFor(art, step)));
        sizes.Coming ??= DrawInBackground(art, step);
        return standIn;
    }

    (int Step, Task<SKBitmap> Pixels) DrawInBackground(Art art, int step)
    {
        var pixels = PixelsFor(art, step);
        return (step, Task.Run(() => ArtLibrary.Rasterise(art, pixels)));
    }

    Region Keep(Art art, Sizes sizes, int step, SKBitmap pixels)
    {
        using (pixels)
            return sizes[step] ??= atlas.Add(pixels, alone: art.Encoded is not null);
    }

    void Release(Func<Sizes, bool> isUnused)
    {
        foreach (var (art, sizes) in pictures.Where(pair => isUnused(pair.Value)).ToArray())
        {
            for (int step = SmallestStep; step <= LargestStep; step++)
                if (sizes[step] is { OwnsTexture: true } region)
                {
                    region.Texture.Dispose();
                    sizes[step] = null;
                }
            if (sizes.Nearest(0) is null)
                pictures.Remove(art);
        }
    }

    sealed class Sizes
    {
        readonly Region?[] regions = new Region?[LargestStep - SmallestStep + 1];

        public long LastUsed { get; set; }
        public (int Step, Task<SKBitmap> Pixels)? Coming { get; set; }

        public ref Region? this[int step] => ref regions[step - SmallestStep];

        public Region? Nearest(int step)
        {
            for (int away = 0; away < regions.Length; away++)
                if ((this[Math.Min(step + away, LargestStep)] ?? this[Math.Max(step - away, SmallestStep)]) is { } region)
                    return region;
            return null;
        }
    }
}
