namespace Orchard.Game;

// Both reshuffles exchange the kinds and colours of random pairs of cells. Neither promises a move.
public sealed partial class GameManager
{
    const float JarSecondsPerCell = 0.09f, GlideSeconds = 0.5f;

    /// <summary>Seconds into the jar's reshuffle: the pieces fly in, are mixed, fly out, and are back in play.</summary>
    const float JarFills = 0.4f, JarMixes = 1.35f, JarEmpties = 3.03f, JarEnds = 4.5f;

    int reshuffles;

    /// <summary>While pieces are shown away from their cells, nothing may be swapped or searched.</summary>
    public bool IsReshuffling => reshuffles > 0;

    Vector3 JarPosition => Refreash?.FindChild("GuanZi") is { } jar
        ? ((FlatCamera)Camera.Main).ToWorld(jar.ScreenPosition)
        : Owner.WorldPosition;

    /// <summary>The reshuffle of a board with no move: every piece flies into a jar and back.</summary>
    public void resetBoardAndPosition()
    {
        reshuffles++;
        ClearSelection();
        Refreash?.Find<ResetBoardAnimation>()?.showAnimation();
        Run(resetBoardRecover(1));
        Run(resetBoardRefreash());
        Run(resetBoardRelease(1));
        Run(resetBoardEnd());
    }

    public Routine resetBoardRecover(float scal)
    {
        yield return Wait.Seconds(JarFills);
        audioScript.resetBoardRecover.play_withoutGM(audioScript);
        foreach (var cell in Cells)
            if (cell.piece?.thisPiece is { } visual)
            {
                FlyCopy(cell, visual, cell.position, JarPosition, resetDestroy);
                visual.Active = false;
            }
    }

    public Routine resetBoardRefreash()
    {
        yield return Wait.Seconds(JarMixes);
        audioScript.game_jarin.play();
        VrexRelay.onNoMoreMoves();
        foreach (var (first, second) in ChoosePairs(includingShade: true))
        {
            ExchangeKinds(first, second, static (cell, kind, skin) => cell.resetBoard(kind, skin));
            first.piece?.thisPiece?.Active = false;
            second.piece?.thisPiece?.Active = false;
        }
    }

    public Routine resetBoardRelease(float scal)
    {
        yield return Wait.Seconds(JarEmpties);
        audioScript.resetBoardRelease.play_withoutGM(audioScript);
        foreach (var cell in Cells)
            if (cell.piece?.thisPiece is { } visual)
                FlyCopy(cell, visual, JarPosition, cell.position, copy => resetPieceReleaseEnd(copy, cell.X, cell.Y));
    }

    public Routine resetBoardEnd()
    {
        yield return Wait.Seconds(JarEnds);
        foreach (var cell in Cells)
        {
            cell.piece?.SnapToCell();
            cell.piece?.thisPiece?.Active = true;
            (cell.isFalling, cell.isActive) = (false, true);
        }
        reshuffles--;
        AnnounceReset();
    }

    /// <summary>A flying copy has reached the jar.</summary>
    public void resetDestroy(SceneObject copy)
    {
        copy.Collider?.Enabled = true;
        VrexUtils.Despawn(VrexUtils.piecePoolName, copy);
    }

    /// <summary>A flying copy has reached its cell, where the piece itself takes over.</summary>
    public void resetPieceReleaseEnd(SceneObject copy, int x, int y)
    {
        resetDestroy(copy);
        board[x, y].piece?.thisPiece?.Active = true;
    }

    /// <summary>The refresh booster's reshuffle: the paired pieces glide to each other's cells.</summary>
    public void property_refreash() => Run(property_resetboard());

