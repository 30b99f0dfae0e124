using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>Paints what the stage shows onto a surface, in as few draws as the order allows.</summary>
public sealed partial class Painter : IDisposable
{
    static readonly Color sky = Color.Hex(0x7FD0FA);

    readonly ISurface surface;
    readonly bool waitsForPictures;
    readonly Atlas atlas;
    readonly SpriteCache sprites;
    readonly GlyphCache glyphs;
    readonly DrawList frame = new();
    readonly List<PixelVertex> batch = [];
    (ITexture? Texture, Blend Blend, Rect Clip) batchState;
    Matrix3x2 toPixels;
    int scenesOpened;
    bool startsAfresh;

    /// <param name="waitsForPictures">Never shows a stand-in while a sharper picture is on its way.</param>
    public Painter(ISurface surface, bool waitsForPictures = false)
    {
        (this.surface, this.waitsForPictures) = (surface, waitsForPictures);
        atlas = new(surface);
        sprites = new(atlas, waitsForPictures);
        glyphs = new(atlas);
    }

    public void Paint()
    {
        Prepare();
        Draw();
    }

    /// <summary>
    /// Takes down what the stage shows and starts on its new pictures. It leaves the surface alone, so it may run while
    /// the surface is still busy with the frame before.
    /// </summary>
    public void Prepare()
    {
        FollowScreen();
        FollowScene();
        frame.Capture();
        sprites.BeginFrame(whole: startsAfresh);
        startsAfresh = false;
        foreach (ref readonly var command in frame.Commands)
            if (command.Art is { } art)
                sprites.Expect(art, command.Magnification);
        foreach (ref readonly var command in frame.Commands)
            if (command.Art is { } art)
                sprites.AwaitFirst(art);
    }

    /// <summary>Draws on the surface what <see cref="Prepare"/> took down.</summary>
    public void Draw()
    {
        foreach (ref readonly var command in frame.Commands)
            if (command.Art is { } art)
                sprites.Receive(art);
        surface.Clear(sky);
        foreach (ref readonly var command in frame.Commands)
        {
            if (command.Label is { } label)
            {
                PaintText(label, command);
                continue;
            }
            var region = command.Art is { } art ? sprites.Get(art, command.Magnification) : null;
            if (region is null && command.Art is not null)
                continue;
            Continue(region, command);
            foreach (var vertex in frame.Vertices.Slice(command.FirstVertex, command.VertexCount))
                batch.Add(Corner(vertex.Position, vertex.Color, region?.At(vertex.Uv) ?? default));
        }
        Flush();
    }

    public void ReleaseUnused() => sprites.ReleaseUnused();

    public void Dispose()
    {
        sprites.Clear();
        glyphs.Clear();
        atlas.Dispose();
        startsAfresh = true;
    }

    // One page holds about one scene, and a frame that draws from a single page is much the quickest.
    void FollowScene()
    {
        // A long way down the map the page is full of scenery that was left behind.
        if (atlas.IsAboutToSpill && sprites.HoldsMuchUnused())
            Dispose();
        if (scenesOpened == Stage.ScenesOpened)
            return;
        (scenesOpened, startsAfresh) = (Stage.ScenesOpened, true);
        if (atlas.IsCrowded)
            Dispose();
        if (scenesOpened > 1 && !waitsForPictures)
            Memory.Collect();
    }

    void FollowScreen()
    {
        float scale = Screen.PixelsPerUnit;
        toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Screen.PixelSize / 2);

        // Rounded up in steps, so that dragging the window's edge does not redraw every picture at every size.
        float density = MathF.Ceiling(scale * 4 - 0.01f) / 4;
        if (density == sprites.Density)
            return;
        Dispose();
        sprites.Density = density;
    }

    PixelVertex Corner(Vector2 screen, Color color, Vector2 uv) =>
        new(Vector2.Transform(screen, toPixels), new Vector4(color.R, color.G, color.B, 1) * Math.Clamp(color.A, 0, 1), uv);

    void Continue(Region? region, in DrawCommand command)
    {
        var state = (region?.Texture, command.Blend, command.Clip);
        if (state != batchState)
            Flush();
        batchState = state;
    }

    void Flush()
    {
        var clip = batchState.Clip.Transformed(toPixels);
        if (batch.Count > 0 && !batchState.Clip.IsEmpty)
            surface.Draw(batchState.Texture, CollectionsMarshal.AsSpan(batch), batchState.Blend,
                SKRectI.Round(new(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y)));
        batch.Clear();
    }
}
