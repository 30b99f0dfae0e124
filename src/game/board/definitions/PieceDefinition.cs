namespace Orchard.Game;

/// <summary>
/// A kind of piece. One component serves every piece of its kind; its place among the others is its type index.
/// </summary>
public abstract class PieceDefinition : Component
{
    /// <summary>The match scan asks this kind for its shape.</summary>
    public bool createdByMatch = true;

    /// <summary>Never part of a line, and not counted as a colour.</summary>
    public bool isSpecial;

    public bool isDestructible = true;
    public bool allowGravity = true;

    /// <summary>Slides diagonally into a gap even when nothing solid is in the way.</summary>
    public bool landslideEffect;

    /// <summary>Resets and reshuffles leave the piece as it is.</summary>
    public bool ignoreReset;

    /// <summary>The bonus phase does not fire it.</summary>
    public bool ignorePopSpecial;

    public int scorePerCube;

    /// <summary>A template for each colour.</summary>
    public Template[] skin = [];

    public GameManager gm => VrexUtils.gm;

    /// <summary>
    /// Whether this kind's shape lies in the lines through a cell, each of which holds no cell or at least two. When it
    /// does, the kind acts on that cell.
    /// </summary>
    public virtual bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR) => false;

    /// <summary>The piece is being destroyed, so a special fires. True means that it removes itself later.</summary>
    public virtual bool performPower(int[] arrayRef) => false;

    /// <summary>Whether swapping the two cells is a combination; with <paramref name="execute"/> it is also performed.</summary>
    public virtual bool powerMatched(
        int x1, int y1, int x2, int y2, bool execute, PieceDefinition pdMain, PieceDefinition pdSub) => false;

    /// <summary>The same question with the two pieces, asked only when the other form has been refused.</summary>
    public virtual bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp) => false;

    public virtual void onGameStart(Board board) { }

    /// <summary>The piece's visual was just built.</summary>
    public virtual void onPieceCreated(GamePiece gp) { }

    public virtual void onPieceDestroyed(GamePiece gp) { }

    /// <summary>Destroyed by something that shows the goal fly-up itself.</summary>
    public virtual void onPieceDestroyed_sign(GamePiece gp) { }

    /// <summary>Destroyed by a match; <paramref name="waittime"/> staggers the fly-ups along the line.</summary>
    public virtual void onPieceDestroyed(GamePiece gp, float waittime) { }

    /// <summary>The piece is no longer of this kind, by whatever route: destroyed, removed, replaced or converted.</summary>
    public virtual void onPieceLeft(GamePiece gp) { }

    public virtual void onPieceClicked(GamePiece gp) { }
    public virtual void onPlayerMove(Board board) { }
    public virtual void onBoardStabilize(Board board) { }

    /// <summary>A match happened next to the piece, or the piece itself is about to be destroyed.</summary>
    public virtual void splashDamage(Board board) { }

    public virtual Template getSkin(int num) => skin[num];

    /// <summary>Claims the refill of a cell by naming the kind to make.</summary>
    public virtual PieceDefinition? chanceToSpawnThis(int x, int y) => null;

    public virtual int skinToUseDuringSpawn(int x, int y) => 0;

    /// <summary>Adjusts a freshly built visual.</summary>
    public virtual void extraPiecePositioning(SceneObject thisPiece) { }

    /// <summary>
    /// Offers the lines through a cell to the kind at <paramref name="checkNum"/>. True when nothing was matched.
    /// </summary>
    public virtual bool checkPattern(int xPos, int yPos, int checkNum)
    {
        var origin = gm.board[xPos, yPos];
        if (!gm.pieceTypes[checkNum].createdByMatch || !origin.StandsInLine())
            return true;
        bool square = gm.boardType == BoardType.Square;
        return gm.validateMatch(checkNum, xPos, yPos,
            square ? LineThrough(origin, BoardDirection.Left) : [],
            LineThrough(origin, BoardDirection.Top),
            square ? [] : LineThrough(origin, BoardDirection.TopRight),
            square ? [] : LineThrough(origin, BoardDirection.TopLeft));
    }

    static List<Board> LineThrough(Board origin, BoardDirection direction)
    {
        List<Board> line = [];
        origin.CountRun(direction, origin.piece!.slotNum, line);
        origin.CountRun(direction.Opposite(), origin.piece.slotNum, line);
        if (line.Count < 2)
            line.Clear();
        return line;
    }
}
