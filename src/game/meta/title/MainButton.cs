/*
 * Runs the title from arrival to the way into the map. Wake resets state that outlives a scene,
 * then FirstFrame shows the switches and the banner, arranges the reminder, pays the welcome coins
 * and may offer the promo. The sound and music buttons write to GameDataManager first and let
 * ShowSwitches copy the result to GameData and the pictures. Play reaches the map either through
 * an interstitial or directly.
 */
namespace Orchard.Game;

/// <summary>The title screen: its buttons, and what has to happen on the first launch and on each arrival.</summary>
public sealed partial class MainButton : MenuScreen
{
    const int FrameRate = 30, WelcomeCoins = 200, PromoHours = 4;
    const string WelcomedKey = "playerFirstGame", LaunchedBeforeKey = "FirstLoadGame";

    public Button soundbutton = null!, musicbutton = null!;
    public SceneObject GooglePlusButton = null!, moreButton = null!, MorePanel = null!, FBLoginOk = null!;
    public AudioPlayer ap = null!;

    static GameDataManager Saved => GameDataManager.Instance;
    static MobileAdsManager Ads => MobileAdsManager.Instance;

    /// <summary>The Play button.</summary>
    public void RoomPlayButton()
    {
        Ads.HideBannerAds();
        ap.Click();
        // With an advertisement ready, the map's name is handed to the ad manager and nothing is
        // loaded here; otherwise LoadLevelScene opens the map itself.
        if (Ads.IsInterstitialReady)
        {
            GameData.rewardPanel = true;
            Ads.ShowInterstitialAds(SceneNames.Map);
        }
        else
            Run(nameof(LoadLevelScene), LoadLevelScene());
    }

    public void MusicButton()
    {
        // The click sounds only when music is being turned off, because the state is tested before
        // it is flipped.
        if (Saved.MusicState())
            ap.Click();
        // Saved before ShowSwitches runs, since that reads the saved state back.
        Saved.ChangeMusicState(!Saved.MusicState());
        ShowSwitches();
        ap.toggleBGM();
    }

    public void SoundButton()
    {
        if (Saved.SoundState())
            ap.Click();
        Saved.ChangeSoundState(!Saved.SoundState());
        ShowSwitches();
        // Reads the state after the flip, so the player's effects follow the new setting at once.
        // The click above had to come earlier, while effects were still on.
        ap.enableSoundFX = Saved.SoundState();
    }

    public void MoreButton()
    {
        ap.Click();
        // The banner is hidden while the panel is open; Back_MorePanel brings it back.
        Ads.HideBannerAds();
        MorePanel.Get<Animator>().Play("morePanel");
    }

    public void Back_MorePanel()
    {
        ap.Click();
        Ads.ShowBannerAds(BannerAnchor.LowerCentre);
        MorePanel.Get<Animator>().Play("closeMorePanel");
    }

    /// <summary>The share button.</summary>
    public void RatingButton() => Share.Text(
        $"I find a Cool Match Game, the link is {Links.Market(Device.PackageId)} , " +
        $"I was on {Saved.getCurrentLevelNum()} Stage. Wish play with you.Come join me!");

    public void OpenUrl(string url) => Links.Open(url);

    public void FBButton() => ap.Click();

    public void GooglePlusButtonShare() { }

    public void CloseLoginOK() => FBLoginOk.Active = false;

    protected override void Wake()
    {
        MissionCalendar.NoteFirstLaunch();
        Screen.TargetFrameRate = FrameRate;
        Clock.Scale = 1;
        // The flag is static and outlives the scene. Left true, it would make the first Escape
        // close a dialog that is not open.
        GameData.exit_game = false;
    }

    protected override void FirstFrame()
    {
        moreButton.Active = true;
        GooglePlusButton.Active = false;
        ShowSwitches();
        Ads.ShowBannerAds(BannerAnchor.LowerCentre);
        if (GameData.show_room)
            showInterstitialAds();
        // A player who never touched the switch counts as wanting the reminder, just as in
        // PanelDailyReward.
        bool wantsReminder = Store.GetInt(PanelDailyReward.ReminderKey, absent: 1) == 1;
        // Asks for the reminder only while the stored key is 0, so returning to the title with the
        // key set does not ask again.
        if (wantsReminder && Store.GetInt(NotificationController.HasDailyRewardKey) == 0)
            NotificationController.main.DailyRewardNotification();
        // Pays the 200 welcome coins once per save: the key goes to 1 right after the payment, and
        // later arrivals skip this.
        if (Store.GetInt(WelcomedKey) == 0)
        {
            Saved.addConin_Count(WelcomeCoins);
            Store.SetInt(WelcomedKey, 1);
        }
        OfferPromoOncePerLaunch();
    }

    static void showInterstitialAds() => Ads.ShowInterstitialAds("");

    static void OfferPromoOncePerLaunch()
    {
        // Despite its name, true means that this launch has already been dealt with. It lives only
        // in memory, so it is false again after a restart.
        if (GameData.isFirstLoad)
            return;
        GameData.isFirstLoad = true;
        // The very first launch only leaves its mark in the store; the promo window is offered
        // from the second launch on.
        if (Store.GetInt(LaunchedBeforeKey) != 0)
            PromoCardController.Instance.ShowPromoWindow(PromoHours);
        else
            Store.SetInt(LaunchedBeforeKey, 1);
    }

    static Routine LoadLevelScene()
    {
        yield return Wait.Frame;
        // Set on both routes to the map, here and before the interstitial, so the map finds the
        // same state either way.
        GameData.rewardPanel = true;
        Stage.Load(SceneNames.Map);
    }

    /// <summary>
    /// Has to follow each change of a switch, because the copies in GameData and the two pictures
    /// do not update themselves.
    /// </summary>
    void ShowSwitches()
    {
        (GameData.Music_state, GameData.Sound_state) = (Saved.MusicState(), Saved.SoundState());
        musicbutton.SpriteName = GameData.Music_state ? "sound_02" : "sound_04";
        soundbutton.SpriteName = GameData.Sound_state ? "sound_01" : "sound_03";
    }
}
