namespace Orchard.Game;

// The row and column tools. Every array, and the goals' cells, move with the cells they describe.
public sealed partial class BoardLayout
{
    /// <summary>The row (from the top) and the column (from the left) that the delete tools take, counted from 1.</summary>
    public int shan_hang, shan_lie;

    /// <summary>Deletes row <see cref="shan_hang"/>.</summary>
    public void ShanHang()
    {
        if (shan_hang >= 1 && shan_hang <= Height && Height > 1)
            Rearrange(Indices(Width), [.. Indices(Height).Where(y => y != Height - shan_hang)]);
    }

    /// <summary>Deletes column <see cref="shan_lie"/>.</summary>
    public void ShanLie()
    {
        if (shan_lie >= 1 && shan_lie <= Width && Width > 1)
            Rearrange([.. Indices(Width).Where(x => x != shan_lie - 1)], Indices(Height));
    }

    /// <summary>Adds a row of holes beyond the top and the bottom row, where that row is all holes.</summary>
    public void BuHang() =>
        Rearrange(Indices(Width), Padded(Height, y => Indices(Width).All(x => panelArray[IndexOf(x, y)] == Hole)));

    /// <summary>Adds a column of holes beyond the first and the last column, where that column is all holes.</summary>
    public void BuQuanLie() =>
        Rearrange(Padded(Width, x => Indices(Height).All(y => panelArray[IndexOf(x, y)] == Hole)), Indices(Height));

    static int[] Indices(int count) => [.. Enumerable.Range(0, count)];

    static int[] Padded(int count, Func<int, bool> isAllHoles) =>
        [.. Enumerable.Range(-1, count + 2).Where(i => i == -1 ? isAllHoles(0) : i < count || isAllHoles(count - 1))];

    /// <summary>
    /// Rebuilds the layout from the listed columns and rows; one that lies off the board is new, and all holes.
    /// </summary>
    void Rearrange(int[] columns, int[] rows)
    {
        int[] cells = [.. from y in Enumerable.Reverse(rows) from x in columns select gm.IsOnBoard(x, y) ? IndexOf(x, y) : -1];
        int[] edges =
        [
            .. from y in rows.Append(rows[^1] + 1)
               from x in columns.Append(columns[^1] + 1)
               select x >= 0 && x <= Width && y >= 0 && y <= Height ? EdgeIndexOf(x, y) : -1,
        ];
        panelArray = Take(panelArray, cells, () => Hole);
        (pStrength, pieceArray, colorArray) = (Take(pStrength, cells), Take(pieceArray, cells), Take(colorArray, cells));
        multiPanelArray = Take(multiPanelArray, cells, () => new());
        colorWeight = [.. Take(colorWeight, cells, () => new())];
        EmptyPieceArray = Take(EmptyPieceArray ?? [], cells);
        (subPanelTBArray, spTBStrength) = (Take(subPanelTBArray, edges), Take(spTBStrength, edges));
        (subPanelLRArray, spLRStrength) = (Take(subPanelLRArray, edges), Take(spLRStrength, edges));
        (subPanelLRAltArray, spLRAltStrength) = (Take(subPanelLRAltArray, edges), Take(spLRAltStrength, edges));
        (wc.treasureGoal, wc.upMonsterGoal) = (Moved(wc.treasureGoal), Moved(wc.upMonsterGoal));
        (gm.boardWidth, gm.boardHeight) = (columns.Length, rows.Length);

        List<Vector2> Moved(List<Vector2> points) =>
        [
            .. points.Select(point => new Vector2(Array.IndexOf(columns, (int)point.X), Array.IndexOf(rows, (int)point.Y)))
                .Where(point => point is { X: >= 0, Y: >= 0 }),
        ];
    }

    static T[] Take<T>(IReadOnlyList<T> items, int[] sources, Func<T>? fresh = null) =>
        Array.ConvertAll(sources, i => i >= 0 && i < items.Count ? items[i] : fresh is null ? default! : fresh());
}
