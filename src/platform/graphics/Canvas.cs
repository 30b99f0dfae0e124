/*
 * Turns pictures, fills, lines and texts into one flat list of vertices and one of draw commands.
 * Shapes end in Quad, which stores six vertices already in screen units and faded, while Extend
 * lengthens the last command or starts another. A text skips this and keeps its transform and
 * alpha in its own command. DrawList calls Clear once per capture and Begin before each visual,
 * because transform, alpha, blend and clip otherwise carry over.
 */
using System.Runtime.InteropServices;

namespace Orchard.Platform;

/// <summary>What a visual paints on. Points are in the space of <see cref="Transform"/>, at first the object's own.</summary>
public sealed class Canvas
{
    const int VerticesInQuad = 6;

    Rect clip;

    internal List<DrawCommand> Commands { get; } = [];
    internal List<Vertex> Vertices { get; } = [];

    /// <summary>To screen units. Set the identity to paint in screen units directly.</summary>
    public Matrix3x2 Transform { get; set; }

    public float Alpha { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Paints a picture, or a <paramref name="part"/> of it given in shares of its size, over an area.</summary>
    public void Picture(Art? art, Rect area, Color tint, Rect? part = null, float? magnification = null)
    {
        // Rectangles that don't overlap give an inverted one from Within, which counts as empty.
        if (art is null || area.IsEmpty || area.Transformed(Transform).Within(clip).IsEmpty)
            return;
        var uv = part ?? Rect.Unit;
        if (art.Tiles.Length > 0 && uv == Rect.Unit)
        {
            // Tile parts are shares of the whole: over an area from (0, 0) to (100, 50), a part
            // from (0.5, 0) to (1, 1) lands on (50, 0) to (100, 50).
            foreach (var tile in art.Tiles)
                Picture(tile, new(area.Min + tile.Part.Min * area.Size, area.Min + tile.Part.Max * area.Size), tint, null,
                    magnification);
            return;
        }
        // Half the width of a 100-unit picture drawn 200 wide is stretched 200 / (100 * 0.5) = 4
        // times.
        var stretch = area.Size / (art.Size * uv.Size);
        Quad(new(area.Min, tint, uv.Min), new(new(area.Max.X, area.Min.Y), tint, new(uv.Max.X, uv.Min.Y)),
            new(area.Max, tint, uv.Max), new(new(area.Min.X, area.Max.Y), tint, new(uv.Min.X, uv.Max.Y)),
            art, magnification ?? MathF.Max(stretch.X, stretch.Y));
    }

    /// <summary>Paints a picture around a point, turned counter-clockwise.</summary>
    public void Picture(Art? art, Vector2 centre, Vector2 size, float degrees, Color tint)
    {
        var outer = Transform;
        // The leftmost matrix applies first: turn about the origin, move to the centre, then the
        // outer transform.
        Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(centre) * outer;
        Picture(art, Rect.Around(Vector2.Zero, size), tint);
        Transform = outer;
    }

    public void Fill(Rect area, Color color) => Fill(area, color, color);

    public void Fill(Rect area, Color top, Color bottom) => Quad(
        new(area.Min, bottom), new(new(area.Max.X, area.Min.Y), bottom),
        new(area.Max, top), new(new(area.Min.X, area.Max.Y), top));

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        // Normalizing a zero vector would give NaN corners.
        if (from == to)
            return;
        var side = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * width / 2;
        Quad(new(from - side, color), new(to - side, color), new(to + side, color), new(from + side, color));
    }

    /// <summary>
    /// Four corners in order around the shape. <paramref name="magnification"/> picks how finely the picture is drawn.
    /// </summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Art? art = null, float magnification = 1)
    {
        // Must precede the vertices, as a new command takes the current vertex count as its start.
        Extend(art, magnification);
        Vertex first = Placed(a), third = Placed(c);
        Vertices.AddRange(first, Placed(b), third, first, third, Placed(d));
    }

    internal void Text(Label label) => Commands.Add(new() { Label = label, Transform = Transform, Alpha = Alpha, Clip = clip });

    internal void Begin(Matrix3x2 transform, float alpha, Rect clipArea) =>
        (Transform, Alpha, clip, Blend) = (transform, alpha, clipArea, Blend.Normal);

    internal void Clear()
    {
        Commands.Clear();
        Vertices.Clear();
    }

    Vertex Placed(in Vertex vertex) => new(Vector2.Transform(vertex.Position, Transform), vertex.Color.Faded(Alpha), vertex.Uv);

    void Extend(Art? art, float magnification)
    {
        var m = Transform;
        // Takes the longer transformed axis, so turning alone changes nothing and scaling by 2 and
        // 3 gives 3.
        magnification *= MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        // Alpha and transform needn't match, being already in the vertices. The span allows the
        // struct to be changed in place.
        if (CollectionsMarshal.AsSpan(Commands) is [.., { Label: null } last]
            && last.Art == art && last.Magnification == magnification && last.Blend == Blend && last.Clip == clip)
            CollectionsMarshal.AsSpan(Commands)[^1].VertexCount += VerticesInQuad;
        else
            Commands.Add(new()
            {
                Art = art,
                Magnification = magnification,
                FirstVertex = Vertices.Count,
                VertexCount = VerticesInQuad,
                Blend = Blend,
                Clip = clip,
            });
    }
}
