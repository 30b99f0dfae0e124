/*
 * Checks how hearts refill with time and what purchases do to the wallet, by tapping through the
 * map's panels in a headless game. The refill tests read the stored start of the refill, move the
 * game clock relative to it through StepAt, and compare the saved hearts with the labels on
 * screen. The purchase tests put the player one coin below a price, see the purchase refused, add
 * the coin and see it go through.
 */
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

public class HeartAndShopTests
{
    /// <summary>
    /// The countdown runs to all five hearts, not to the next one. From 3 hearts the full wait is
    /// 1200 seconds, so 601 seconds away leave 599, shown as 09:59. At exactly 600 seconds the
    /// heart has not yet arrived; it takes one second more. From -1, 1900 seconds bring three
    /// hearts and leave 3600 - 1900 = 1700, or 28:20.
    /// </summary>
    [Theory]
    [InlineData(4, 599, 4, "00:01")]
    [InlineData(3, 600, 3, "10:00")]
    [InlineData(3, 601, 4, "09:59")]
    [InlineData(-1, 1900, 2, "28:20")]
    [InlineData(0, 3100, 5, "MAX")]
    [InlineData(0, 400 * 86400, 5, "MAX")]
    public void HeartsComeBackEveryTenMinutesAndTheRestCarriesOver(int hearts, int secondsAway, int heartsAfter, string countdown)
    {
        var game = OnMap(prepare: () => Saved.setHeartNum(hearts));
        StepAt(game, DateTimeOffset.FromUnixTimeSeconds(long.Parse(Saved.getHeartTime()) + secondsAway));
        Assert.Equal((heartsAfter, $"{heartsAfter}", countdown), (Saved.data.heart_num, TextOf("heart_num"), TextOf("heart_cd")));
        // A stored time of "0" stands for no refill running, and must appear exactly when the
        // hearts are full.
        Assert.Equal(heartsAfter == 5, Saved.getHeartTime() == "0");
    }

    [Fact]
    public void AClockSetBackBeforeTheRefillBeganStartsTheRefillAgain()
    {
        var game = OnMap(prepare: () => Saved.setHeartNum(3));
        long began = long.Parse(Saved.getHeartTime());
        StepAt(game, DateTimeOffset.FromUnixTimeSeconds(began - 86400));
        // The refill now begins at the earlier moment, so the two missing hearts take the full 20
        // minutes and none is lost or gained.
        Assert.Equal(("20:00", $"{began - 86400}"), (TextOf("heart_cd"), Saved.getHeartTime()));

        StepAt(game, DateTimeOffset.FromUnixTimeSeconds(began - 86400 + 601));
        Assert.Equal(("4", "09:59"), (TextOf("heart_num"), TextOf("heart_cd")));
    }

    /// <summary>Holds the clock at one moment for long enough that the hearts are looked at several times.</summary>
    static void StepAt(HeadlessGame game, DateTimeOffset now)
    {
        for (int frame = 0; frame < 48; frame++)
        {
            // Set before every step, so that time passing in one step does not add up over the
            // loop.
            game.Time.Now = now;
            game.Step();
        }
    }

    [Fact]
    public void ARefillThatIsOneCoinShortGoesByWayOfTheShop()
    {
        var game = OnMap(coins: 2999, () => Saved.setHeartNum(0));
        // Without this request the check below for an empty schedule could pass on a list that was
        // never filled.
        NotificationController.main.HeartFullNitificotion(3000);
        game.Tap("Hearts", "PanelHeart/Buy", "CoinOffers/Close", "PanelShop/Close");
        Assert.Equal((2999, 0), (Wallet.Now.Coins, Saved.data.heart_num));

        // This makes 3000 coins, the price of the refill, which leaves the wallet at 0.
        Saved.addConin_Count(1);
        game.Tap("PanelHeart/Buy");
        Assert.Equal((0, "5", "MAX"), (Wallet.Now.Coins, TextOf("heart_num"), TextOf("heart_cd")));
        Assert.Empty(NotificationScheduler.Scheduled);
        AssertMapIsUsable();
    }

    [Fact]
    public void HeartsThatFilledUpWhileThePanelWasOpenCostNothing()
    {
        var game = OnMap(coins: 3000, () => Saved.setHeartNum(4));
        game.Tap("Hearts");
        // Eleven minutes are more than the ten that the one missing heart needs, so the panel
        // stays open over hearts that are already full.
        game.Time.Now += TimeSpan.FromMinutes(11);
        game.Run(0.5);
        game.Tap("PanelHeart/Buy");
        Assert.Equal(3000, Wallet.Now.Coins);
    }

    [Fact]
    public void EveryShopButtonSellsAtItsPriceAndNotForACoinLess()
    {
        (string Button, Wallet Change)[] list =
        [
            ("Package 1", new(-10000, One: 3, Nine: 3, Row: 3, Refresh: 3)),
            ("Package 2", new(-15000, One: 5, Row: 5, Column: 3, Refresh: 5)),
            ("Package 3", new(-25000, One: 10, Row: 9, Column: 9, Refresh: 9)),
            ("One/Pack 1", new(-1800, One: 3)), ("One/Pack 2", new(-5250, One: 10)),
            ("Nine/Pack 1", new(-2400, Nine: 3)), ("Nine/Pack 2", new(-7000, Nine: 10)),
            ("Row/Pack 1", new(-3600, Row: 3)), ("Row/Pack 2", new(-10500, Row: 10)),
            ("Column/Pack 1", new(-6000, Column: 3)), ("Column/Pack 2", new(-17500, Column: 10)),
            ("Refresh/Pack 1", new(-2400, Refresh: 3)), ("Refresh/Pack 2", new(-7000, Refresh: 10)),
        ];
        var game = OnMap();
        game.Tap("ButtonShop");
        foreach (var (button, change) in list)
        {
            string tab = button.StartsWith("Package") ? "TabPackages" : "TabBoosters";
            // Each round starts from no coins and tops up to one below the price, for example 1799
            // for a pack of 1800. The purchase at the end of the round brings the wallet back to 0
            // for the next.
            Saved.addConin_Count(-change.Coins - 1);
            // The refused purchase leads to the coin offers, and tapping two of those must not
            // change the wallet either.
            Assert.Equal(default,
                Wallet.ChangeBy(() => game.Tap(tab, button + "/Buy", "Offer 1", "Offer 5", "CoinOffers/Close")));
            Saved.addConin_Count(1);
            Assert.Equal(change, Wallet.ChangeBy(() => game.Tap(tab, button + "/Buy")));
            Assert.Equal("x0", TextOf("Stock/Number"));
        }
        Assert.False(Shows("CoinOffers"));
    }
}
