namespace Orchard.Game;

// The pause panel.
public sealed partial class GameUIManager
{
    public SceneObject PausePanel = null!, PanelBG = null!;

    /// <summary>The button that pauses, and the one that takes its place while time stands still.</summary>
    public SceneObject[] PauseButtons = [];

    // Once the goals are met the level is won, and the pause panel stays shut: its Quit would spend a heart and throw the
    // win away while the leftover moves are still turning into bonus blasts.
    public void showPausePanel()
    {
        if (gm.gameState == GameState.GameOver || PausePanel.Active || IsWinning)
            return;
        SetPaused(true);
        PausePanel.Active = PanelBG.Active = true;
        Ads.ShowBannerAds(BannerAnchor.LowerCentre);
        if (Dice.Range(0, 2) == 0)
            Ads.ShowInterstitialAds("");
        PlayWithoutRest(audioPlayer.button_click_ok);
        SilenceMusic();
    }

    public void hidePausePanel()
    {
        if (!PausePanel.Active)
            return;
        SetPaused(false);
        PausePanel.Active = PanelBG.Active = false;
        Ads.HideBannerAds();
        PlayWithoutRest(audioPlayer.button_click_ok);
        if (gdm.data.isMusicOn)
            audioPlayer.bgmPlayer?.Play();
        ApplySavedSwitches();
    }

    public void ExitPanelClose()
    {
        if (Clock.Scale == 0)
            SetPaused(false);
        changePauseButtons();
        audioPlayer.button_click_ok.play();
    }

    public void changePauseButtons() => ShowSwitch(PauseButtons, Clock.Scale != 0);

    public void ShareButton() => Invitation.ShareFrom(gdm.getLevelNumber());

    protected override void EachFrame()
    {
        if (Keys.IsHeld(Key.Escape) || Keys.WentDown(Key.Escape))
            showPausePanel();
    }

    // Coming back changes nothing: the level stays paused until the player resumes it.
    protected override void ApplicationPaused(bool paused)
    {
        if (paused && gm.gameState == GameState.GameActive)
            showPausePanel();
    }

    bool IsWinning => gm.gameState == GameState.GameFinalizing && wc.isPlayerWon();

    static void SetPaused(bool paused) => (Clock.Scale, Commondata.pause) = (paused ? 0 : 1, paused);
}
