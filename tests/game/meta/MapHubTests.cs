/*
 * Exercises the map as the place between levels: the level-start panel after a level, the side
 * panels, rewarded videos, the rating request and the coin counter. BackFromLevel saves a state as
 * if the player had just left a level and raises Commondata.isGotoPlayPanel, which the map answers
 * by opening the panel or, without hearts, the heart panel. The other tests open the map through
 * OnMap and tap their way by object names, then look at what is shown and what was saved.
 */
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.AdScript;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

public class MapHubTests
{
    /// <summary>
    /// The levels before the chosen one are passed first. Math.Max covers chosen 0, where
    /// Enumerable.Repeat would throw on a count of -1.
    /// </summary>
    static HeadlessGame BackFromLevel(int chosen, int hearts = 5) => OnMap(prepare: () =>
    {
        Pass(Enumerable.Repeat(2, Math.Max(0, chosen - 1)));
        Saved.SetisRated();
        Saved.ChangeLevelLSnow(true);
        Saved.setHeartNum(hearts);
        Saved.setLevelNumber(chosen);
        Commondata.isGotoPlayPanel = true;
    });

    /// <summary>The goals on the level-start panel as "picture count @ x".</summary>
    static string Preview() => string.Join(", ", Find("PanelPlay/Goals").Children.Where(slot => slot.Active)
        .Select(slot => $"{slot.FindBelow<Sprite>()!.Name} {slot.FindBelow<Label>()!.Text} @{slot.X}"));

    /// <summary>
    /// With 0 chosen the panel falls back to level 1. Level 8 has goals without a count, so its
    /// labels are empty and the heading differs. The slots are spaced evenly around the middle: two
    /// stand at -80 and 80, four at -120, -40, 40 and 120.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "Target", "fruit_2 x 10 @0")]
    [InlineData(8, "8", "Weapon", "fruit_5  @-80, fruit_4  @80")]
    [InlineData(200, "200", "Target", "fruit_0 x 35 @-120, fruit_1 x 35 @-40, fruit_3 x 35 @40, goal_color_jelly x 11 @120")]
    public void TheLevelStartPanelReturnsAfterASecondWithTheChosenLevelsGoals(
        int chosen, string number, string heading, string goals)
    {
        var game = BackFromLevel(chosen);
        Assert.False(Shows("PanelPlay"));
        game.Run(1);
        Assert.Equal((number, heading, goals), (TextOf("LevelNumber"), TextOf("TargetName"), Preview()));
        // The request must be used up, or the panel would be asked for again.
        Assert.False(Commondata.isGotoPlayPanel);
    }

    /// <summary>
    /// Level 201 lies past the last one, so nothing opens there, not even the heart panel when
    /// hearts are at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(201, 0, false)]
    [InlineData(201, 5, false)]
    public void WithoutAHeartOrALevelLeftItStaysAway(int chosen, int hearts, bool offersHearts)
    {
        BackFromLevel(chosen, hearts).Run(2);
        Assert.Equal((false, offersHearts), (Shows("PanelPlay"), Shows("PanelHeart")));
    }

    [Fact]
    public void ALevelChosenWhileThePanelLeavesBringsItBackWithItsOwnGoals()
    {
        var game = BackFromLevel(8);
        game.Run(1.5);
        game.Click("PanelPlay/Close");
        // Short enough that the panel is still on its way out when level 1 is opened, so its goals
        // must replace those of level 8.
        game.Run(0.3);
        PanelPlay.Open(1);
        game.Run(1);
        Assert.Equal("fruit_2 x 10 @0", Preview());
    }

    [Theory]
    [InlineData("Hearts")]
    [InlineData("Hearts", "PanelHeart/Buy")]
    [InlineData("ButtonDaily")]
    [InlineData("ButtonGift")]
    [InlineData("ButtonVideo")]
    [InlineData("ButtonSpin", "PanelLucky/Spin")]
    [InlineData("ButtonMissions")]
    [InlineData("ButtonShop", "TabCoins")]
    [InlineData("ButtonSnow", "Claim")]
    [InlineData("ButtonSnow", "Claim", "Collect", "PanelSnow/1", "PanelPlay/Close")]
    public void EscapeAndTheCloseButtonsBothLeaveTheMapUsable(params string[] way)
    {
        var game = OnMap(settings: new ScriptedAds().Settings, prepare: () => Store.SetInt("SnowTotalNumber", 21));
        Saved.setHeartNum(2);
        game.Run(1);
        foreach (string path in way)
        {
            // A step may appear late or lie under ClaimShield, so the tap waits for both.
            game.RunUntil(() => Shows(path) && !Shows("ClaimShield"));
            game.Tap(path);
        }
        // One Escape must be enough, however many taps led here.
        game.Type(Key.Escape);
        AssertMapIsUsable();
        Assert.False(MobileAdsManager.Instance.showBannerDown);

        game.Tap(way[0], "Close");
        AssertMapIsUsable();
        // With no panel open, Escape leaves the map for the loading scene, which also shows that
        // the close button left nothing behind.
        game.Type(Key.Escape);
        Assert.Equal(SceneNames.Loading, Stage.SceneName);
    }

    /// <summary>
    /// Placements is tried before Rewarded, which steps in only when the former fails to load. So
    /// FailsToLoad with Completed pays 400 for two videos, while Skipped or FailsToShow with
    /// Completed pays nothing.
    /// </summary>
    [Theory]
    [InlineData(Completed, FailsToLoad, 400)]
    [InlineData(FailsToLoad, Completed, 400)]
    [InlineData(Skipped, Completed, 0)]
    [InlineData(FailsToShow, Completed, 0)]
    [InlineData(FailsToLoad, Skipped, 0)]
    public void OnlyAVideoWatchedToItsEndPaysAndEachPaysOnce(AdScript second, AdScript first, int coinsForTwo)
    {
        var game = OnMap(settings: new ScriptedAds { Placements = second, Rewarded = first }.Settings);
        for (int i = 0; i < 2; i++)
        {
            game.Run(2);
            // An unpaid attempt leaves the panel open, so the button is tapped only when it has
            // closed.
            if (!Shows("PanelAds"))
                game.Tap("ButtonVideo");
            game.Tap("Watch");
        }
        Assert.Equal((coinsForTwo, coinsForTwo == 0), (Wallet.Now.Coins, Shows("PanelAds")));
    }

    [Fact]
    public void EveryTenthLevelAsksForARatingUntilOneIsGiven()
    {
        // Nine passed levels make the tenth the newest, which brings up the request.
        var game = OnMap(prepare: () => Pass(Enumerable.Repeat(1, 9)));
        Links.StoreUrl = "https://store.example/app?id=";
        game.Tap("PanelRate/Later");
        game.ComeBackThroughTitle();
        // Declining with Later does not settle the matter: the request returns on the next visit,
        // behind the daily reward.
        game.Tap("PanelDailyReward/Close", "PanelRate/Rate");
        Assert.Equal(Links.StoreUrl + Device.PackageId, Assert.Single(game.Device.OpenedLinks));
        game.ComeBackThroughTitle();
        Assert.False(Shows("PanelRate"));
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_000_005, "1,000,005")]
    [InlineData(-12_045, "-12,045")]
    public void TheCoinCounterFollowsTheCoinsInGroupsOfThree(int coins, string shown)
    {
        var game = OnMap();
        Saved.addConin_Count(coins);
        // The label is not updated at once, so a few frames pass before it is read.
        game.Step(6);
        Assert.Equal(shown, TextOf("TopBar/Coins/Number"));
    }
}
