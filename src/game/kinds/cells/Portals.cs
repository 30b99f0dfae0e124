namespace Orchard.Game;

/// <summary>A portal's entrance. Its durability is its channel: it passes pieces to the exit with the same one.</summary>
public class PortalA() : ObstaclePanel(CellTraits.Destructible | CellTraits.Solid)
{
    public readonly List<BoardPanel> portalA = [];

    /// <summary>The pairs: each entrance cell of the first list leads to the exit cell at its index in the second.</summary>
    public readonly List<Board> boardA = [], boardB = [];

    /// <summary>Which piece has gone through which entrance since the score last changed.</summary>
    readonly HashSet<(Board Entrance, GamePiece Piece)> carried = [];
    long scoreWhenCarried;

    public override bool gotHit(BoardPanel bp) => false;

    public override void onPanelCreate(BoardPanel bp)
    {
        portalA.AddOnce(bp);
        syncPortals();
    }

    public void syncPortals()
    {
        boardA.Clear();
        boardB.Clear();
        foreach (var entrance in portalA)
        {
            foreach (var cell in gm.Cells)
            {
                if (cell.pnd is not PortalB || cell.panel.durability != entrance.durability)
                    continue;
                boardA.Add(entrance.master);
                boardB.Add(cell);
            }
        }
    }

    /// <summary>The cell that a piece leaving this exit falls into.</summary>
    public int[] getExitPath(Board exit) => gm.currentGravity switch
    {
        Gravity.UP => [exit.X, exit.Y + 1],
        Gravity.DOWN => [exit.X, exit.Y - 1],
        Gravity.LEFT => [exit.X - 1, exit.Y],
        _ => [exit.X + 1, exit.Y],
    };

    /// <summary>Passes on a piece that has come to rest here, and takes another only while the exit can pass one on.</summary>
    public override bool allowsGravity(BoardPanel bp)
    {
        var entrance = bp.master;
        if (ExitOf(entrance) is not { pnd: PortalB } exit || FeedsItself(entrance) || HasCircled(entrance))
            return false;
        int[] path = getExitPath(exit);
        if (!gm.IsOnBoard(path[0], path[1]))
            return false;
        if (entrance.isFilled && !entrance.isFalling && !exit.isFilled)
        {
            Teleport(entrance, exit);
            gm.dropPieces(path[0], path[1]);
        }
        return !exit.isFilled && gm.countUnfilled(exit.X, exit.Y, true) > 0;
    }

    Board? ExitOf(Board entrance) => boardA.IndexOf(entrance) is >= 0 and var pair ? boardB[pair] : null;

    // In a closed circle every piece taken makes room for the next, and the board would never come to rest.
    bool FeedsItself(Board entrance)
    {
        var cell = entrance;
        for (int hop = 0; hop < boardA.Count && ExitOf(cell) is { } exit; hop++)
        {
            cell = exit;
            while (cell.panel.isStealable() && cell.boardEnumToReference((BoardDirection)gm.currentGravity) is { } next)
                cell = next;
            if (cell == entrance)
                return true;
        }
        return false;
    }

    // A circle may also run round an obstacle, where pieces slide aside. That shows only when a piece comes by a second time,
    // and it then waits on the entrance until something is scored.
    bool HasCircled(Board entrance)
    {
        if (scoreWhenCarried != gm.score)
            carried.Clear();
        scoreWhenCarried = gm.score;
        return entrance.isFilled && carried.Contains((entrance, entrance.piece));
    }

    void Teleport(Board entrance, Board exit)
    {
        var piece = entrance.piece!;
        carried.Add((entrance, piece));
        exit.piece = piece;
        entrance.piece = null;
        exit.isFalling = false;
        piece.SnapToCell();
    }
}

/// <summary>A portal's exit.</summary>
public class PortalB() : ObstaclePanel(CellTraits.Destructible | CellTraits.Stealable)
{
    public override bool gotHit(BoardPanel bp) => false;

    public override void onPanelCreate(BoardPanel bp) => gm.panelManager.Get<PortalA>().syncPortals();
}
