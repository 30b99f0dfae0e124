namespace Orchard.Game;

// The pause panel and its switches.
public sealed partial class GameUIManager
{
    public SceneObject PausePanel = null!, PanelBG = null!;

    /// <summary>Two faces of a switch: the first shows while it is on.</summary>
    public SceneObject[] PauseButtons = [], BGMButtons = [], SoundButtons = [];

    public void showPausePanel()
    {
        if (gm.gameState == GameState.GameOver || PausePanel.Active)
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
        if (!gdm.data.isMusicOn)
            return;
        audioPlayer.bgmPlayer?.Play();
        audioPlayer.enableMusic = true;
    }

    public void ExitPanelClose()
    {
        if (Clock.Scale == 0)
            SetPaused(false);
        changePauseButtons();
        audioPlayer.button_click_ok.play();
    }

    public void changePauseButtons() => ShowSwitch(PauseButtons, Clock.Scale != 0);

    public void ToggleBGMOnClick()
    {
        ShowSwitch(BGMButtons, !gdm.data.isMusicOn);
        audioPlayer.toggleBGM();
        gdm.ChangeMusicState(!GameData.Music_state);
        PlayWithoutRest(audioPlayer.button_click_select);

        // Music that was switched on starts when the panel closes.
        SilenceMusic();
    }

    public void ToggleSoundOnClick()
    {
        PlayWithoutRest(audioPlayer.button_click_select);
        ShowSwitch(SoundButtons, audioPlayer.enableSoundFX = !gdm.data.isSoundOn);
        gdm.ChangeSoundState(!GameData.Sound_state);
    }

    public void ShareButton() => Share.Text(
        $"I found a Cool Match Game,the link is {GameData.googleShareUrl}{Device.PackageId} , " +
        $"I was on {gdm.getLevelNumber()} Stage. Wish play with you.Come join me!");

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

    static void SetPaused(bool paused) => (Clock.Scale, Commondata.pause) = (paused ? 0 : 1, paused);

    static void ShowSwitch(SceneObject[] faces, bool on) => (faces[0].Active, faces[1].Active) = (on, !on);

    /// <summary>A sound's rest is counted in game time, so while that stands still it would never end.</summary>
    static void PlayWithoutRest(AudioPlayer.customAudio sound)
    {
        sound.play();
        sound.canPlay = true;
    }

    void SilenceMusic()
    {
        audioPlayer.bgmPlayer?.Pause();
        audioPlayer.enableMusic = false;
    }
}
