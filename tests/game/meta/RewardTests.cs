/*
 * Checks the daily reward, its reminder and the lucky wheel by moving the game clock and comparing
 * Wallet values before and after. Daily rewards are claimed through ClaimAfter, which goes back to
 * the title and in again, as the panel opens on arrival at the map. The wheel tests follow the
 * static flags of LuckySpin to know when a spin jumps, runs and ends, and look up the expected
 * prize in the wheel table.
 */
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

public class RewardTests
{
    /// <summary>The wheel's prizes by the pointer's angle, in steps of 45 degrees from -180.</summary>
    static readonly Wallet[] wheel =
    [
        new(Row: 1), new(Nine: 1, Row: 1, One: 1), new(1000), new(Nine: 1),
        new(500), new(Refresh: 1), new(One: 1), new(Column: 1),
    ];

    /// <summary>
    /// The panel is not opened here: the tap relies on it having come up by itself after Play. Zero
    /// days claims today's reward.
    /// </summary>
    static Wallet ClaimAfter(HeadlessGame game, int days)
    {
        game.Time.Now += TimeSpan.FromDays(days);
        game.ComeBackThroughTitle();
        return Wallet.ChangeBy(() => game.Tap("PanelDailyReward/Claim"));
    }

    /// <summary>
    /// 2026 ends on day 365 and the leap year 2028 on day 366. The first claim falls on 28 December
    /// and the fifth on 1 January, and the eighth starts a new week with 500 again.
    /// </summary>
    [Theory]
    [InlineData(2026)]
    [InlineData(2028)]
    public void AWeekOfRewardsRunsAcrossTheYearsEndAndPaysOnceADay(int year)
    {
        var game = OnMap();
        game.Time.Now = new(year, 12, 27, 23, 0, 0, TimeSpan.Zero);
        Wallet[] days = [new(500), new(Refresh: 1), new(One: 1), new(Nine: 1), new(Row: 1), new(Column: 1), new(2500), new(500)];
        foreach (var reward in days)
        {
            Assert.Equal(reward, ClaimAfter(game, days: 1));
            game.ComeBackThroughTitle();
            Assert.False(Shows("PanelDailyReward"));
            game.Tap("ButtonDaily");
            Assert.False(Shows("PanelDailyReward/Claim"));
        }
    }

    /// <summary>
    /// Two days on, one day was missed. With a year of 365 days between, 366 days on is the next
    /// day of the year again, so comparing day numbers without the year would take it for an
    /// unbroken week.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(366)]
    public void AMissedDayStartsTheWeekOver(int daysLater)
    {
        var game = OnMap();
        ClaimAfter(game, 0);
        ClaimAfter(game, 1);
        Assert.Equal(new(500), ClaimAfter(game, daysLater));
        Assert.Equal((true, false), (Shows("Days/1/Background 2"), Shows("Days/2/Background 2")));
    }

    [Fact]
    public void TheReminderBoxShowsTheReminderThatTheFirstLaunchScheduledAndOneClickTurnsItOff()
    {
        var game = new HeadlessGame(SceneNames.Title);
        game.Run(0.6);
        game.Tap("Play");
        (string, int, string) Reminder() => (Find("PanelDailyReward/Reminder").Get<Button>().SpriteName,
            Store.GetInt(PanelDailyReward.ReminderKey, absent: -1),
            string.Join(", ", NotificationScheduler.Scheduled.Select(waiting => waiting.Notification.Title)));
        // -1 means that nothing is stored yet, and that state counts as on. Only a click writes 0
        // or 1.
        Assert.Equal(("option_on", -1, "Daily Reward"), Reminder());

        game.Tap("Reminder");
        Assert.Equal(("option_off", 0, ""), Reminder());
        game.Tap("Reminder");
        Assert.Equal(("option_on", 1, "Daily Reward"), Reminder());
    }

