namespace Orchard.Workshop;

/// <summary>A swap of two neighbouring cells.</summary>
public readonly record struct Move(Board From, Board To)
{
    public bool IsCombination => From.gm.specialToPosition(To, From);

    public bool IsUseful => IsCombination || LinesThrough(From).Count + LinesThrough(To).Count > 0;

    /// <summary>Every swap that the board would take, whether or not it makes a line.</summary>
    public static IEnumerable<Move> All(GameManager game) =>
        from cell in game.Cells
        where cell.isFilled
        from other in cell.allNeighbourBoards
        where (other.X, other.Y).CompareTo((cell.X, cell.Y)) > 0 && game.CanSwap(cell.arrayRef, other.arrayRef)
        select new Move(cell, other);

    /// <summary>The piece that a cell holds once the swap is made.</summary>
    public GamePiece? PieceAt(Board cell) => (cell == From ? To : cell == To ? From : cell).piece;

    /// <summary>The lines of three or more through one of the two cells once the swap is made, without that cell.</summary>
    public List<List<Board>> LinesThrough(Board cell)
    {
        var (lines, other) = (new List<List<Board>>(), cell == From ? To : From);
        if (PieceAt(cell) is not { pd: { isSpecial: false } and not PopPieceOff } piece
            || PieceAt(other)!.slotNum == piece.slotNum)
            return lines;
        foreach (var axis in cell.gm.boardType.Axes())
        {
            var line = new List<Board>();
            foreach (var direction in new[] { axis, axis.Opposite() })
                if (cell.boardEnumToReference(direction) != other)
                    cell.CountRun(direction, piece.slotNum, line);
            if (line.Count >= 2)
                lines.Add(line);
        }
        return lines;
    }

    public void Make(HeadlessHost host) => host.Drag(Camera.Main.ToScreen(From.position), Camera.Main.ToScreen(To.position));
}
