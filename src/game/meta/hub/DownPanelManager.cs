/*
 * Sets the three badges once, in the first frame; after that they change only when one of the
 * public setters is called again.
 */
namespace Orchard.Game;

/// <summary>The badges of the map's bottom bar, and its back button.</summary>
public sealed class DownPanelManager : Component
{
    public SceneObject LuckySpinLbl = null!, SnowLbl = null!, CookieLbl = null!;
    public AudioPlayer ap = null!;

    public void setLuckySpinLblText() => LuckySpinLbl.Active = SpinCounter.Today == 0;

    /// <summary>
    /// Counts the unclaimed thresholds below the total: with thresholds 10, 20, 30, one claimed and
    /// a total of 25, only 20 counts, so the badge shows 1. A threshold equal to the total is not
    /// counted.
    /// </summary>
    public void setSnowLblText() => ShowCount(SnowLbl, SnowMissionGameData.snowNumber
        .Skip(SnowMissionGameData.Claimed).TakeWhile(needed => needed < SnowMissionGameData.Total).Count());

    public void setCookieLblText() => ShowCount(CookieLbl,
        Enumerable.Range(0, Missions.Count).Count(mission => Missions.IsPassed(mission) && !Missions.IsRewardTaken(mission)));

    public void backLoadingScene()
    {
        if (GameDataManager.Instance.IsMouseOveUGUI())
            return;
        ap.Click();
        After(0.1f, () =>
        {
            GameData.show_room = true;
            Stage.Load(SceneNames.Loading);
        });
    }

    protected override void FirstFrame()
    {
        // Comes before the badges because the spin badge reads SpinCounter.Today.
        SpinCounter.StartDayIfNew();
        setLuckySpinLblText();
        setSnowLblText();
        setCookieLblText();
    }

    static void ShowCount(SceneObject badge, int count)
    {
        badge.Child("bg/Label").Get<Label>().Text = count.ToString();
        badge.Active = count > 0;
    }
}
