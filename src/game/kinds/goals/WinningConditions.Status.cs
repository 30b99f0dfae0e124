/*
 * Runs two loops side by side, both pausing checkSpeed seconds between passes. updateStatus
 * refreshes the limits on screen and turns raw counts into flags; routineCheck reads limits,
 * counts and some of those flags, such as collectedAll, and calls RequestEnd. A flag can therefore
 * lag a pass behind the board. The first loop runs until gameState is GameOver, the second only
 * until isGameOver, so recounting can go on after the check has stopped.
 */
using System.Globalization;

namespace Orchard.Game;

// The two loops that watch a level: one recounts the goals, the other asks whether the level should end.
public sealed partial class WinningConditions
{
    bool IsOutOfTime => isTimerGame && timeKeeper >= TimeGiven;

    bool IsOutOfMoves => isMaxMovesGame && gm.moves >= allowedMoves;

    int MovesLeft => Math.Max(0, allowedMoves - gm.moves);

    public Routine updateStatus()
    {
        // Done once, ahead of the loop, because each call creates new marker objects.
        PlaceMarkers();
        while (gm.gameState != GameState.GameOver)
        {
            ShowLimits();
            RecountGoals();
            yield return Wait.Seconds(checkSpeed);
        }
    }

    public Routine routineCheck()
    {
        while (!isGameOver)
        {
            // Spent moves end nothing while a cell is still falling, so what the last move set off
            // can still count.
            bool movesSpent = IsOutOfMoves && !Array.Exists(gm.Cells, static cell => cell.isFalling);
            bool scoreReached = isScoreGame && scoreEndsGame && gm.score > scoreToReach;
            // Stays set once true. ConiPiece reads it, so a level ended by moves or score drops no
            // coins, while one ended by its goal still may.
            GameOverWithOutSpecial |= movesSpent || scoreReached;
            if (IsOutOfTime || movesSpent || scoreReached || HasReachedEndingGoal())
                RequestEnd();
            yield return Wait.Seconds(checkSpeed);
        }
    }

    bool HasReachedEndingGoal() =>
        (isClearShadedGame && shadesEndsGame && shadesRequiredNeed == 0)
        || (isGetTypesGame && typeEndsGame && collectedAll)
        || (isTreasureGame && treasureEndsGame && NoneLeft(spawnTreasuerType))
        || (isChristmasTreeGame && christmasTreeEndsGame && christmasTreeRequiredNeed == 0)
        || (isUpMonsterGame && upMonsterEndsGame && upMonsterCollectAll)
        || (isBossGame && bossEndGame && isBossDead)
        || (isColorJellyGame && isColorJellyEnd && needColorJelly <= 0)
        || (isMultiCollectGame && AreGoalsCollected(requiredOnly: false));

    void ShowLimits()
    {
        if (isTimerGame && timeText is not null)
        {
            float left = MathF.Max(0, TimeGiven - timeKeeper);
            gum.updateTimeLable(left);
            timeText.Text = left.ToString(CultureInfo.InvariantCulture);
        }
        if (isMaxMovesGame)
            movesText?.Text = MovesLeft.ToString(CultureInfo.InvariantCulture);
    }

    void RecountGoals()
    {
        if (isClearShadedGame)
            shadesCollect = shadesRequiredNeed <= 0;
        if (isGetTypesGame)
            RecountColours();
        if (isTreasureGame)
        {
            TakeArrivals(treasureList, treasureGoal);
            treasureCollect = NoneLeft(spawnTreasuerType);
        }
        if (isUpMonsterGame)
        {
            // MoveUpMonster.onPieceDestroyed ignores a monster resting on a goal cell, so an
            // arrival is not counted as collected before the level is lost.
            if (TakeArrivals(upMonsterList, upMonsterGoal))
                LoseTo(NoMoreType.Monster);
            upMonsterCollectAll = NoneLeft(upMonsterCollected);
        }
        // From here on the flags latch: once met they stay true, whereas those above are worked
        // out afresh.
        isColorJellyCollect |= isColorJellyGame && needColorJelly <= 0;
        randomMonsterCollect |= isRandomMonsterGame && randomMonsterNeed <= 0;
        isLollipopCollect |= isLollipopGame && lollipopNeed <= 0;
        isChristmastreeCollect |= isChristmasTreeGame && christmasTreeRequiredNeed <= 0;
        isSpecialHVCollect |= isCollectSpecialHV && SpecialHVNeed <= 0;
        isSpecialBoomCollect |= isCollectSpecialBoom && SpecialBoomNeed <= 0;
        isSpecialRainbowCollect |= isCollectSpecialRainbow && SpecialRainbowNeed <= 0;
    }

    void RecountColours()
    {
        collectedAll = !(isRandomMonsterGame && randomMonsterNeed > 0);
        float bearLife = 0;
        for (int colour = 0; colour < ColoursInPlay; colour++)
        {
            int missing = numToGet[colour] - gm.matchCount[colour];
            collectedAll &= missing <= 0;
            // A surplus makes missing negative and offsets other colours: needs of 10 and 5 with
            // 12 and 2 matched leave -2 and 3, which at 10 points a piece is a bear life of 10.
            if (numToGet[colour] > 0)
                bearLife += gm.pieceTypes[0].scorePerCube * missing;
        }
        if (!isAttackBearGame)
            return;
        if (initBearlife)
            (totalbearlife, initBearlife) = (bearLife, false);
        gum.updateBearLife(totalbearlife, bearLife);
        // A bear life of zero or less meets the goal by itself, whatever the tests above found.
        collectedAll |= bearLife <= 0;
    }

    /// <summary>Takes the pieces that rest on a goal cell off the board, and says whether there were any.</summary>
    bool TakeArrivals(List<GamePiece> travellers, List<Vector2> goals)
    {
        bool any = false;
        // Walks the goals, not the travellers: MoveUpMonster.onPieceLeft takes a piece out of that
        // list, which would break a loop over it.
        foreach (var goal in goals)
        {
            if (gm.CellAt((int)goal.X, (int)goal.Y)?.piece is not { } piece
                || !travellers.Contains(piece) || !piece.RestsOn(goal))
                continue;
            piece.pd!.onPieceDestroyed(piece);
            piece.removePiece();
            any = true;
        }
        return any;
    }

    /// <summary>
    /// Needs below zero pass as met, and so does an empty array.
    /// </summary>
    static bool NoneLeft(int[] needs) => Array.TrueForAll(needs, static need => need <= 0);
}
