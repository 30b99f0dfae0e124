/*
 * Set must run before the Calculate methods, which step inwards from the stored corners and give
 * every centre the stored depth.
 */
namespace Orchard.Game;

/// <summary>The four corners of a board, and the centres of its cells counted from any of them.</summary>
public sealed class VectorFrame
{
    public const float HexagonRatio = GameManager.HexagonPitch, HexagonStagger = 0.25f;

    public Vector2 TopL, TopR, BottomL, BottomR;
    public float z;

    public void Set(Vector3 centre, Vector2 halfSize)
    {
        var middle = centre.AsVector2();
        // Points from the middle to the top left corner: a half size of (2, 3) gives (-2, 3), and
        // subtracting it reaches the bottom right.
        var rising = halfSize with { X = -halfSize.X };
        (TopL, TopR, BottomL, BottomR, z) = (middle + rising, middle + halfSize, middle - halfSize, middle - rising, centre.Z);
    }

    public Vector3 CalculatePosFromBottomLeft(int x, int y, float size) => From(BottomL, new(1, 1), x, y, size);
    public Vector3 CalculatePosFromTopLeft(int x, int y, float size) => From(TopL, new(1, -1), x, y, size);
    public Vector3 CalculatePosFromTopRight(int x, int y, float size) => From(TopR, new(-1, -1), x, y, size);
    public Vector3 CalculatePosFromBottomRight(int x, int y, float size) => From(BottomR, new(-1, 1), x, y, size);

    public Vector3 CalculatePosFromBottomLeftHex(int x, int y, float size)
    {
        var square = CalculatePosFromBottomLeft(x, y, size);
        // Even columns move up and odd ones down by a quarter cell, so neighbouring columns lie
        // half a cell apart.
        return new(square.X * HexagonRatio, square.Y + (x % 2 == 0 ? size : -size) * HexagonStagger, z);
    }

    /// <summary>
    /// The half centres the cell: from corner (-2, -3) with size 1, cell (1, 0) lies at (-0.5,
    /// -2.5).
    /// </summary>
    Vector3 From(Vector2 corner, Vector2 inwards, int x, int y, float size) =>
        new(corner + inwards * new Vector2(x + 0.5f, y + 0.5f) * size, z);
}
