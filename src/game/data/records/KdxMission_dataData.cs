namespace Orchard.Game;

/// <summary>The missions record, with one entry a mission in each list.</summary>
public sealed class KdxMission_dataData : SavedRecord
{
    const int MissionCount = 7;

    public const string GetMissionRewardKey = "GetMissionReward";
    public const string MissionLockOrNotKey = "MissionLockOrNot";

    readonly SavedField<List<int>> _GetMissionReward, _MissionLockOrNot;

    public KdxMission_dataData()
    {
        _GetMissionReward = Field<List<int>>(GetMissionRewardKey, list => list.Count == MissionCount);
        _MissionLockOrNot = Field<List<int>>(MissionLockOrNotKey, list => list.Count == MissionCount);
    }

    /// <summary>1 once the mission's reward is taken.</summary>
    public List<int> GetMissionReward => _GetMissionReward.Value;

    /// <summary>1 once the mission is unlocked.</summary>
    public List<int> MissionLockOrNot => _MissionLockOrNot.Value;

    // A list changes in place; its Set_ operation saves it.
    public void Set_GetMissionReward() => _GetMissionReward.Save();
    public void Set_MissionLockOrNot() => _MissionLockOrNot.Save();
}
