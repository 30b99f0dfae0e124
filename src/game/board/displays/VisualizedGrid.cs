/*
 * Outlines the cells and brackets the corners of the board that gm points to, as its three show
 * flags ask. Paint first lets SetValues refresh the cached Corners, then takes cell centres from
 * the indexer. Only the corners are cached; cell size, board type and padding are read from gm on
 * each use, so a moved board is drawn at its old place until the next measurement.
 */
namespace Orchard.Game;

/// <summary>A level designer's overlay of the board's corners and cells. It paints in world units, from the origin.</summary>
public sealed class VisualizedGrid : Visual
{
    const float LineWidth = 0.09f;

    static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);

    /// <summary>
    /// The timer starts above the rate so that the first paint measures at once instead of using
    /// corners that are still zero.
    /// </summary>
    public int refreshRate = 7, internalTimer = 99;
    public GameManager? gm;
    public VectorFrame Corners = new();

    public float ratio => IsHexagon ? VectorFrame.HexagonRatio : 1;
    public float yOffset => IsHexagon ? VectorFrame.HexagonStagger : 0;
    public Vector3 TileSize2D => new(new Vector2(CellSize * ratio), 0.01f);
    /// <summary>
    /// The padding is a percentage of the whole tile: 10 leaves a box 0.9 times as wide and high,
    /// around the same centre.
    /// </summary>
    public Vector3 TileSize2DPadded => TileSize2D * (1 - (gm?.paddingPercentage ?? 0) / 100f);

    bool IsHexagon => gm?.boardType == BoardType.Hexagon;
    float CellSize => gm?.size ?? 0;

    /// <summary>The centre of a cell.</summary>
    public Vector3 this[int x, int y] =>
        IsHexagon ? Corners.CalculatePosFromBottomLeftHex(x, y, CellSize) : Corners.CalculatePosFromBottomLeft(x, y, CellSize);

    /// <summary>Measures the board again on every <see cref="refreshRate"/>th call.</summary>
    public void SetValues()
    {
        if (gm is null || ++internalTimer < refreshRate)
            return;
        // Counting restarts at zero, so with a rate of 7 the next six calls return early and the
        // seventh measures.
        internalTimer = 0;
        Corners.Set(gm.Owner.WorldPosition, new Vector2(gm.boardWidth, gm.boardHeight) * gm.size / 2);
    }

    public override void Paint(Canvas canvas)
    {
        if (gm is null)
            return;
        SetValues();
        for (int x = 0; x < gm.boardWidth; x++)
            for (int y = 0; y < gm.boardHeight; y++)
            {
                if (gm.showGrid)
                    PaintBox(canvas, this[x, y], TileSize2D, green);
                if (gm.showPaddedTile)
                    PaintBox(canvas, this[x, y], TileSize2DPadded, blue);
            }
        if (!gm.showCorners)
            return;
        PaintCorner(canvas, Corners.TopL, new(1, -1));
        PaintCorner(canvas, Corners.TopR, new(-1, -1));
        PaintCorner(canvas, Corners.BottomL, new(1, 1));
        PaintCorner(canvas, Corners.BottomR, new(-1, 1));
    }

    void PaintCorner(Canvas canvas, Vector2 corner, Vector2 inwards)
    {
        var point = new Vector2(corner.X * ratio, corner.Y - inwards.Y * yOffset);
        // Both arms are one cell long and run into the board; for the top left corner, inwards (1,
        // -1) draws them right and down.
        canvas.Line(point, point + new Vector2(inwards.X * CellSize, 0), LineWidth, red);
        canvas.Line(point, point + new Vector2(0, inwards.Y * CellSize), LineWidth, red);
    }

    static void PaintBox(Canvas canvas, Vector3 centre, Vector3 size, Color color)
    {
        var (min, max) = Rect.Around(centre.AsVector2(), size.AsVector2());
        // The first corner is repeated at the end so that the fourth line closes the box.
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y), min];
        for (int i = 0; i < 4; i++)
            canvas.Line(corners[i], corners[i + 1], LineWidth, color);
    }
}
