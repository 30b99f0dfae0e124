using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>A corner in pixels from the top left, with a premultiplied colour. It has the layout of SDL's vertex.</summary>
public readonly record struct PixelVertex(Vector2 Position, Vector4 Color, Vector2 Uv);

public interface ITexture : IDisposable
{
    void Write(int x, int y, SKBitmap pixels);
}

/// <summary>Something that textured triangles can be drawn on: the window, or a picture in memory.</summary>
public interface ISurface
{
    ITexture CreateTexture(int width, int height);

    void Clear(Color color);

    /// <summary>The triangles are used up: the surface may change them.</summary>
    void Draw(ITexture? texture, Span<PixelVertex> triangles, Blend blend, SKRectI clip);
}
