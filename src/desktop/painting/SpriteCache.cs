using System.Diagnostics;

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

    /// <summary>
    /// No picture is enlarged beyond this many units: what is shown so large is a glow, which loses nothing by stretching.
    /// </summary>
    const float LargestEnlarged = 460;

    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(3);

    readonly Dictionary<Art, Sizes> pictures = [];
    long frameBegan;
    bool mustBeWhole;

    /// <summary>Pixels to a screen unit at natural size.</summary>
    public float Density { get; set; }

    /// <param name="whole">
    /// The frame waits for all its new pictures. Otherwise one that is slow to draw comes a frame late.
    /// </param>
    public void BeginFrame(bool whole) => (frameBegan, mustBeWhole) = (Stopwatch.GetTimestamp(), whole || waitsForPictures);

    /// <summary>Starts on a picture that has no size yet, so that all of a frame's new pictures are drawn side by side.</summary>
    public void Expect(Art art, float magnification)
    {
        if (!pictures.ContainsKey(art))
            pictures[art] = new() { Coming = DrawInBackground(art, StepFor(art, magnification)) };
    }

    /// <summary>
    /// Waits, as <see cref="Receive"/> would, for an announced picture that has no size to stand in for it. Waiting early
    /// lets the surface go on painting meanwhile.
    /// </summary>
    public void AwaitFirst(Art art)
    {
        var sizes = pictures[art];
        if (sizes.Coming is not { Pixels.IsCompleted: false } coming || sizes.Nearest(0) is not null)
            return;
        if (mustBeWhole)
            Task.WaitAny(coming.Pixels);
        else
            Await(coming.Pixels);
    }

    /// <summary>
    /// Stores an announced picture that has been drawn, and waits for one that has no size to stand in for it. This comes
    /// before the frame draws anything: changing a texture that waiting triangles use makes them be painted first.
    /// </summary>
    public void Receive(Art art)
    {
        var sizes = pictures[art];
        if (sizes.Coming is { } arrived && (arrived.Pixels.IsCompleted || (sizes.Nearest(0) is null && Await(arrived.Pixels))))
        {
            Keep(sizes, arrived.Step, arrived.Pixels.Result);
            sizes.Coming = null;
        }
    }

    /// <summary>A picture that was announced by <see cref="Expect"/>, or null while it is on its way.</summary>
    public Region? Get(Art art, float magnification)
    {
        var sizes = pictures[art];
        sizes.LastUsed = Clock.Frame;
        int step = StepFor(art, magnification);
        return sizes[step] ?? Draw(art, sizes, step);
    }

    /// <summary>Frees the large pictures that have not been shown lately.</summary>
    public void ReleaseUnused() => Release(static sizes => sizes.IsUnused);

    public bool HoldsMuchUnused()
    {
        int unused = 0;
        foreach (var sizes in pictures.Values)
            unused += sizes.IsUnused ? 1 : 0;
        return unused > pictures.Count / 3;
    }

    public void Clear()
    {
        Release(_ => true);
        pictures.Clear();
    }

    static int StepFor(Art art, float magnification)
    {
        float wanted = MathF.Ceiling(MathF.Log2(magnification + 1e-6f) - TolerableStretch);
        float allowed = MathF.Max(0, MathF.Floor(MathF.Log2(LargestEnlarged / MathF.Max(art.Size.X, art.Size.Y))));
        return (int)Math.Clamp(MathF.Min(wanted, allowed), SmallestStep, LargestStep);
    }

    bool Await(Task drawing) =>
        mustBeWhole || (Patience - Stopwatch.GetElapsedTime(frameBegan) is { Ticks: > 0 } left && drawing.Wait(left));

    Vector2 PixelsFor(Art art, int step)
    {
        var pixels = art.Size * Density * MathF.Pow(2, step);
        return Vector2.Max(Vector2.One, Vector2.Round(pixels * MathF.Min(1, LongestSide / MathF.Max(pixels.X, pixels.Y))));
    }

    Region? Draw(Art art, Sizes sizes, int step)
    {
        if (waitsForPictures)
            return Keep(sizes, step, Ready(art, PixelsFor(art, step)));
        sizes.Coming ??= DrawInBackground(art, step);
        return sizes.Nearest(step);
    }

    static Atlas.Ready Ready(Art art, Vector2 pixels) =>
        Atlas.Ready.Of(ArtLibrary.Rasterise(art, pixels), alone: art.Encoded is not null);

    (int Step, Task<Atlas.Ready> Pixels) DrawInBackground(Art art, int step)
    {
        var pixels = PixelsFor(art, step);
        return (step, Task.Run(() => Ready(art, pixels)));
    }

    Region Keep(Sizes sizes, int step, Atlas.Ready pixels)
    {
        if (sizes[step] is { } kept)
        {
            pixels.Dispose();
            return kept;
        }
        return sizes[step] = atlas.Add(pixels);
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
        public bool IsUnused => Clock.Frame - LastUsed > FramesUntilUnused;
        public (int Step, Task<Atlas.Ready> Pixels)? Coming { get; set; }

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
