/*
 * Drives the ad front through a headless game, with either scripted networks, whose ads end as a
 * test dictates, or the built-in house ads. Each test launches a game, calls the front as a screen
 * would, steps frames or seconds so that posted callbacks arrive, and then reads the front's
 * readiness flags, its close events or the scene. Launch must come first, because Front is looked
 * up afresh at each use.
 */
using System.Globalization;
using static Orchard.Tests.AdScript;

namespace Orchard.Tests;

public class AdFrontTests
{
    static readonly GameSettings house = new() { Ads = AdNetworks.House };

    static MobileAdsManager Front => MobileAdsManager.Instance;

    /// <summary>Launches into an empty scene, so that no screen asks for ads of its own.</summary>
    static HeadlessGame Launch(GameSettings settings)
    {
        var game = new HeadlessGame(settings: settings, prepare: () =>
        {
            Stage.Register([new("first", () => []), new("next", () => [])]);
            Stage.Load("first");
        });
        // Loading answers come frames later, so these steps leave the first ads loaded before a
        // test goes on.
        game.Step(4);
        return game;
    }

    [Theory]
    [InlineData(Completed, Completed, "orchard-interstitial")]
    [InlineData(FailsToShow, Completed, "orchard-interstitial")]
    [InlineData(FailsToLoad, Skipped, "orchard-rewarded")]
    [InlineData(FailsToLoad, FailsToShow, "orchard-rewarded")]
    [InlineData(FailsToLoad, FailsToLoad, null)]
    public void TheNextSceneLoadsWhateverBecomesOfTheAd(AdScript interstitial, AdScript rewarded, string? shown)
    {
        var ads = new ScriptedAds { Interstitial = interstitial, Rewarded = rewarded };
        var game = Launch(ads.Settings);
        int closes = 0;
        Front.InterstitialClosed += () => closes++;
        Front.RewardAdClosed += () => closes++;
        Front.ShowInterstitialAds("next");
        game.Step(5);
        // SingleOrDefault throws if two ads were shown, so the fallback to the rewarded ad may run
        // only in place of the interstitial. An ad that fails to open still counts as one close.
        Assert.Equal(("next", shown, shown is null ? 0 : 1), (Stage.SceneName, ads.Shown.SingleOrDefault(), closes));
        Assert.False(Front.IsRewardFinished);
        // Unless its script stops it loading, an interstitial is expected to be ready again within
        // the five frames after the show.
        Assert.Equal(interstitial != FailsToLoad, Front.IsInterstitialReady);
    }

    [Theory]
    [InlineData(Completed)]
    [InlineData(FailsToShow)]
    [InlineData(FailsToLoad)]
    public void ASpecialVideoLeadsToItsSceneToo(AdScript script)
    {
        var game = Launch(new ScriptedAds { Placements = script }.Settings);
        Front.ShowSpecialVideo("next");
        game.Step(3);
        Assert.Equal(("next", script != FailsToLoad), (Stage.SceneName, Front.isDefaultAdReady()));
    }

    [Theory]
    [InlineData("06/11/2026 12:00:00 PM", true)]
    [InlineData("soon", false)]
    public void TheGateHoldsEveryAdBackUntilItsMoment(string start, bool opens)
    {
        var game = Launch(house with { AdsStartDate = start });
        // The first pass runs before the start date and the second a day later; a date that cannot
        // be read keeps the gate shut in both.
        foreach (bool open in new[] { false, opens })
        {
            Front.ShowBannerAds(BannerAnchor.LowerCentre);
            game.Step(2);
            bool[] offered =
            [
                Front.IsInterstitialReady, Front.IsRewardedAdReady, Front.isDefaultAdReady(), Front.isRewardedAdReady(),
                HeadlessHost.Shows("BannerBottom"),
            ];
            Assert.All(offered, each => Assert.Equal(open, each));
            game.Time.Now += TimeSpan.FromDays(1);
        }
    }

    [Fact]
    public void TheGatesDateIsReadMonthFirstInEveryLocale()
    {
        // Month first this is a day in May, already past on the game's clock; day first it would
        // fall in December and the gate would be shut.
        Launch(house with { AdsStartDate = "05/12/2026 12:00:00 PM" });
        var usual = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its pattern can be changed only on a clone.
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        bool isOpen = Front.IsInterstitialReady;
        // Restored before the assertion, so that a failure does not leave the changed culture
        // behind.
        CultureInfo.CurrentCulture = usual;
        Assert.True(isOpen);
    }

    [Fact]
    public void ALoadedAdIsKeptForTenMinutesOfGameTime()
    {
        var game = Launch(house);
        var held = Front.interstitial!;
        game.Run(590);
        Clock.Scale = 0;
        // These 20 seconds pass with the clock stopped and must not age the ad: it stands at 590
        // seconds here, and only the 11 run later take it past 600.
        game.Run(20);
        Front.RequestInterstitial();
        Assert.Same(held, Front.interstitial);
        Clock.Scale = 1;
        game.Run(11);
        Front.RequestInterstitial();
        game.Step();
        Assert.True(Front.IsInterstitialReady && !held.CanShow);
    }

    [Fact]
    public void ABannerThatLoadsAfterHidingStaysHidden()
    {
        var game = Launch(house);
        Front.ShowBannerAds(BannerAnchor.UpperCentre);
        Front.HideBannerAds();
        game.Step(2);
        Assert.False(HeadlessHost.Shows("BannerTop"));
        Front.ShowBannerAds(BannerAnchor.UpperCentre);
        // No frame has run since the second request, so the banner that loaded while hidden must
        // have been kept.
        Assert.True(HeadlessHost.Shows("BannerTop"));
    }

    [Theory]
    [InlineData(4.5, false)]
    [InlineData(5.1, true)]
    public void TheHouseVideoRunsWhilePausedHoldsBackInputAndPaysOnlyAtItsEnd(double watched, bool paid)
    {
        var game = Launch(house);
        int clicks = 0, closes = 0;
        Stage.Add(Ui.Root("UI", Ui.Button("Under", "Under", () => clicks++)));
        Front.RewardAdClosed += () => closes++;
        Clock.Scale = 0;
        Front.ShowRewardedAd();
        // This click lands while the video is up and must be swallowed; only the one after it
        // closes may count, hence one click in the end.
        game.Click("Under");
        game.Run(watched);
        // At 4.5 seconds the video is still open and has to be closed by hand; by 5.1 it has
        // closed itself and paid.
        if (!paid)
            game.Click("HouseAd/Close");
        game.Click("Under");
        Assert.Equal((paid, 1, 1), (Front.IsRewardFinished, closes, clicks));
    }
}
