/*
 * Records which missions are unlocked or rewarded and how far the daily reward has come. The
 * mission lists are shared with GameData, not copied, so a change here shows there at once.
 * Changing an item inside a list passes through no property setter, so a Set_ call on the record
 * follows each such change.
 */
namespace Orchard.Game;

// Missions and the daily reward.
public sealed partial class GameDataManager
{
    /// <summary>Unlocks a mission when <paramref name="islock"/> is 1.</summary>
    public void UnlockMission(int MissionNum, int islock)
    {
        MissionData.MissionLockOrNot[MissionNum] = islock;
        MissionData.Set_MissionLockOrNot();
    }

    /// <summary>Marks a mission's reward as taken.</summary>
    public void GetMission(int MissionNum)
    {
        MissionData.GetMissionReward[MissionNum] = 1;
        MissionData.Set_GetMissionReward();
    }

    public int GetTotalRewardDays() => rewardData.days;

    public void SetTotalRewardDays(int value) => rewardData.days = value;

    public int GetRewardDay() => rewardData.day;

    public void SetRewardDay(int value) => rewardData.day = value;

    public int GetRewardYear() => rewardData.year;

    public void SetRewardYear(int value) => rewardData.year = value;

    public bool GetDayReward(int day) => rewardData.isReward[day];

    public void SetDayReward(int day, bool value)
    {
        // The day indexes the flags directly, so it counts from 0.
        rewardData.isReward[day] = value;
        rewardData.Set_isReward();
    }
}
