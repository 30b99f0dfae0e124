namespace Orchard.Game;

/// <summary>What the five special kinds share: how a match makes one, and the steps their blasts are built from.</summary>
public abstract class SpecialPiece : PieceDefinition
{
    protected const float RayStep = 0.1f;
    const float LockSeconds = 0.3f, WaveStep = 0.05f;

    /// <summary>Hung on a piece that a blast of this kind is about to take, so that the wait does not look like a lull.</summary>
    public Template? doomedEffect;

    /// <summary>Removes a merge particle once it has arrived.</summary>
    public static void onDestroyEffect(SceneObject go) => VrexUtils.Despawn(VrexUtils.particlePoolName, go);

    /// <summary>Turns the origin of a match into this kind, which is safe from matches and blasts for a moment.</summary>
    protected void MakeAt(Board origin, int colour)
    {
        origin.convertToSpecial(this, colour);

        // A bomb that the match set off at the origin has marked this piece for its own removal.
        if (origin.piece!.markedForDestroy)
            origin.PopUp(this, colour);
        origin.panelHit();
        gm.lockJustCreated(origin.X, origin.Y, LockSeconds);
    }

    protected static void DrawIn(List<Board> line, Board origin, Template[] particles, float seconds)
    {
        foreach (var cell in line)
            if (cell.piece is { pd.IsOrdinary: true } piece)
                SendParticle(piece, origin, particles, seconds);
    }

    protected static void SendParticle(GamePiece from, Board to, Template[] particles, float seconds)
    {
        var start = from.VisualPosition - 10 * Vector3.UnitZ;
        var particle = VrexUtils.Spawn(VrexUtils.particlePoolName, particles[from.slotNum], position: start);

        // The particle keeps its depth: the tile it heads for lies behind every piece.
        Tween.Move(particle, to.position with { Z = start.Z }, seconds).Eased(Ease.InOutSine)
            .Then(() => onDestroyEffect(particle));
    }

    /// <summary>A wait inside a blast. The board is not reshuffled, nor the level judged, until it is over.</summary>
    protected Wait Pause(float seconds)
    {
        gm.ExpectBlastIn(seconds);
        return Wait.Seconds(seconds);
    }

    protected void ShowDoomed(GamePiece piece, float seconds)
    {
        if (piece.thisPiece is not { } visual || doomedEffect?.Create(visual) is not { } effect)
            return;

        // Each kind's visual is drawn at a size of its own and scaled to the cell.
        effect.Scale *= visual.FindBelow<Visual>()!.Bounds.Size.X / gm.size;
        After(seconds, effect.Destroy);
    }

    protected Wait Merge(int[] posA, int[] posB, bool both)
    {
        gm.mergePieces(posA, posB, both);
        return Pause(gm.gemSwitchSpeed);
    }

    protected void Hit(Board cell, float delay, int? score = null) => gm.destroyInTime(cell, delay, score ?? scorePerCube);

    /// <summary>A hit that reaches a flower goes to the top of its column instead.</summary>
    protected void HitOrPickFlower(Board cell, float delay) =>
        Hit(cell.pnd is FlowerPanel ? FlowerPanel.HighestIn(cell.X) ?? cell : cell, delay);

    /// <summary>Removes a piece without firing it, wherever it has fallen by then.</summary>
    protected void Consume(GamePiece piece, float delay, int? score = null)
    {
        if (piece.pd is not null)
            gm.destroyInTimeMarked(piece, delay, score ?? scorePerCube);
    }

    /// <summary>Hands each cell from the centre to the edge to <paramref name="hit"/>, with its delay.</summary>
    protected static void Sweep(Board centre, Action<Board, float> hit, params ReadOnlySpan<BoardDirection> directions)
    {
        foreach (var direction in directions)
            foreach (var (step, cell) in centre.getAllBoardInDirection(direction).Index())
                hit(cell, step * RayStep);
    }

    protected void SweepDiagonals(Board centre, Action<Board, float> hit)
    {
        Play(animType.ARROWTLBR, centre);
        Play(animType.ARROWTRBL, centre);
        Sweep(centre, hit,
            BoardDirection.TopLeft, BoardDirection.TopRight, BoardDirection.BottomLeft, BoardDirection.BottomRight);
    }

    /// <summary>Hits every cell of the board once, the nearest first.</summary>
    protected void Wave(int[] centre, int score)
    {
        for (int i = 0; i < gm.boardWidth; i++)
            for (int j = 0; j < gm.boardHeight; j++)
                foreach (var (dx, dy) in new[] { (-i, -j), (i, j), (-i, j), (i, -j) }.Distinct())
                    if (gm.CellAt(centre[0] + dx, centre[1] + dy) is { } cell)
                        Hit(cell, (i + j) * WaveStep, score);
    }

    /// <summary>Holds the whole board still, or frees it. Holds are not counted: any release frees every cell.</summary>
    protected void SetHold(bool held)
    {
        foreach (var cell in gm.Cells)
            cell.isFalling = held;
    }

    protected Routine SetHoldAfter(float time, bool held)
    {
        yield return Pause(time);
        SetHold(held);
    }

    /// <summary>Sends a piece that outlived a blast back to its cell, should the blast have drawn it away.</summary>
    protected void PutBack(GamePiece piece)
    {
        if (piece is { pd: not null, thisPiece: not null, master.isFalling: false })
            piece.master.applyTweening(gm.gemSwitchSpeed);
    }

    protected void Play(animType effect, Board cell) => gm.animScript.doAnim(effect, cell.arrayRef);

    /// <summary>Counts a line piece or a bomb that leaves the board, for its own goal and for its colour's.</summary>
    protected void CountLeaving(GamePiece gp, bool isCollected, GoalKind goal, float waittime)
    {
        if (isCollected)
            VrexUtils.wc.TakeGoalItem(goal, gp.VisualPosition);
        if (VrexUtils.wc.CollectsColour(gp.slotNum))
            VrexUtils.wc.TakeGoalItem(GoalKind.Colour, gp.VisualPosition, gp.slotNum, waittime);
    }
}
