/*
 * Pays a mission's prizes on a press and swaps the button for the mark, or swaps it as soon as it
 * is shown if the reward was already taken.
 */
namespace Orchard.Game;

/// <summary>A mission's claim button.</summary>
public sealed class MissionGet : Component
{
    public required int MissionNum { get; init; }

    /// <summary>The mark that takes the button's place.</summary>
    public required SceneObject DuiGou { get; init; }

    public void GetReward()
    {
        if (!Missions.IsRewardTaken(MissionNum))
        {
            foreach (var prize in Missions.Rewards[MissionNum])
                prize.Pay(from: Owner);
            GameDataManager.Instance.GetMission(MissionNum);
        }
        // Outside the check, so a mission already taken pays nothing but still swaps the button.
        ShowDone();
    }

    protected override void Shown()
    {
        if (Missions.IsRewardTaken(MissionNum))
            ShowDone();
    }

    void ShowDone() => (Owner.Active, DuiGou.Active) = (false, true);
}
