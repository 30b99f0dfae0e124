using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>A picture's place in a texture, in shares of the texture from its top left.</summary>
sealed record Region(ITexture Texture, Vector2 Origin, Vector2 Size, bool OwnsTexture)
{
    /// <summary>From a point of the picture, (0, 0) at its bottom left.</summary>
    public Vector2 At(Vector2 uv) => Origin + new Vector2(uv.X, 1 - uv.Y) * Size;
}

/// <summary>Packs small pictures into shared textures, so that a frame takes few draws.</summary>
sealed class Atlas(ISurface surface) : IDisposable
{
    // Not a power of two, whose rows would fight over the same cache lines when there is no graphics card.
    const int PageSide = 2032, LargestShared = 470;

    /// <summary>Pictures start on columns of this width, which keeps the search for a place short.</summary>
    const int Column = 8;

    readonly List<ITexture> pages = [];

    /// <summary>How far down each column of the last page is taken.</summary>
    readonly int[] filled = new int[PageSide / Column];

    public bool IsCrowded => pages.Count > 1 || Taken > PageSide / 4;

    public bool IsAboutToSpill => pages.Count == 1 && Taken > PageSide * 3 / 4;

    int Taken => filled.Sum() / filled.Length;

    public Region Add(SKBitmap pixels, bool alone = false)
    {
        using var ready = Ready.Of(pixels, alone, owned: false);
        return Add(ready);
    }

    /// <summary>Places pixels that were made ready beforehand, and frees them.</summary>
    public Region Add(Ready ready)
    {
        using (ready)
        {
            var pixels = ready.Pixels;
            if (!ready.IsFramed)
            {
                var texture = surface.CreateTexture(pixels.Width, pixels.Height);
                texture.Write(0, 0, pixels);
                return new(texture, Vector2.Zero, Vector2.One, OwnsTexture: true);
            }
            var (x, y) = Reserve(pixels.Width, pixels.Height);
            pages[^1].Write(x, y, pixels);
            return new(pages[^1], new Vector2(x + 1, y + 1) / PageSide, new Vector2(pixels.Width - 2, pixels.Height - 2) / PageSide,
                OwnsTexture: false);
        }
    }

    /// <summary>Frees the shared pages; the atlas can be filled again afterwards.</summary>
    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        Array.Clear(filled);
    }

    /// <summary>
    /// Pixels as the atlas keeps them: a picture for a shared page gets its frame. Making them is safe on any thread, so
    /// that a picture drawn in the background comes to the frame ready to be copied.
    /// </summary>
    public sealed class Ready : IDisposable
    {
        readonly bool owned;

        Ready(SKBitmap pixels, bool isFramed, bool owned) => (Pixels, IsFramed, this.owned) = (pixels, isFramed, owned);

        public SKBitmap Pixels { get; }
        public bool IsFramed { get; }

        /// <param name="owned">The pixels are freed with this, and may be handed on instead of copied.</param>
        public static Ready Of(SKBitmap pixels, bool alone, bool owned = true)
        {
            if (alone || Math.Max(pixels.Width, pixels.Height) > LargestShared)
                return new(pixels, isFramed: false, owned);
            var framed = Framed(pixels);
            if (owned)
                pixels.Dispose();
            return new(framed, isFramed: true, owned: true);
        }

        public void Dispose()
        {
            if (owned)
                Pixels.Dispose();
        }
    }

    // Repeats the edge pixels all round, so that filtering reads no neighbour and tiles meet without a seam.
    static SKBitmap Framed(SKBitmap pixels)
    {
        var framed = ArtLibrary.NewBitmap(pixels.Width + 2, pixels.Height + 2);
        using var canvas = new SKCanvas(framed);
        using var shader = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(1, 1));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return framed;
    }

    /// <summary>Takes the highest place where a picture fits, on a new page if the last has none.</summary>
    (int X, int Y) Reserve(int width, int height)
    {
        int columns = (width + Column - 1) / Column, first = 0, top = int.MaxValue;
        for (int column = 0; column + columns <= filled.Length; column++)
        {
            int free = 0;
            foreach (int taken in filled.AsSpan(column, columns))
                free = Math.Max(free, taken);
            if (free < top)
                (first, top) = (column, free);
        }
        if (pages.Count == 0 || top + height > PageSide)
        {
            pages.Add(surface.CreateTexture(PageSide, PageSide));
            Array.Clear(filled);
            (first, top) = (0, 0);
        }
        filled.AsSpan(first, columns).Fill(top + height);
        return (first * Column, top);
    }
}
