/*
 * Keeps the prize table and reads each mission's state from GameData by the same index from 0, so
 * a row's position is its mission's number.
 */
namespace Orchard.Game;

/// <summary>The seven missions: what each pays, and where the player stands with it.</summary>
public static class Missions
{
    public static readonly IReadOnlyList<Prize[]> Rewards =
    [
        [Prize.Coins(1000), new(PrizeKind.One)],
        [Prize.Coins(1000), new(PrizeKind.Refresh)],
        [Prize.Coins(1500), new(PrizeKind.Nine)],
        [Prize.Coins(2000), new(PrizeKind.Row)],
        [Prize.Coins(1500), new(PrizeKind.Nine)],
        [Prize.Coins(2000), new(PrizeKind.Refresh, 2)],
        [Prize.Coins(2500), new(PrizeKind.Column)],
    ];

    public static int Count => Rewards.Count;

    public static bool IsUnlocked(int mission) => GameData.MissionLockOrNot[mission] == 1;

    /// <summary>
    /// Strictly below, so a mission that needs level 20 is passed once the current level is 21.
    /// </summary>
    public static bool IsPassed(int mission) =>
        GameData.MissionLockNeedLevel[mission] < GameDataManager.Instance.getCurrentLevelNum();

    public static bool IsRewardTaken(int mission) => GameData.GetMissionReward[mission] != 0;
}
