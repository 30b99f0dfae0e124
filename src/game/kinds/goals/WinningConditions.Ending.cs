namespace Orchard.Game;

// The end of a level: the last cascade, the bonus for what is left over, and the hand-over to the level screen.
public sealed partial class WinningConditions
{
    /// <summary>Whether the board is at rest with no blast still to come.</summary>
    public bool IsBoardAtRest => gm.checkedPossibleMove && gm.IsSettled && !gm.HasPendingDestruction;

    public void setIsGameOver(bool value) => isGameOver = value;

    /// <summary>A time bomb has gone off.</summary>
    public void CountDownBoomTriger() => LoseTo(NoMoreType.TimeBomb);

    /// <summary>Ends the level for good and shows its result.</summary>
    public void noBuyMoves()
    {
        gm.gameState = GameState.GameOver;
        validateWinLose();
    }

    public Routine gameOver()
    {
        gm.canMove = false;
        gm.gameState = GameState.GameFinalizing;
        isGameOver = true;
        yield return Wait.Seconds(1);

        // A cascade or a bomb that is still ticking may yet win the level.
        for (RecountGoals(); !isPlayerWon() && !IsBoardAtRest; RecountGoals())
            yield return Wait.Seconds(gm.gameUpdateSpeed);
        UpdateUICountLabel();

        if (specialTheLeftovers && isPlayerWon())
            foreach (var wait in SpendLeftovers())
                yield return wait;
        if (popSpecialsBeforeEnd && isPlayerWon() && !GameOverWithOutSpecial)
            foreach (var wait in FireRemainingSpecials())
                yield return wait;

        if (isPlayerWon() || IsOutOfTime || !(IsOutOfMoves || noMoreType is NoMoreType.Monster or NoMoreType.TimeBomb))
        {
            yield return Wait.Seconds(0.1f);
            noBuyMoves();
            yield break;
        }
        // With the moves used up only more moves let the level go on, whatever else stopped it: a time bomb set off by the
        // last move would otherwise sell a continue that ends again at once, and then ask for a second.
        if (IsOutOfMoves)
            noMoreType = NoMoreType.Moves;
        gum.showBuyMorePanel(noMoreType);
        gum.audioPlayer.girl_fail.play_withoutGM(gum.audioPlayer);
    }

    void validateWinLose() => gum.showWinOrLose(isPlayerWon(), gm.score);

    void LoseTo(NoMoreType reason)
    {
        noMoreType = reason;
        RequestEnd();
    }

    void RequestEnd()
    {
        if (!isGameOver)
            Run(nameof(gameOver), gameOver());
    }
}
