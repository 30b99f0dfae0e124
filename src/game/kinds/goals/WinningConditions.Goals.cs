/*
 * Answers two separate questions about the goals. Remaining reads the live counters for the labels
 * on the level screen, while isPlayerWon judges by the score and the stored collected flags.
 * Taking an item therefore doesn't win the level by itself: its flag must be set first, and
 * gameOver calls RecountGoals before it asks.
 */
namespace Orchard.Game;

// What is left of each goal, and whether the level is won.
public sealed partial class WinningConditions
{
    /// <summary>
    /// The smallest of three limits, so that a colour index below it fits both the skins and
    /// numToGet.
    /// </summary>
    int ColoursInPlay => Math.Min(Math.Min(gm.NumOfActiveType, gm.pieceTypes[0].skin.Length), numToGet.Length);

    public void UpdateUICountLabel()
    {
        // Each entry holds a goal code and a slot, and its index is the label's row. A code that
        // is no goal leaves its label as it was.
        foreach (var (row, goal) in gum.typeList.Index())
            if (Remaining((GoalKind)goal[0], goal[1]) is { } count)
                gum.changeTopTargetTypeLable(row, count);
    }

    /// <summary>How many items of a goal are still to be taken; null for a code that is no goal.</summary>
    /// <param name="slot">The colour, treasure type or monster skin.</param>
    public int? Remaining(GoalKind goal, int slot) => goal switch
    {
        GoalKind.Colour => numToGet[slot] - gm.matchCount[slot],
        GoalKind.RandomMonster => randomMonsterNeed,
        GoalKind.Treasure => spawnTreasuerType[slot],
        GoalKind.Shade => shadesRequiredNeed,
        GoalKind.Boss => isBossDead ? 0 : 1,
        GoalKind.ClimbingMonster => upMonsterCollected[slot],
        GoalKind.Lollipop => lollipopNeed,
        GoalKind.ChristmasTree => christmasTreeRequiredNeed,
        GoalKind.ColourJelly => needColorJelly,
        GoalKind.LinePiece => SpecialHVNeed,
        GoalKind.Bomb => SpecialBoomNeed,
        GoalKind.ColourBomb => SpecialRainbowNeed,
        _ => null,
    };

    public bool isPlayerWon()
    {
        // The score must pass the lowest of the three marks, not just reach it: with marks of
        // 10,000, 20,000 and 30,000, a score of 10,000 is still short and 10,001 is enough.
        bool shortOfScore = gm.score <= Math.Min(scoreToReach, Math.Min(scoreMilestone2, scoreMilestone3));
        return !(isScoreGame && scoreRequiredWin && shortOfScore) && AreGoalsCollected(requiredOnly: true);
    }

    public bool isCollectedAll() => collectedAll;

    internal bool CollectsColour(int colour) => isGetTypesGame && gm.slotList.Contains(colour);

    /// <summary>
    /// Only starts the flight. Callers that use it directly, as ChristmasTreePanel does, add
    /// nothing to typeCurrentCount.
    /// </summary>
    internal void FlyUp(GoalKind goal, Vector3 from, int slot = 0, float waittime = 0) =>
        gm.PieceFlyup((int)goal, from, slot, waittime);

    /// <summary>Flies an item to its counter, and counts it towards the stars.</summary>
    internal void TakeGoalItem(GoalKind goal, Vector3 from, int slot = 0, float waittime = 0)
    {
        gum.typeCurrentCount++;
        FlyUp(goal, from, slot, waittime);
    }

    /// <summary>
    /// With requiredOnly an optional goal can't hold the result back; without it every enabled goal
    /// must be collected. When no goal is enabled the answer is true, which leaves a win to the
    /// score alone.
    /// </summary>
    bool AreGoalsCollected(bool requiredOnly)
    {
        // A new goal needs a row here, or the win check will ignore it.
        ReadOnlySpan<(bool Enabled, bool Required, bool Collected)> goals =
        [
            (isGetTypesGame, typesRequiredWin, collectedAll),
            (isRandomMonsterGame, randomMonsterRequiredWin, randomMonsterCollect),
            (isTreasureGame, treasureRequiredWin, treasureCollect),
            (isClearShadedGame, shadesRequiredWin, shadesCollect),
            (isBossGame, isBossRequiredWin, isBossDead),
            (isUpMonsterGame, upMonsterRequiredWin, upMonsterCollectAll),
            (isLollipopGame, LollipopRequiredWin, isLollipopCollect),
            (isChristmasTreeGame, christmasTreeRequiredWin, isChristmastreeCollect),
            (isColorJellyGame, isColorJellyRequiredWin, isColorJellyCollect),
            (isCollectSpecialHV, SpecialHVRequiredWin, isSpecialHVCollect),
            (isCollectSpecialBoom, SpecialBoomRequiredWin, isSpecialBoomCollect),
            (isCollectSpecialRainbow, SpecialRainbowRequiredWin, isSpecialRainbowCollect),
        ];
        foreach (var goal in goals)
            if (goal.Enabled && !goal.Collected && (goal.Required || !requiredOnly))
                return false;
        return true;
    }
}