    public Routine property_resetboard()
    {
        reshuffles++;
        VrexRelay.onNoMoreMoves();
        notifyBoardHasChanged();
        var pairs = ChoosePairs(includingShade: false);
        List<GamePiece> gliding = [];
        foreach (var (first, second) in pairs)
        {
            first.piece!.GlideTo(second.position, GlideSeconds);
            second.piece!.GlideTo(first.position, GlideSeconds);
            gliding.AddRange(first.piece, second.piece);
        }
        AnnounceReset();
        yield return Wait.Seconds(0.55f);

        // A cascade may have emptied a cell meanwhile, or brought it a piece that must stay what it is.
        foreach (var (first, second) in pairs)
            if (CanShuffle(first, includingShade: false) && CanShuffle(second, includingShade: false))
                ExchangeKinds(first, second, static (cell, kind, skin) => cell.reset(kind, skin));
        foreach (var piece in gliding)
            piece.SnapToCell();
        reshuffles--;
        RefreshBoard();
    }

    /// <summary>Gives every cell a plain piece of a fresh colour.</summary>
    public void refreash() => Run(resetBoard());

    public Routine resetBoard()
    {
        animScript.doAnim(animType.NOMOREMOVES, 0, 0);
        VrexRelay.onNoMoreMoves();
        yield return Wait.Seconds(noMoreMoveResetTime);
        foreach (var cell in Cells)
            cell.reset(pieceTypes[0], ranType());
        AnnounceReset();
    }

    void AnnounceReset()
    {
        VrexRelay.onComboEnd();
        VrexRelay.onBoardReset();
        isCheckingPossibleMoves = false;
    }

    // A bottle of sauce keeps its place, as it does through any reset.
    static bool CanShuffle(Board cell, bool includingShade) =>
        (cell.pnd is BasicPanel || (includingShade && cell.pnd is ShadedPanel))
        && cell.pd is NormalPiece or HorizontalPiece or VerticalPiece or BombPiece or SpecialFive
        && cell.piece is { markedForDestroy: false, slotNum: not GamePiece.SauceSkin };

    /// <summary>A third as many pairs as there are cells to shuffle. A cell may pair with itself, or come up twice.</summary>
    List<(Board, Board)> ChoosePairs(bool includingShade)
    {
        var eligible = Array.FindAll(Cells, cell => CanShuffle(cell, includingShade));
        List<Board> firsts = [], unused = [.. eligible];
        while (firsts.Count < eligible.Length / 3)
        {
            firsts.Add(Dice.Pick(unused));
            unused.Remove(firsts[^1]);
        }
        List<(Board, Board)> pairs = [];
        unused = [.. eligible];
        foreach (var first in firsts)
        {
            var second = Dice.Pick(unused);
            pairs.Add((first, second));
            unused.RemoveAll(cell => cell == first || cell == second);
        }
        return pairs;
    }

    static void ExchangeKinds(Board first, Board second, Action<Board, PieceDefinition, int> give)
    {
        var (firstKind, firstSkin, secondKind, secondSkin) = (first.pd!, first.piece!.slotNum, second.pd!, second.piece!.slotNum);

        // Emptied first: a special ignores a reset, and would stay where it is while its partner became a copy of it.
        first.piece.removePiece();
        second.piece.removePiece();
        give(first, secondKind, secondSkin);
        give(second, firstKind, firstSkin);
    }

    void FlyCopy(Board cell, SceneObject visual, Vector3 from, Vector3 to, Action<SceneObject> arrive)
    {
        var copy = VrexUtils.Spawn(VrexUtils.piecePoolName, visual.Template!, pieceManager, from);

        // One from the pool has been a piece, and would answer the pointer for the cell it stood on.
        copy.Collider?.Enabled = false;
        copy.Scale = visual.Scale;
        foreach (var (original, copied) in visual.Tree().Zip(copy.Tree()))
            copied.Find<Label>()?.Text = original.Find<Label>()?.Text ?? "";
        Tween.Move(copy, to, JarSecondsPerCell * (cell.X + boardHeight - cell.Y)).Eased(Ease.OutQuad).Then(() => arrive(copy));
    }
}
