namespace Orchard.Game;

// Blasts and boosters clear cells on a schedule, so that they are seen to spread.
public sealed partial class GameManager
{
    static readonly animType[] colourBursts =
        [animType.LANSE, animType.HUANGSE, animType.LVSE, animType.HONGSE, animType.HESE, animType.ZISE];

    int pendingDestructions;
    double blastsEndAt;

    /// <summary>Whether a scheduled destruction has still to happen.</summary>
    public bool HasPendingDestruction => pendingDestructions > 0 || Clock.Time < blastsEndAt;

    /// <summary>Notes that a blast is only pausing, and will schedule more destructions after this long.</summary>
    public void ExpectBlastIn(float seconds) => blastsEndAt = Math.Max(blastsEndAt, Clock.Time + seconds + gameUpdateSpeed);

    public void destroyInTime(Board cell, float delay, int mScore) => Run(Blast(cell, delay, mScore, flownUp: false));

    public void destroyInTime(int[] arrayRef, float delay, int mScore) => destroyInTime(iBoard(arrayRef), delay, mScore);

    public void destroyInTime(int x, int y, float delay, int mScore) => destroyInTime(board[x, y], delay, mScore);

    public void destroyInTime(GamePiece gp, float delay, int mScore) => destroyInTime(gp.master, delay, mScore);

    /// <summary>
    /// Destroys the piece at the next frame; its goal fly-up leaves from <paramref name="flyupPos"/> after the delay.
    /// </summary>
    public void destroyInTime(Board cell, float delay, int mScore, Vector3 flyupPos)
    {
        if (Goals.isGetTypesGame && cell.isFilled && slotList.Contains(cell.piece.slotNum))
            PieceFlyup((int)GoalKind.Colour, flyupPos, cell.piece.slotNum, delay);
        Run(Blast(cell, 0, mScore, flownUp: true));
    }

    /// <summary>
    /// Takes the piece out of play now and removes it after the delay, wherever it is by then. It does not fire.
    /// </summary>
    public void destroyInTimeMarked(Board cell, float delay, int mScore) => Run(Consume(cell, delay, mScore));

    public void destroyInTimeMarked(int[] arrayRef, float delay, int mScore) =>
        destroyInTimeMarked(iBoard(arrayRef), delay, mScore);

    public void destroyInTimeMarked(int x, int y, float delay, int mScore) => destroyInTimeMarked(board[x, y], delay, mScore);

    public void destroyInTimeMarked(GamePiece gp, float delay, int mScore) => destroyInTimeMarked(gp.master, delay, mScore);

    /// <summary>
    /// Empties the cell at <paramref name="wart_time"/> and keeps it empty and undrawn until <paramref name="delay"/>.
    /// </summary>
    public void destroyInTimeHorizontal(Board cell, float delay, float wart_time, int mScore)
    {
        Run(Sweep(cell, wart_time, mScore));
        Run(Restore(cell, MathF.Max(delay, wart_time)));
    }

    /// <summary>Keeps a new special from being matched or destroyed for a while.</summary>
    public void lockJustCreated(int x, int y, float time)
    {
        if (board[x, y] is not { isFilled: true, piece: { } special } cell)
            return;
        (special.justCreated, cell.isActive) = (true, false);
        After(time, () => (special.justCreated, special.master.isActive) = (false, true));
    }

    public void playPieceEffect(int[] arrayRef) => playPieceEffect(arrayRef[0], arrayRef[1]);

    /// <summary>A burst in the colour of the cell's piece.</summary>
    public void playPieceEffect(int x, int y)
    {
        if (board[x, y].piece is { } piece && piece.slotNum < colourBursts.Length)
            animScript.doAnim(colourBursts[piece.slotNum], x, y);
    }

    static bool HoldsMarkedPiece(Board cell) => cell.isFilled && cell.piece.markedForDestroy;

    Routine Blast(Board cell, float delay, int points, bool flownUp)
    {
        if (HoldsMarkedPiece(cell))
            yield break;
        pendingDestructions++;
        yield return Wait.Seconds(delay);
        pendingDestructions--;

        // One blast is one hit: an obstacle that the strike uncovers, or that it wears down, is not hit again.
        bool shielded = !cell.panel.isDestructible();
        ScoreDestruction(cell, points);
        if (cell.pd is LollipopPiece or LollipopPiece_2)
            cell.SplashDamage();
        else if (flownUp)
            cell.destroyBox_sign();
        else
            cell.destroyBox();
        if (shielded)
            HitObstacle(cell);
        RefreshBoard();
    }

    Routine Consume(Board cell, float delay, int points)
    {
        if (!cell.isFilled)
            cell.isFalling = false;
        if (!cell.isFilled || cell.piece.markedForDestroy)
            yield break;
        var piece = cell.piece;
        piece.markedForDestroy = true;
        piece.Tracker?.Enabled = false;
        pendingDestructions++;
        yield return Wait.Seconds(delay);
        pendingDestructions--;

        // Something else may have removed the piece meanwhile, and its cell then belongs to another.
        if (piece.pd is null)
            yield break;
        cell = piece.master;
        increaseScore(points, cell.arrayRef);
        cell.destroyMarked();
        HitObstacle(cell);
        RefreshBoard();
    }

    Routine Sweep(Board cell, float delay, int points)
    {
        if (HoldsMarkedPiece(cell))
            yield break;
        yield return Wait.Seconds(delay);
        ScoreDestruction(cell, points);
        if (cell.pd is LollipopPiece_2)
            cell.SplashDamage();
        else
            cell.destroyBoxHorizontal();
        ShowLayers(cell, false);
        RefreshBoard();
    }

    Routine Restore(Board cell, float delay)
    {
        pendingDestructions++;
        yield return Wait.Seconds(delay);
        pendingDestructions--;
        cell.isFalling = false;
        ShowLayers(cell, true);
        HitObstacle(cell);
        RefreshBoard();
    }

    void ScoreDestruction(Board cell, int points)
    {
        if (cell.pd is { isDestructible: true })
            increaseScore(points, cell.arrayRef);
    }

    /// <summary>A layer that lets no piece be destroyed takes the blast itself.</summary>
    static void HitObstacle(Board cell)
    {
        if (!cell.panel.isDestructible())
            cell.panelHit();
    }

    static void ShowLayers(Board cell, bool shown)
    {
        foreach (var layer in cell.panel.pi)
        {
            layer.frontPanel?.Active = shown;
            layer.backPanel?.Active = shown;
        }
    }
}
