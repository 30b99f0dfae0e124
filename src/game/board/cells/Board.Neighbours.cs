namespace Orchard.Game;

public sealed partial class Board
{
    /// <summary>The neighbours that count for matching, splashes and dragging: four on squares, six on hexagons.</summary>
    public readonly List<Board> allNeighbourBoards = [];

    public readonly List<SubBoardPanel> allSubPanels = [];

    readonly Board?[] neighbours = new Board?[(int)BoardDirection.Null + 1];

    public Board? top => boardEnumToReference(BoardDirection.Top);
    public Board? bottom => boardEnumToReference(BoardDirection.Bottom);
    public Board? left => boardEnumToReference(BoardDirection.Left);
    public Board? right => boardEnumToReference(BoardDirection.Right);
    public Board? topLeft => boardEnumToReference(BoardDirection.TopLeft);
    public Board? topRight => boardEnumToReference(BoardDirection.TopRight);
    public Board? bottomLeft => boardEnumToReference(BoardDirection.BottomLeft);
    public Board? bottomRight => boardEnumToReference(BoardDirection.BottomRight);

    public SubBoardPanel subPanelTop => gm.subPanelV[X, Y + 1];
    public SubBoardPanel subPanelBottom => gm.subPanelV[X, Y];
    public SubBoardPanel subPanelLeft => gm.subPanelH[X, Y, 0];
    public SubBoardPanel subPanelRight => gm.subPanelH[X + 1, Y, 0];

    // The slanted walls exist on hexagon boards only.
    public SubBoardPanel subPanelBottomLeft => gm.subPanelH[X, Y, 0];
    public SubBoardPanel subPanelTopLeft => gm.subPanelH[X, Y + 1, 1];
    public SubBoardPanel subPanelTopRight => gm.subPanelH[X + 1, Y + Rise, 0];
    public SubBoardPanel subPanelBottomRight => gm.subPanelH[X + 1, Y + Rise, 1];

    /// <summary>1 in the even columns, which stand half a cell higher on a hexagon board.</summary>
    int Rise => 1 - X % 2;

    public void initNeighbourReferences()
    {
        Array.Clear(neighbours);
        allNeighbourBoards.Clear();
        bool hexagon = gm.boardType == BoardType.Hexagon;
        Link(BoardDirection.Top, X, Y + 1);
        Link(BoardDirection.Bottom, X, Y - 1);
        if (!hexagon)
        {
            Link(BoardDirection.Right, X + 1, Y);
            Link(BoardDirection.Left, X - 1, Y);
        }
        var (below, above) = hexagon ? (Y + Rise - 1, Y + Rise) : (Y - 1, Y + 1);
        Link(BoardDirection.BottomRight, X + 1, below, counts: hexagon);
        Link(BoardDirection.BottomLeft, X - 1, below, counts: hexagon);
        Link(BoardDirection.TopRight, X + 1, above, counts: hexagon);
        Link(BoardDirection.TopLeft, X - 1, above, counts: hexagon);
    }

    public void syncSubPanelReference()
    {
        allSubPanels.Clear();
        Join(subPanelTop, 0, SubPanelType.Horizontal);
        Join(subPanelBottom, 1, SubPanelType.Horizontal);
        if (gm.boardType == BoardType.Square)
        {
            Join(subPanelLeft, 1, SubPanelType.Vertical);
            Join(subPanelRight, 0, SubPanelType.Vertical);
            return;
        }
        Join(subPanelTopLeft, 1, SubPanelType.TLBR);
        Join(subPanelBottomRight, 0, SubPanelType.TLBR);
        Join(subPanelTopRight, 0, SubPanelType.TRBL);
        Join(subPanelBottomLeft, 1, SubPanelType.TRBL);
    }

    public Board? boardEnumToReference(BoardDirection bd) => neighbours[(int)bd];

    public BoardDirection neighbourBoardToEnum(Board bRef)
    {
        var direction = BoardDirection.Top;
        while (direction < BoardDirection.Null && neighbours[(int)direction] != bRef)
            direction++;
        return direction;
    }

    /// <summary>The cell this many steps away (at least one), or null beyond the edge.</summary>
    public Board? getBoardFromDirection(BoardDirection bd, int distance)
    {
        var reached = boardEnumToReference(bd);
        for (int step = 1; step < distance; step++)
            reached = reached?.boardEnumToReference(bd);
        return reached;
    }

    /// <summary>Every cell from the neighbour to the edge, nearest first.</summary>
    public List<Board> getAllBoardInDirection(BoardDirection bd)
    {
        List<Board> ray = [];
        for (var cell = boardEnumToReference(bd); cell is not null; cell = cell.boardEnumToReference(bd))
            ray.Add(cell);
        return ray;
    }

    public SubBoardPanel? getSubPanelBetween(Board neighbour) => getSubPanelFrom(neighbourBoardToEnum(neighbour));

    /// <summary>The wall slot on one side, or null when cells of this shape have no such side.</summary>
    public SubBoardPanel? getSubPanelFrom(BoardDirection bd) => (bd, gm.boardType) switch
    {
        (BoardDirection.Top, _) => subPanelTop,
        (BoardDirection.Bottom, _) => subPanelBottom,
        (BoardDirection.Left, BoardType.Square) => subPanelLeft,
        (BoardDirection.Right, BoardType.Square) => subPanelRight,
        (BoardDirection.TopLeft, BoardType.Hexagon) => subPanelTopLeft,
        (BoardDirection.TopRight, BoardType.Hexagon) => subPanelTopRight,
        (BoardDirection.BottomLeft, BoardType.Hexagon) => subPanelBottomLeft,
        (BoardDirection.BottomRight, BoardType.Hexagon) => subPanelBottomRight,
        _ => null,
    };

    /// <summary>Whether no wall stops a fall across this side.</summary>
    public bool IsOpenTowards(BoardDirection side) => getSubPanelFrom(side)?.allowsGravity() ?? true;

    /// <summary>
    /// Counts the pieces of a colour that carry a line on from here, and adds their cells to <paramref name="run"/>.
    /// </summary>
    public int CountRun(BoardDirection direction, int colour, List<Board>? run = null)
    {
        int length = 0;
        for (var from = this; from.boardEnumToReference(direction) is { } next && next.piece?.slotNum == colour; from = next)
        {
            if (!next.canBeMatched(from.getSubPanelFrom(direction)!) || next.pd is PopPieceOff)
                break;
            run?.Add(next);
            length++;
        }
        return length;
    }

    /// <summary>Whether the cell's piece stands in a line of three or more that can be matched.</summary>
    public bool StandsInLine()
    {
        if (!canBeMatched() || pd is PopPieceOff)
            return false;
        foreach (var axis in gm.boardType.Axes())
            if (CountRun(axis, piece!.slotNum) + CountRun(axis.Opposite(), piece.slotNum) >= 2)
                return true;
        return false;
    }

    void Link(BoardDirection direction, int x, int y, bool counts = true)
    {
        if (!gm.IsOnBoard(x, y))
            return;
        neighbours[(int)direction] = gm.board[x, y];
        if (counts)
            allNeighbourBoards.Add(gm.board[x, y]);
    }

    void Join(SubBoardPanel wall, int side, SubPanelType orientation)
    {
        (wall.masters[side], wall.spt) = (this, orientation);
        allSubPanels.Add(wall);
    }
}
