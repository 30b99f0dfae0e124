namespace Orchard.Game;

/// <summary>Shapes that lie flat on the ground, cut into quads small enough to bend with it.</summary>
public sealed class GroundMesh(Color haze)
{
    const float DecalStep = 8;

    /// <summary>The colour that the shapes pale to in the distance.</summary>
    public Color Haze => haze;

    public List<Quad> Quads { get; } = [];

    /// <summary>Adds a grid of quads between the vertices that <paramref name="corner"/> gives for (column, row).</summary>
    public void Grid(int columns, int rows, Func<int, int, Vertex> corner, Art? art = null, float magnification = 1)
    {
        Quads.EnsureCapacity(Quads.Count + columns * rows);
        var corners = new Vertex[columns + 1, rows + 1];
        for (int row = 0; row <= rows; row++)
            for (int column = 0; column <= columns; column++)
                corners[column, row] = corner(column, row);
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                Quads.Add(new(
                    corners[column, row], corners[column + 1, row], corners[column + 1, row + 1], corners[column, row + 1],
                    art, magnification));
    }

    /// <summary>Sweeps a drawing along an outline, with its left and right edges at two distances inside it.</summary>
    /// <param name="outline">The place at a share of the way along and a distance inside.</param>
    public void Edging(string name, Func<float, float, Vector2> outline, int steps, float left, float right, Color tint)
    {
        if (Art.Named(name) is { } art)
            Grid(1, steps, (side, step) =>
                new(outline(step / (float)steps, side == 0 ? left : right), tint, new(side, 0.5f)), art);
    }

    /// <summary>Repeats a drawing end to end along a curve, at its natural width and evenly however the curve winds.</summary>
    public void Strip(Art art, Func<float, Vector2> curve, float from, float to)
    {
        const int Rows = 8;

        // Longer than drawn, because the ground is foreshortened.
        float width = art.Size.X / Trail.ArtPerUnit, step = 1.15f * art.Size.Y / Trail.ArtPerUnit / Rows;
        Vector2 Heading(float at) => curve(at + 0.5f) - curve(at - 0.5f);
        Vertex Edge(float at, int side, int row)
        {
            var heading = Vector2.Normalize(Heading(at));
            return new(curve(at) + new Vector2(heading.Y, -heading.X) * width * (side - 0.5f), Color.White,
                new(side, row / (float)Rows));
        }

        for (int row = 0; from < to; row = (row + 1) % Rows)
        {
            float next = MathF.Min(to, from + step / Heading(from).Length());
            Quads.Add(new(Edge(from, 0, row), Edge(from, 1, row), Edge(next, 1, row + 1), Edge(next, 0, row + 1), art, 1));
            from = next;
        }
    }

    /// <summary>Lays a drawing on the ground, as seen from above.</summary>
    public void Decal(string name, Vector2 centre, Vector2 size, Color tint)
    {
        if (Art.Named(name) is not { } art)
            return;
        int rows = (int)MathF.Ceiling(size.Y / DecalStep);
        Grid(1, rows, (column, row) =>
        {
            var uv = new Vector2(column, row / (float)rows);
            return new(centre + (uv - new Vector2(0.5f)) * size, tint, uv);
        }, art, MathF.Min(2, size.X * Trail.ArtPerUnit / art.Size.X));
    }

    public readonly record struct Quad(Vertex A, Vertex B, Vertex C, Vertex D, Art? Art, float Magnification)
    {
        public Rect Bounds { get; } = new(
            Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)),
            Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position)));
    }
}
