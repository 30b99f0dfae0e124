/*
 * Carries out the swaps that the player and the climbing monsters ask for. A player's request
 * enters at draggedFromHere, which first tries a combination and otherwise runs switchPositions;
 * that ends in a counted move when a line forms, or in revertMove when none does and both pieces
 * are still in place. A monster's request goes through forceMove and is not counted. Cells trade
 * pieces at the start of a glide, and isFalling stays set on both until it ends, so CanSwap
 * refuses them in the meantime.
 */
namespace Orchard.Game;

public sealed partial class GameManager
{
    /// <summary>Player moves made.</summary>
    public int moves;

    /// <summary>The player has moved and nothing has matched since.</summary>
    public bool draggFlag;

    /// <summary>
    /// With 20 moves allowed, 19 made and one swap gliding, 19 + 1 is not below 20, so another is
    /// refused. The count drops in the same step that may raise moves, so no request slips in
    /// between.
    /// </summary>
    int swapsUnderWay;

    /// <summary>A swap that is still gliding will count when it arrives, so it already takes up a move.</summary>
    bool HasMoveLeft => !Goals.isMaxMovesGame || moves + swapsUnderWay < Goals.allowedMoves;

    bool TakesSwaps => canMove && !IsReshuffling && (checkedPossibleMove || !moveOnlyAfterSettle);

    public void ShowSelection(Board cell)
    {
        if (DianjiTishikuang is not { } frame)
            return;
        frame.WorldPosition = cell.position with { Z = frame.WorldPosition.Z };
        frame.Active = true;
    }

    public void ClearSelection()
    {
        DianjiTishikuang?.Active = false;
        // No cell has the index -1, so the pair stands for no selection.
        Commondata.PieceX = Commondata.PieceY = -1;
    }

    /// <summary>The player asks to move the piece at <paramref name="pos"/> onto <paramref name="partner"/>.</summary>
    public void draggedFromHere(int[] pos, int[] partner)
    {
        ClearSelection();
        if (!TakesSwaps || !HasMoveLeft || !TutorialAllows(pos, partner) || !CanSwap(pos, partner))
            return;
        // Makes TutorialAllows refuse further swaps until the flag is cleared, even if this one
        // glides back.
        if (Guidedata.guide_state)
            Guidedata.guide_state_wait = true;
        if (Combine(iBoard(pos), iBoard(partner), execute: true))
        {
            playerMadeAMove();
            return;
        }
        Run(switchPositions(pos[0], pos[1], partner[0], partner[1]));
        clearSuggestList();
    }

    public Routine switchPositions(int x1, int y1, int x2, int y2)
    {
        Board first = board[x1, y1], second = board[x2, y2];
        audioScript.switchSoundFx.play();
        Exchange(first, second);
        // Taken after the trade, to tell after the wait whether both cells still hold these
        // pieces.
        var swapped = (first.piece, second.piece);
        swapsUnderWay++;
        yield return Wait.Seconds(gemSwitchSpeed);
        swapsUnderWay--;

        if (CompletesLine(first) || CompletesLine(second))
        {
            Release(first, second);
            playerMadeAMove();
            yield break;
        }
        notifyBoardHasChanged();

        // A blast may have taken or freed one of the two meanwhile; there is then nothing to put back.
        if (swapped == (first.piece, second.piece) && CanTrade(first) && CanTrade(second))
            Run(revertMove(x1, y1, x2, y2));
        else
            Release(first, second);
    }

    public Routine revertMove(int x1, int y1, int x2, int y2)
    {
        audioScript.badMoveSoundFx.play();
        canMove = false;
        Exchange(board[x1, y1], board[x2, y2]);
        yield return Wait.Seconds(gemSwitchSpeed);
        Release(board[x1, y1], board[x2, y2]);
        // A level that ended during the glide keeps its input closed.
        canMove = gameState == GameState.GameActive;
        // Input is already open again during this pause; only the refresh waits.
        yield return Wait.Seconds(0.3f);
        RefreshBoard();
    }

    public void playerMadeAMove()
    {
        if (movingResetsCombo)
            VrexRelay.onComboEnd();
        draggFlag = true;
        moves++;
        // Without a move limit, moves can pass allowedMoves; the label then stays at 0.
        gum.updateMovedLable(Math.Max(0, Goals.allowedMoves - moves));
        notifyBoardHasChanged();
        if (Goals.isHaveAttackCount)
            gum.countdonwAttack();
        Run(Goals.SpawChocolate());
        Run(Goals.changePopStatus());
        VrexRelay.onPlayerMove();
        RefreshBoard();
    }

    /// <summary>A climbing monster's swap: silent, never undone, and no move of the player's.</summary>
    public void ForceDraggedFromHere(int[] pos, int[] partner)
    {
        // Only the monster may move: whatever has taken its cell since must not set off a combination.
        if (!TakesSwaps || !CanSwap(pos, partner) || iBoard(pos).pd is not MoveUpMonster)
            return;
        if (Combine(iBoard(pos), iBoard(partner), execute: true))
            return;
        Run(forceMove(pos[0], pos[1], partner[0], partner[1]));
        clearSuggestList();
    }

