namespace Orchard.Game;

/// <summary>The map's hub: it decides which panels greet the player, opens the plain ones and answers Escape.</summary>
public sealed partial class PanelManager : MenuScreen
{
    const int LevelsBetweenRatePleas = 10;

    public SceneObject panelShow = null!, heartPanel = null!, shieldLayer = null!;
    public SceneObject ratePanel = null!, panelDailyReward = null!, shopPanel = null!;
    public AudioPlayer audioPlayer = null!;
    public Label? topSnowNumber;

    /// <summary>Everything that Escape closes.</summary>
    public IReadOnlyList<SceneObject> panel = [];

    GameDataManager gdm = null!;

    // The flag alone is not enough: closing the upper of two panels clears it, and the map views open panels without it.
    public bool IsAnyPanelOpen => GameData.isPanelOpen || panel.Any(each => each.Active);

    public void openPanelShow()
    {
        audioPlayer.Click();
        panelShow.Active = GameData.isPanelOpen = true;
    }

    public void closePanelShow()
    {
        audioPlayer.Click();
        panelShow.Active = GameData.isPanelOpen = false;
    }

    public void OpenHeartPanel()
    {
        if (!gdm.IsMouseOveUGUI() && Commondata.HeartNumber < ConfigData.maxLife)
            shieldLayer.Active = heartPanel.Active = GameData.isPanelOpen = true;
    }

    public void CloseHeartPanel() => shieldLayer.Active = heartPanel.Active = GameData.isPanelOpen = false;

    public void OpenShopPanel() => shopPanel.Active = GameData.isPanelOpen = true;

    /// <summary>Opens the rate panel, or closes it when it is open.</summary>
    public void OpenRatePanel()
    {
        ratePanel.Active = GameData.isPanelOpen = !ratePanel.Active;
        (ratePanel.Active ? audioPlayer.panel_up : audioPlayer.button_click).play_withoutGM(audioPlayer);
    }

    public void StartRate()
    {
        // A market link resolves to the store page, and tells the player when no store is set.
        Links.Open(Links.Market(Device.PackageId));
        gdm.SetisRated();
    }

    public void ShowMoreAppPanel()
    {
        if (!gdm.IsMouseOveUGUI())
            MoreAppsHandler.Instance.ShowMoreApp();
    }

    public void backLoadingScene()
    {
        GameData.isPanelOpen = false;
        Stage.Load(SceneNames.Loading);
    }

    protected override void Wake()
    {
        GameData.isPanelOpen = false;
        gdm = GameDataManager.Instance;
        Clock.Scale = 1;
    }

    protected override void FirstFrame()
    {
        if (vantaAdsButton.Count > 0)
            Every(1, 1, UpdateAdsButton, nameof(UpdateAdsButton));
        if (gdm.getCurrentLevelNum() % LevelsBetweenRatePleas == 0 && !gdm.GetRateStatus())
            OpenRatePanel();
        if (GameData.rewardPanel)
            panelDailyReward.Active = GameData.isPanelOpen = DailyRewards.Check();
        topSnowNumber?.Text = SnowMissionGameData.Total.ToString();
        LuckySpin.PayInterruptedSpin();

        if (!Commondata.isGotoPlayPanel || gdm.getLevelNumber() > Commondata.GameTotalLevelNumber)
            return;
        if (Commondata.HeartNumber > 0)
            Run(ReopenLevelStart());
        else
            OpenHeartPanel();
    }

    protected override void EachFrame()
    {
        if (!Keys.WentDown(Key.Escape))
            return;
        if (!IsAnyPanelOpen)
        {
            backLoadingScene();
            return;
        }
        foreach (var each in panel)
            each.Active = false;
        GameData.isPanelOpen = Commondata.isGotoBuyCoin = false;
    }

    Routine ReopenLevelStart()
    {
        yield return Wait.Seconds(1);

        // A hint comes first, with the panel that it leads to: a player who started the level would never see it.
        if (Guidedata.guide_state)
            while (Guidedata.guide_state || IsAnyPanelOpen)
                yield return Wait.Seconds(0.2f);

        // The flag is gone if the player has already picked a level by hand.
        if (Commondata.isGotoPlayPanel)
            PanelPlay.Open();
    }
}
