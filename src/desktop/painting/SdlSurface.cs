/*
 * Paints triangles through an SDL renderer that the caller creates and destroys. Clear fills the
 * target, each Draw sets blend mode and clip before it submits its triangles, and presenting is
 * left to the renderer's owner. Textures live in SDL and report back when freed, which keeps
 * TextureBytes current.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orchard.Desktop;

/// <summary>Draws in the window.</summary>
public sealed unsafe class SdlSurface(SDL_Renderer* renderer) : ISurface
{
    /// <summary>The same bytes as Skia's Rgba8888.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>The size of all living textures.</summary>
    public long TextureBytes { get; private set; }

    public ITexture CreateTexture(int width, int height)
    {
        var handle = SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        long bytes = 4L * width * height;
        TextureBytes += bytes;
        // The callback subtracts exactly what was added, so each texture must be disposed only
        // once. A 256 by 256 texture counts for 262,144 bytes.
        return new Texture(handle, () => TextureBytes -= bytes);
    }

    public void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(renderer);
    }

    public void Draw(ITexture? texture, Span<PixelVertex> triangles, Blend blend, SKRectI clip)
    {
        // A texture that another kind of surface made counts as none, and the triangles are then
        // drawn in plain corner colours.
        var handle = texture is Texture own ? own.Handle : null;
        const SDL_BlendMode Mode = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        // SDL takes the blend mode from the texture when there is one and from the renderer
        // otherwise.
        _ = handle is null ? SDL_SetRenderDrawBlendMode(renderer, Mode) : SDL_SetTextureBlendMode(handle, Mode);

        // A premultiplied colour with no alpha hides nothing and so adds light. With one blend mode, SDL joins glows and
        // fruit in one draw.
        if (blend == Blend.Add)
            foreach (ref var corner in triangles)
                corner = corner with { Color = corner.Color with { W = 0 } };
        var area = new SDL_Rect { x = clip.Left, y = clip.Top, w = clip.Width, h = clip.Height };
        SDL_SetRenderClipRect(renderer, &area);
        // The cast reads each PixelVertex as an SDL_Vertex, so both must keep the same size and
        // field order. With no index list, every three corners in turn make a triangle.
        fixed (PixelVertex* first = triangles)
            SDL_RenderGeometry(renderer, handle, (SDL_Vertex*)first, triangles.Length, null, 0);
    }

    sealed class Texture(SDL_Texture* handle, Action freed) : ITexture
    {
        public SDL_Texture* Handle => handle;

        public void Write(int x, int y, SKBitmap pixels)
        {
            var area = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
            SDL_UpdateTexture(handle, &area, pixels.GetPixels(), pixels.RowBytes);
        }

        public void Dispose()
        {
            SDL_DestroyTexture(handle);
            freed();
        }
    }
}