    [Fact]
    public void TheWheelTurns1226DegreesFromItsJumpAndPaysWhatItPointsAt()
    {
        var game = OnMap();
        game.Tap("ButtonSpin");
        HashSet<Wallet> seen = [];
        for (int spins = 0; seen.Count < wheel.Length; spins++)
        {
            // The loop goes on until all eight prizes were seen, so a limit is needed to make it
            // fail rather than run forever.
            Assert.True(spins < 100);
            // The first spin of a day is free, so the wallet's change is the prize alone.
            game.Time.Now += TimeSpan.FromDays(1);
            var before = Wallet.Now;
            game.Tap("PanelLucky/Spin");
            // A second Spin and a Close during the turn must neither start another spin nor
            // disturb this one.
            game.Click("PanelLucky/Spin");
            game.Click("PanelLucky/Close");
            game.RunUntil(() => LuckySpin.isStop);
            long jumped = Clock.Frame;
            game.RunUntil(() => !LuckySpin.isRotation);

            int angle = -(LuckySpin.SaveAnge + 1226);
            Assert.Equal((141, angle), (Clock.Frame - jumped + 1, Find("spin_pointer").Rotation));
            // 3600 is ten full turns, added because % keeps a negative sign. With SaveAnge 0 the
            // angle is -1226, the sum 2554, the remainder 34 and the index 0, a Row.
            Assert.Equal(wheel[(angle + 180 + 3600) % 360 / 45], Wallet.Now - before);
            seen.Add(Wallet.Now - before);
            game.Run(3.1);
        }
    }

    [Fact]
    public void EachSpinOfADayCostsAThousandMoreAndTooFewCoinsOpenTheShop()
    {
        var game = OnMap();
        game.Tap("ButtonSpin");
        // Each round starts with 1500 coins: the first spin is free, the second costs 1000, and
        // the third would cost 2000, so nothing is taken and the shop opens. The change is read
        // just after the tap, before Run(9) lets the prize arrive.
        foreach (int paid in new[] { 0, 1000, 0 })
        {
            Saved.addConin_Count(1500 - Commondata.coin_count);
            Assert.Equal(new(-paid), Wallet.ChangeBy(() => game.Tap("PanelLucky/Spin")));
            game.Run(9);
        }
        Assert.Equal((true, "x2000"), (Shows("CoinOffers"), TextOf("Price/num")));
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(3)]
    [InlineData(6.5)]
    public void ASpinCutShortByEscapePaysOnceAndLeavesTheWheelIdle(double seconds)
    {
        var game = OnMap();
        var before = Wallet.Now;
        game.Tap("ButtonSpin");
        game.Click("PanelLucky/Spin");
        game.Run(seconds);
        game.Type(Key.Escape);
        Assert.False(Shows("ButtonSpin/Badge"));
        game.Tap("ButtonSpin");
        game.Run(10);
        // The change must equal one entry of the wheel, so a spin that was dropped fails here.
        Assert.Contains(Wallet.Now - before, wheel);

        // The day's second spin costs 1000. That it turns shows that the interrupted one left no
        // flag behind that blocks the wheel.
        Saved.addConin_Count(1000);
        game.Tap("PanelLucky/Spin");
        Assert.True(LuckySpin.isRotation);
    }

    [Fact]
    public void ASpinCutShortByTheEndOfTheProcessIsPaidOnTheNextVisit()
    {
        var folders = Directory.CreateTempSubdirectory();
        var (running, killed) = (folders.CreateSubdirectory("running"), folders.CreateSubdirectory("killed"));
        var game = OnMap(dataFolder: running.FullName);
        var before = Wallet.Now;
        game.Tap("ButtonSpin", "PanelLucky/Spin");
        // Copies the save files in mid-spin, as a process that died at this moment would leave
        // them. The second game starts from the copy and must pay the prize by itself.
        foreach (var file in running.GetFiles("*.json"))
            file.CopyTo(Path.Combine(killed.FullName, file.Name));

        new HeadlessGame(SceneNames.Map, dataFolder: killed.FullName).Run(1);
        Assert.Contains(Wallet.Now - before, wheel);
        Stage.Close();
        folders.Delete(recursive: true);
    }
}
