using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>A picture's place in a texture, in shares of the texture from its top left.</summary>
sealed record Region(ITexture Texture, Vector2 Origin, Vector2 Size, bool OwnsTexture)
{
    /// <summary>From a point of the picture, (0, 0) at its bottom left.</summary>
    public Vector2 At(Vector2 uv) => Origin + new Vector2(uv.X, 1 - uv.Y) * Size;
}

/// <summary>Packs small pictures onto shelves in shared textures, so that a frame takes few draws.</summary>
sealed class Atlas(ISurface surface) : IDisposable
{
    const int PageSide = 2048, LargestShared = 470;

    readonly List<ITexture> pages = [];
    readonly List<Shelf> shelves = [];
    int usedHeight;

    public bool IsHalfFull => pages.Count > 1 || usedHeight > PageSide / 2;

    public Region Add(SKBitmap pixels, bool alone = false)
    {
        var size = new Vector2(pixels.Width, pixels.Height);
        if (alone || Math.Max(pixels.Width, pixels.Height) > LargestShared)
        {
            var texture = surface.CreateTexture(pixels.Width, pixels.Height);
            texture.Write(0, 0, pixels);
            return new(texture, Vector2.Zero, Vector2.One, OwnsTexture: true);
        }
        using var framed = Framed(pixels);
        var shelf = ShelfFor(framed.Width, framed.Height);
        var corner = new Vector2(shelf.UsedWidth + 1, shelf.Top + 1);
        shelf.Page.Write(shelf.UsedWidth, shelf.Top, framed);
        shelf.UsedWidth += framed.Width;
        return new(shelf.Page, corner / PageSide, size / PageSide, OwnsTexture: false);
    }

    /// <summary>Frees the shared pages; the atlas can be filled again afterwards.</summary>
    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
        usedHeight = 0;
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

    Shelf ShelfFor(int width, int height)
    {
        height = (height + 15) / 16 * 16;
        if (shelves.Find(shelf => shelf.Height == height && shelf.UsedWidth + width <= PageSide) is { } open)
            return open;
        if (pages.Count == 0 || usedHeight + height > PageSide)
        {
            pages.Add(surface.CreateTexture(PageSide, PageSide));
            usedHeight = 0;
        }
        shelves.Add(new(pages[^1], usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    sealed record Shelf(ITexture Page, int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
