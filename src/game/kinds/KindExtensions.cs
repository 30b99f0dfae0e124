namespace Orchard.Game;

/// <summary>Small questions that many kinds ask of the board.</summary>
static class KindExtensions
{
    extension(GameManager gm)
    {
        /// <summary>The pieces on the board, column by column from the bottom left.</summary>
        public IEnumerable<GamePiece> Pieces => gm.Cells.Where(cell => cell.isFilled).Select(cell => cell.piece!);

        public Board? CellAt(int x, int y) => gm.IsOnBoard(x, y) ? gm.board[x, y] : null;

        public LinePiece RandomLineKind() =>
            Dice.Range(0, 2) == 1 ? gm.pieceManager.Get<VerticalPiece>() : gm.pieceManager.Get<HorizontalPiece>();
    }

    extension(PieceDefinition kind)
    {
        /// <summary>Has a colour and no power of its own.</summary>
        public bool IsOrdinary => !kind.isSpecial && kind is not SpecialPiece;
    }

    extension(GamePiece piece)
    {
        public Vector3 VisualPosition => piece.thisPiece?.WorldPosition ?? piece.master.position;

        public bool RestsOn(Vector2 point) =>
            !piece.master.isFalling && point == new Vector2(piece.master.X, piece.master.Y);
    }

    public static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