    /// <summary>
    /// Looks for no line and does not swap back, so the monster stays where it lands.
    /// </summary>
    public Routine forceMove(int x1, int y1, int x2, int y2)
    {
        Exchange(board[x1, y1], board[x2, y2]);
        yield return Wait.Seconds(gemSwitchSpeed);
        Release(board[x1, y1], board[x2, y2]);
        notifyBoardHasChanged();
    }

    /// <summary>Brings a combination together; unless <paramref name="both"/>, only the dragged piece is seen to move.</summary>
    public void mergePieces(int[] arrayRef1, int[] arrayRef2, bool both) =>
        Run(Merge(iBoard(arrayRef1), iBoard(arrayRef2), both));

    public void mergePieces(int x1, int y1, int x2, int y2, bool both) => Run(Merge(board[x1, y1], board[x2, y2], both));

    /// <summary>Whether the wall between two neighbours, their layers and their pieces all allow a swap.</summary>
    public bool CanSwap(int[] pos, int[] partner)
    {
        if (!IsOnBoard(partner[0], partner[1]))
            return false;
        Board first = iBoard(pos), second = iBoard(partner);
        // No wall at all gives null, which counts as open; only an explicit false bars the swap.
        return first.getSubPanelBetween(second)?.isSwitchable() != false && IsFree(first) && IsFree(second);

        static bool IsFree(Board cell) => CanTrade(cell) && !cell.isFalling && cell.piece!.Tracker is { Enabled: true };
    }

    /// <summary>
    /// Leaves isFalling out, since switchPositions asks this while its own glide still has both
    /// cells marked.
    /// </summary>
    static bool CanTrade(Board cell) => cell.isFilled && cell.panel.isSwitchable();

    static bool TutorialAllows(int[] pos, int[] partner)
    {
        if (!Guidedata.guide_state)
            return true;
        return !Guidedata.guide_state_waiting && !Guidedata.guide_state_wait
            && ((IsEnd(0, pos) && IsEnd(1, partner)) || (IsEnd(1, pos) && IsEnd(0, partner)));

        static bool IsEnd(int end, int[] cell) => GuideManager.SwapEnd(end) == (cell[0], cell[1]);
    }

    /// <summary>
    /// Asks the dragged piece's kind, then the other's, first by coordinates and then by piece, and
    /// stops at the first that answers true. The cells are passed in the order of the drag even
    /// when the other kind is asked. Both must hold pieces, so callers run CanSwap first.
    /// </summary>
    static bool Combine(Board from, Board to, bool execute)
    {
        GamePiece dragged = from.piece!, other = to.piece!;
        PieceDefinition draggedKind = dragged.pd!, otherKind = other.pd!;
        return draggedKind.powerMatched(from.X, from.Y, to.X, to.Y, execute, draggedKind, otherKind)
            || otherKind.powerMatched(from.X, from.Y, to.X, to.Y, execute, otherKind, draggedKind)
            || draggedKind.powerMatched(from.arrayRef, to.arrayRef, execute, dragged, other)
            || otherKind.powerMatched(from.arrayRef, to.arrayRef, execute, other, dragged);
    }

    /// <summary>
    /// Tries the Check values from UP through BottomRight, so the enum's order decides which
    /// directions count. An empty cell completes nothing.
    /// </summary>
    bool CompletesLine(Board cell)
    {
        for (var travel = Check.UP; cell.isFilled && travel <= Check.BottomRight; travel++)
            if (checkThisPosition(cell, cell.piece.slotNum, travel))
                return true;
        return false;
    }

    void Exchange(Board first, Board second)
    {
        first.isFalling = second.isFalling = first.ignoreNotifyOnce = second.ignoreNotifyOnce = true;
        (first.piece, second.piece) = (second.piece, first.piece);
        // The pieces have already traded, so each cell glides the one it has just received.
        first.applyTweening(gemSwitchSpeed);
        second.applyTweening(gemSwitchSpeed);
    }

    static void Release(Board first, Board second)
    {
        first.isFalling = second.isFalling = false;
        first.isActive = second.isActive = true;
    }

    /// <summary>
    /// Trades the pieces at once. When both is false, only the target cell is tweened, which by
    /// then holds the dragged piece; the other changes cells without a glide.
    /// </summary>
    Routine Merge(Board from, Board to, bool both)
    {
        from.isFalling = to.isFalling = true;
        (from.piece, to.piece) = (to.piece, from.piece);
        if (both)
            from.applyTweening(gemSwitchSpeed);
        to.applyTweening(gemSwitchSpeed);
        yield return Wait.Seconds(gemSwitchSpeed);
        from.isFalling = to.isFalling = false;
    }
}
