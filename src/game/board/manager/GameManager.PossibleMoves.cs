namespace Orchard.Game;

// Whether a swap would make a line or a combination, asked without making it.
public sealed partial class GameManager
{
    static readonly Check[] squareTravels = [Check.UP, Check.DOWN, Check.LEFT, Check.RIGHT];
    static readonly Check[] hexagonTravels =
        [Check.UP, Check.DOWN, Check.TopLeft, Check.TopRight, Check.BottomLeft, Check.BottomRight];

    Check[] Travels => boardType == BoardType.Square ? squareTravels : hexagonTravels;

    /// <summary>Whether the piece in <paramref name="temp"/>, of colour <paramref name="type"/>, has a move.</summary>
    public bool checkNeighbourMatch(Board temp, int type)
    {
        if (SpecialPartnerOf(temp) is not null)
            return true;
        if (temp.pd is null or { isSpecial: true } or PopPieceOff)
            return false;
        foreach (var travel in Travels)
            if (checkThisPosition(temp.boardEnumToReference(travel.Heading()), type, travel))
                return true;
        return false;
    }

    /// <summary>Whether swapping the pieces of two neighbours is allowed and makes a combination.</summary>
    public bool specialToPosition(Board? board, Board origin) =>
        board is not null && CanSwap(origin.arrayRef, board.arrayRef) && Combine(origin, board, execute: false);

    /// <summary>
    /// Whether a piece of colour <paramref name="mType"/> that travels into the cell would complete a line there.
    /// </summary>
    public bool checkThisPosition(int xPos, int yPos, int mType, Check dir) =>
        IsOnBoard(xPos, yPos) && checkThisPosition(board[xPos, yPos], mType, dir);

    public bool checkThisPosition(Board? cell, int type, Check dir) =>
        cell?.pd is not PopPieceOff && LinesUp(cell, type, dir, null);

    Board? SpecialPartnerOf(Board cell)
    {
        if (cell.pd is not NormalPiece)
            foreach (var neighbour in cell.allNeighbourBoards)
                if (specialToPosition(neighbour, cell))
                    return neighbour;
        return null;
    }

    /// <summary>The side the piece comes from never counts, since it leaves that cell.</summary>
    bool LinesUp(Board? cell, int colour, Check travel, List<Board>? line)
    {
        var behind = travel.Heading().Opposite();
        if (cell is null || !CanTrade(cell) || cell.pd!.isSpecial || cell.getSubPanelFrom(behind)?.isSwitchable() == false)
            return false;
        foreach (var axis in boardType.Axes())
        {
            int length = Side(axis.Opposite()) + Side(axis);
            if (length >= 2)
                return true;
            line?.RemoveRange(line.Count - length, length);
        }
        return false;

        int Side(BoardDirection direction) => direction == behind ? 0 : cell.CountRun(direction, colour, line);
    }
}
