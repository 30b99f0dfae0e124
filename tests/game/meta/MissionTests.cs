/*
 * Plays the map's missions panel and the snow panels through a headless game and compares what
 * they show and pay. Each test starts with OnMap, moves the game clock or writes progress into the
 * store, then taps through the panels by object path. Results are read back as label texts,
 * visible objects and Wallet differences. Several steps close and reopen a panel, because the
 * expected state is the one shown after it opens again.
 */
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

public class MissionTests
{
    /// <summary>A letter a mission: counting down, claimable, done, for sale or waiting for its day.</summary>
    static string Rows() => string.Concat(Enumerable.Range(0, 7).Select(i =>
        Shows($"Cover {i}/daoju 1") ? '$' : Shows($"Cover {i}/daoju 2") ? '-' :
        Shows($"Mission {i}/time") ? 't' : Shows($"Mission {i}/ButtonReward") ? 'C' : Shows($"Mission {i}/Done") ? 'D' : '?'));

    /// <summary>
    /// A clock set back three days leaves the first mission running. After 2 days the third is free
    /// and the two before it are for sale. After 8 days the week is over, so no entry of
    /// MissionLockOrNot is 1 and IndexOf gives -1.
    /// </summary>
    [Theory]
    [InlineData(-3, "t------", 0)]
    [InlineData(0.9, "t------", 0)]
    [InlineData(2, "$$t----", 2)]
    [InlineData(8, "$$$$$$$", -1)]
    public void TheDaysMissionIsFreeAndSavedAndEarlierOnesAreForSale(double daysLater, string rows, int unlocked)
    {
        var game = OnMap();
        game.Time.Now += TimeSpan.FromDays(daysLater);
        game.Tap("ButtonMissions");
        Assert.Equal(rows, Rows());

        // A second manager reads what the store holds.
        Stage.Add(new SceneObject().Add(new GameDataManager()));
        Assert.Equal(unlocked, GameData.MissionLockOrNot.IndexOf(1));
    }

    [Fact]
    public void AMissionRunsOutIsBoughtBackAndPaysOnce()
    {
        var game = OnMap(coins: 999);
        game.Tap("ButtonMissions");
        // The window start counts seconds from year 1, as DateTime ticks do, not from 1970. 3606
        // seconds before the day's end leave 1 hour and 6 seconds, and the label read after
        // reopening is 1:0:5, without padding.
        long second = MissionCalendar.WindowStart(0) + 86400 - 3606;
        game.Time.Now = new(new DateTime(second * TimeSpan.TicksPerSecond), TimeSpan.Zero);
        game.Tap("PanelCookie/Close");
        game.Run(0.5);
        game.Tap("ButtonMissions");
        Assert.Equal("1:0:5", TextOf("Mission 0/time"));
        game.Time.Now += TimeSpan.FromHours(2);
        game.Run(1);
        Assert.Equal("$------", Rows());

        // With 999 coins the cover leads to the shop. One coin more makes exactly the price of
        // 1000, so the wallet ends at 0.
        game.Tap("Cover 0/daoju 1", "PanelShop/Close");
        Saved.addConin_Count(1);
        game.Tap("ButtonMissions", "Cover 0/daoju 1");
        Assert.Equal(("tt-----", 0), (Rows(), Wallet.Now.Coins));

        Pass(Enumerable.Repeat(1, 10));
        game.Tap("PanelCookie/Close");
        Assert.Equal("1", TextOf("ButtonMissions/Label"));
        game.Tap("ButtonMissions");
        // The position is taken once beforehand, so the second click lands on the same spot
        // whatever the first did to the button. Only one payment may result.
        var claim = Find("Mission 0/ButtonReward").ScreenPosition;
        Assert.Equal(new(1000, One: 1), Wallet.ChangeBy(() => Enumerable.Repeat(claim, 2).ToList().ForEach(game.Click)));
        game.Tap("PanelCookie/Close", "ButtonMissions");
        Assert.Equal(("Dt-----", false), (Rows(), Shows("ButtonMissions/Badge")));
    }

    [Fact]
    public void EachRungOfTheSnowLadderPaysOnceWhenItIsReached()
    {
        (int Needed, Wallet Prize)[] ladder =
        [
            (21, new(One: 1)), (40, new(800)), (65, new(Nine: 1)),
            (100, new(Refresh: 1)), (150, new(Row: 1)), (200, new(Column: 1)),
            (254, new(2500)), (290, new(One: 3)), (340, new(Nine: 3)),
        ];
        var game = OnMap();
        // Clicks for as long as the button shows, so a rung that paid twice would spoil the wallet
        // change. The cap of 60 ends the loop if the button never goes.
        void ClickClaimUntilItGoes()
        {
            for (int clicks = 0; clicks < 60 && Shows("Claim"); clicks++)
                game.Click("Claim");
        }

        foreach (var (needed, prize) in ladder)
        {
            // One short of the rung must show the goal without a claim: 20 for the first rung,
            // then 21 to reach it.
            Store.SetInt("SnowTotalNumber", needed - 1);
            game.Tap("ButtonSnow");
            Assert.Equal(($"{needed}", false), (TextOf("Needed"), Shows("Claim")));
            Store.SetInt("SnowTotalNumber", needed);
            game.Tap("Close");
            Assert.False(Shows("ButtonSnow/Badge"));
            game.Tap("ButtonSnow");
            Assert.Equal(prize, Wallet.ChangeBy(ClickClaimUntilItGoes));
            game.Run(2);
            game.Tap("Close");
        }
        game.Tap("ButtonSnow");
        Assert.Equal(("All rewards are collected!", false), (Stage.Find<PanelSnowMission>()!.textlbl.Text, Shows("Claim")));
    }

    [Fact]
    public void TheSnowListHoldsTheLevelsWithStarsToWinAndIsRebuiltEachTime()
    {
        var game = OnMap(prepare: () => Pass(3, 2, 0, 1, 3));
        game.Tap("ButtonSnow", "Collect", "Close", "ButtonSnow", "Collect");
        // Levels 1 and 5 have all three stars and drop out, while 6 is the next one to play. The
        // total is 3 + 2 + 0 + 1 + 3 = 9. Opening the list twice must not double its buttons.
        Assert.Equal(["2", "3", "4", "6"], Find("PanelSnow/Buttons").Children.Select(button => button.Name));
        Assert.Equal("9", TextOf("PanelSnow/Total"));
        game.Tap("PanelSnow/4");
        Assert.Equal(("4", 4), (TextOf("LevelNumber"), Saved.getLevelNumber()));
    }

    [Fact]
    public void LongDragsTurnTheSnowListsPagesUpToTheLastLevel()
    {
        var game = OnMap(prepare: () => Pass(Enumerable.Range(1, 200).Select(level => level > 176 ? 1 : 3)));
        game.Tap("ButtonSnow", "Collect");
        var list = Stage.Find<PanelSnow>()!;
        // Turning a page takes more than 230 units and at most 250. Dragging past the first or
        // last page leaves it where it is, and no drag may count as a click that opens PanelPlay.
        foreach (var (distance, page) in new[] { (250, 0), (-230, 0), (-250, 1), (-250, 1), (250, 0), (-250, 1) })
        {
            float start = distance > 0 ? -157 : 157;
            game.Drag(new(start, 8), new(start + distance, 8), frames: 5);
            game.Run(0.5);
            Assert.Equal((page, page * -480f, false), (list.z, list.btnPanel.X, Shows("PanelPlay")));
        }
        Assert.Equal("200", list.btnPanel.Children[^1].Name);
    }
}
