/*
 * Turns what is left of a won level into special pieces and sets them off. gameOver steps through
 * SpendLeftovers first, which converts seconds and then moves, and after it through
 * FireRemainingSpecials, which repeats until a resting board holds no more specials. Both fire by
 * calling hasRemainingSpecials, which fills specialLeftOvers, and then popASpecialPiece, which
 * picks from that list.
 */
namespace Orchard.Game;

// The bonus phase of a won level: leftover moves and seconds become line pieces, and every special is fired.
public sealed partial class WinningConditions
{
    /// <summary>The spark that flies to a converted piece.</summary>
    public Template? popEffect;

    /// <summary>One bonus conversion.</summary>
    public void randomSpecialABoard()
    {
        CanDropCoin = true;
        CanPopLeftSteps = false;
        if (ConvertRandomPiece(gm.RandomLineKind) is { } cell)
            popEffectToPiece(cell);
    }

    public void PetrandomSpecialABoard() => selected_temp = ConvertRandomPiece(gm.RandomLineKind);

    public void PetrandomSpecialABoard_Bomb() => selected_temp = ConvertRandomPiece(gm.pieceManager.Get<BombPiece>);

    public void PetrandomSpecialABoard_Wipe() => selected_temp = ConvertRandomPiece(gm.pieceManager.Get<SpecialFive>);

    /// <summary>A cell with a plain piece, or failing that with any piece that is not special.</summary>
    public Board? getRandomBoard()
    {
        var choices = gm.Pieces.Where(piece => piece.pd is NormalPiece).ToList();
        if (choices.Count == 0)
            choices.AddRange(gm.Pieces.Where(piece => piece.pd!.IsOrdinary));
        return choices.Count == 0 ? null : Dice.Pick(choices).master;
    }

    /// <summary>Sends a spark from the moves counter to a converted piece.</summary>
    public void popEffectToPiece(Board cell)
    {
        // Without a template there is no spark, but the piece has already been converted.
        if (popEffect?.Create().Scaled(0.8f) is not { } spark)
            return;
        var target = new Vector3(Camera.Main.ToScreen(cell.position) * Camera.UiScale, 0);
        Tween.MoveAtSpeed(spark, target, 3).Eased(Ease.InOutSine).Then(() => destroySprite(spark));
    }

    public static void destroySprite(SceneObject spark) => spark.Destroy();

    public bool hasRemainingSpecials()
    {
        // Rebuilt on each call, since the last blast may have emptied or changed cells that were
        // listed.
        specialLeftOvers.Clear();
        foreach (var cell in gm.Cells)
            if (cell.pd is { isDestructible: true, ignorePopSpecial: false } and not NormalPiece)
                specialLeftOvers.Add(cell);
        return specialLeftOvers.Count > 0;
    }

    public void popASpecialPiece()
    {
        // Needs a hasRemainingSpecials call just before that returned true; the list is not
        // checked here.
        var cell = Dice.Pick(specialLeftOvers);
        // Remembered before the blast, so that FireRemainingSpecials can wait for this very piece
        // to lose its definition.
        popPiece = cell.piece;
        cell.forceDestroyBox();
    }

    Board? ConvertRandomPiece(Func<PieceDefinition> nextKind)
    {
        if (getRandomBoard() is not { } cell)
            return null;
        gm.audioScript.convertingSpecialFx.play();
        gm.animScript.doAnim(animType.CONVERTSPEC, cell.arrayRef);
        var kind = nextKind();
        // A SpecialFive gets slot 0, while other kinds keep the colour of the piece they replace.
        cell.convertToSpecialNoDestroy(kind, kind is SpecialFive ? 0 : cell.piece!.slotNum);
        return cell;
    }

    IEnumerable<Wait> SpendLeftovers()
    {
        gum.makeAinmationWin();
        gum.showTargetComplete();
        yield return Wait.Seconds(4);
        while (!gm.checkedPossibleMove)
            yield return Wait.Seconds(0.5f);

        // Less than a full second earns nothing, but a part of a step does: 12 seconds at 5 a
        // piece go 12, 7, 2, -3 and give three pieces.
        while (isTimerGame && TimeGiven - timeKeeper >= 1)
        {
            randomSpecialABoard();
            timeKeeper += secondsPerSpecial;
            yield return Wait.Seconds(0.5f);
        }
        // A level without a move limit leaves here, so its specials are left to
        // FireRemainingSpecials.
        if (!isMaxMovesGame)
            yield break;
        while (MovesLeft > 0)
        {
            randomSpecialABoard();
            // Lowers the limit and leaves the count of moves made alone.
            allowedMoves -= movesPerSpecial;
            gum.updateMovedLable(MovesLeft);
            yield return Wait.Seconds(0.2f);
        }

        if (!popSpecialsBeforeEnd)
        {
            while (!gm.checkedPossibleMove)
                yield return Wait.Seconds(1);
        }
        else if (!GameOverWithOutSpecial)
        {
            // Fires in quick succession without waiting for the board to settle; whatever the
            // falling pieces leave is handled by FireRemainingSpecials.
            while (hasRemainingSpecials())
            {
                popASpecialPiece();
                yield return Wait.Seconds(0.15f);
            }
            yield return Wait.Seconds(0.2f);
        }
    }

    IEnumerable<Wait> FireRemainingSpecials()
    {
        while (true)
        {
            // Looks for specials only at rest, because a cascade can still create or destroy some.
            while (!IsBoardAtRest)
                yield return Wait.Seconds(0.5f);
            if (!hasRemainingSpecials())
                break;
            popASpecialPiece();
            while (popPiece?.pd is not null)
                yield return Wait.Seconds(0.5f);
            // Leaves time for the fall to begin before rest is tested again: an update speed of
            // 0.2 and a gravity delay of 0.4 give 0.9 seconds.
            yield return Wait.Seconds(1.5f * (gm.gameUpdateSpeed + (gm.delayedGravity ? gm.gravityDelayTime : 0)));
        }
        yield return Wait.Seconds(0.2f);
    }
}
