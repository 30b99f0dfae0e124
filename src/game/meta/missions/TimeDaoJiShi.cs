/*
 * Runs a mission's 24-hour window from a start time kept in MissionCalendar, so the time goes on
 * running while the label is hidden. Shown loads or creates that start and has CountDown repeat;
 * once nothing is left, EndWindow clears the start, locks a mission whose reward was not taken and
 * has the row above redrawn.
 */
namespace Orchard.Game;

/// <summary>
/// Counts down a mission's 24 hours on its label. They begin when it first shows, and lock the mission when they end.
/// </summary>
public sealed class TimeDaoJiShi : Component
{
    public required int missionNum { get; init; }

    public long startTime { get; private set; }
    public long nowTime { get; private set; }

    /// <summary>Seconds left.</summary>
    public long fixedTime { get; private set; } = MissionCalendar.SecondsPerDay;

    public void CountDown()
    {
        nowTime = MissionCalendar.Now;
        // With a start of 1000 and a present time of 4661, 82739 seconds are left, shown as
        // 22:58:59.
        fixedTime = startTime + MissionCalendar.SecondsPerDay - nowTime;
        if (fixedTime > 0)
            Owner.Get<Label>().Text =
                $"{fixedTime % MissionCalendar.SecondsPerDay / 3600}:{fixedTime / 60 % 60}:{fixedTime % 60}";
        else
            EndWindow();
    }

    protected override void Shown()
    {
        // Zero means that no window is open, so showing the label again does not restart a running
        // one.
        if (MissionCalendar.WindowStart(missionNum) == 0)
            MissionCalendar.SetWindowStart(missionNum, MissionCalendar.Now);
        startTime = MissionCalendar.WindowStart(missionNum);
        Every(1, 1, CountDown, nameof(CountDown));
        // Comes after the timer is set, so that a window which ran out while hidden can stop that
        // timer through EndWindow.
        CountDown();
    }

    protected override void Hidden() => Stop(nameof(CountDown));

    void EndWindow()
    {
        Stop(nameof(CountDown));
        MissionCalendar.SetWindowStart(missionNum, 0);
        if (!Missions.IsRewardTaken(missionNum))
            GameDataManager.Instance.UnlockMission(missionNum, 0);
        Owner.FindAbove<MissisonManager>()?.ShowRow(missionNum);
    }
}
