/*
 * Covers the end of a level: stars, the summary, the saved result, the offer to continue, the loss
 * panel and the cost in hearts. A test ends its level by collecting a share of the goals, by
 * running out of moves, by quitting, or by calling showWinOrLose directly when only the aftermath
 * matters. It then waits for the panel's button and reads the save. GetLevelInfo counts levels
 * from 0 and holds stars, best score and wins, while getLevelStars takes the level number itself.
 */
namespace Orchard.Tests;

public class ResultTests
{
    static GameDataManager Saved => GameDataManager.Instance;

    /// <summary>
    /// Half of the goal items is still a win, with one star. All of them give two, and a fifth more
    /// than asked gives three.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1f, 2)]
    [InlineData(1.2f, 3)]
    public void A_win_is_rated_by_goal_items_even_with_no_score_after_them(float share, int stars)
    {
        var level = new ShippedLevel(7).Started();
        // The leftover moves would otherwise earn points, and the score of 0 expected below would
        // not hold.
        level.Goals.specialTheLeftovers = false;
        level.Collect(share);
        level.WaitFor("GameWinPanel/Next");

        Assert.Equal([stars, 0, 1], Saved.GetLevelInfo(6));
        Assert.Equal(stars, level.Display.GEAcontrolr.Star_on.Count(star => star.IsShown));
        // A win takes no heart, so all 5 are still there.
        Assert.Equal((7, stars, 5), (Saved.data.level_num, Store.GetInt("SnowTotalNumber"), Commondata.HeartNumber));
        Assert.Equal(Vector2.Zero, HeadlessHost.Find("GameWinPanel/Window").ScreenPosition);
        Assert.True(HeadlessHost.Shows("Summary/enough"));
    }

    [Fact]
    public void A_level_with_no_goal_row_keeps_an_empty_bar_and_its_win_gives_three_stars()
    {
        var level = new SampleLevel(Sample.Score);
        // The assignment sets the game's score and passes the same 9000 to the label. Without a
        // goal row, even that many points must leave the bar and the star count at 0.
        level.Game.gum.updateScoreLable(level.Game.score = 9000);
        Assert.Equal((0, 0), (level.Game.gum.FillBar.FillAmount, level.Game.gum.starStatus));
        level.RunUntil(() => HeadlessHost.Shows("GameWinPanel"));

        Assert.Equal(3, Saved.getLevelStars((int)Sample.Score));
    }

    [Fact]
    public void The_summary_shows_every_goal_row_with_its_tick_or_cross()
    {
        // Types 0 and 3 fill rows 0 and 1, so a row's place is not its type's index. 20 of 15
        // earns a tick and 9 of 15 a cross, although the call below reports a win.
        var level = new SampleLevel(Sample.Colours);
        (level.Game.matchCount[0], level.Game.matchCount[3], level.Game.NumOfActiveType) = (20, 9, 1);
        level.Game.gum.showWinOrLose(true, 100);
        level.Run(1);

        Assert.Equal("20 / 15", MenuJourney.TextOf("Summary/Goal 0/count"));
        Assert.Equal("9 / 15", MenuJourney.TextOf("Summary/Goal 1/count"));
        Assert.True(HeadlessHost.Shows("Summary/enough") && HeadlessHost.Shows("Summary/noenough 1"));
    }

    /// <summary>
    /// After level 3, level 4 is chosen in both cases, but its panel opens only if 3 had not been
    /// passed before. Level 200 has no successor, so it stays chosen and nothing opens.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 4, true)]
    [InlineData(3, 9, 4, false)]
    [InlineData(200, 199, 200, false)]
    public void Next_chooses_the_following_level_and_opens_it_only_if_it_is_new(int number, int passed, int chosen, bool opens)
    {
        var level = new ShippedLevel(number, saved => saved.setLevelNum(passed)).Started();
        level.Display.showWinOrLose(true, 100);
        level.WaitFor("GameWinPanel/Next");
        level.Run(0.5);
        level.Click("GameWinPanel/Next");
        level.RunUntilScene(SceneNames.Map);
        // Gives the panel time to open, so that its absence means something in the cases that
        // expect none.
        level.Run(4);

        Assert.Equal(chosen, Saved.getLevelNumber());
        Assert.Equal(opens, Stage.Find<PanelPlay>() is not null && GameData.isPanelOpen);
    }

    [Fact]
    public void A_worse_replay_keeps_the_stars_and_the_best_score_and_gives_no_second_gift()
    {
        var level = new ShippedLevel(5).Started();
        level.Collect(1.2f);
        level.WaitFor("Panelrew/Gift");
        level.WaitFor("GameWinPanel/Next");
        int best = Saved.GetLevelInfo(4)[1];
        Assert.Equal((3, 1), (PropertyData.property_num_one, Store.GetInt("pro_one")));

        Stage.Load(SceneNames.Level);
        // C# evaluates the left side first, so Started has brought in the reloaded level before
        // level.Goals is read on the right. With both bonuses off, the replay scores less than the
        // first win.
        level.Started().Goals.specialTheLeftovers = level.Goals.popSpecialsBeforeEnd = false;
        level.Collect(0.5f);
        level.WaitFor("GameWinPanel/Next");

        // If the first score were 0, keeping the best score would prove nothing.
        Assert.True(best > 0);
        // Only the number of wins moves, from 1 to 2.
        Assert.Equal([3, best, 2], Saved.GetLevelInfo(4));
        Assert.Equal((3, 3), (PropertyData.property_num_one, Store.GetInt("SnowTotalNumber")));
    }

    /// <summary>
    /// An empty run starts at 49, and 47,48 grows by it. 3,4 does not lead up to 49, so the run is
    /// emptied and 49 does not begin a new one.
    /// </summary>
    [Theory]
    [InlineData("", "49")]
    [InlineData("47,48", "47,48,49")]
    [InlineData("3,4", "")]
    public void A_win_unlocks_its_mission_and_extends_or_ends_the_winning_run(string run, string expected)
    {
        var level = new ShippedLevel(49, _ => Store.SetText("PassFiveLevel", run)).Started();
        level.Display.showWinOrLose(true, 100);
        level.Run(0.2);

        Assert.Equal([0, 0, 0, 0, 1, 0, 0], GameData.MissionLockOrNot);
        Assert.Equal(expected, Store.GetText("PassFiveLevel"));
    }

    [Fact]
    public void Coins_buy_five_moves_once_and_then_giving_up_costs_a_heart()
    {
        // Enough for one continuation at 1800 and one coin short of a second.
        var level = new ShippedLevel(7, saved => saved.addConin_Count(1800 + 1799)).Started();
        level.RunOutOfMoves();
        Assert.False(HeadlessHost.Shows("VideoButton"));
        level.Click("CoinButton");
        Assert.Equal(
            ("5", 1799, GameState.GameActive),
            (level.Display.moveleftLable.Text, Commondata.coin_count, level.Game.gameState));

        level.RunOutOfMoves();
        // With 1799 coins the purchase is refused by a notice, which has to be dismissed before
        // giving up.
        level.Click("CoinButton");
        level.Run(0.5);
        level.Click("NoMoreCoin/OK");
        level.Click("GiveUp");
        level.WaitFor("GameLosePanel/Retry");
        level.Run(0.5);
        // The loss costs one heart and no coins, and the last passed level is still 6.
        Assert.Equal((1799, 4, 6), (Commondata.coin_count, Commondata.HeartNumber, Saved.data.level_num));
        Assert.NotEqual("0", Saved.data.heart_time);

        level.Click("GameLosePanel/Retry");
        level.RunUntilScene(SceneNames.Map);
        Assert.Equal(7, Saved.getLevelNumber());
    }

    /// <summary>
    /// In each row one of the two ad kinds fails to load, so the outcome of the other decides
    /// alone. Only Completed gives the 5 moves; after a skipped or failed video the offer stays
    /// open.
    /// </summary>
    [Theory]
    [InlineData(AdScript.Completed, AdScript.FailsToLoad, 5)]
    [InlineData(AdScript.Skipped, AdScript.FailsToLoad, 0)]
    [InlineData(AdScript.FailsToShow, AdScript.FailsToLoad, 0)]
    [InlineData(AdScript.FailsToLoad, AdScript.Completed, 5)]
    [InlineData(AdScript.FailsToLoad, AdScript.Skipped, 0)]
    [InlineData(AdScript.FailsToLoad, AdScript.FailsToShow, 0)]
    public void A_video_continues_only_when_watched_to_the_end(AdScript first, AdScript second, int moves)
    {
        var level = new ShippedLevel(7, settings: new ScriptedAds { Rewarded = first, Placements = second }.Settings).Started();
        level.RunOutOfMoves();
        level.Click("VideoButton");
        level.Run(2);

        Assert.Equal((moves, moves == 0), (level.Goals.allowedMoves - level.Game.moves, HeadlessHost.Shows("buyMorePanel")));
    }

    /// <summary>
    /// Covers an ad that was watched, skipped or never shown. The player must get the buttons in
    /// each case, or there would be no way out of the panel.
    /// </summary>
    [Theory]
    [InlineData(AdScript.Completed, AdScript.FailsToLoad)]
    [InlineData(AdScript.FailsToShow, AdScript.FailsToLoad)]
    [InlineData(AdScript.FailsToLoad, AdScript.Skipped)]
    [InlineData(AdScript.FailsToLoad, AdScript.FailsToShow)]
    public void The_buttons_of_a_loss_come_however_its_ad_ends(AdScript interstitial, AdScript placement)
    {
        var ads = new ScriptedAds { Interstitial = interstitial, Placements = placement };
        var level = new ShippedLevel(7, settings: ads.Settings).Started();
        level.RunOutOfMoves();
        level.Click("GiveUp");
        // The buttons come with a delay: they are still missing at 0.8 seconds and there by 1.8.
        level.Run(0.8);
        Assert.False(HeadlessHost.Shows("GameLosePanel/Retry"));
        level.Run(1);
        Assert.True(HeadlessHost.Shows("GameLosePanel/Retry"));
    }

    /// <summary>
    /// The lost heart is back after ten minutes, so a loss at 14:00 is announced at 14:10. From
    /// 19:55 that would be 20:05, which moves to 08:00 the next day, and 03:10 moves to 08:00 the
    /// same day.
    /// </summary>
    [Theory]
    [InlineData(14, 0, "06-15 14:10")]
    [InlineData(19, 55, "06-16 08:00")]
    [InlineData(3, 0, "06-15 08:00")]
    public void The_notice_of_full_hearts_keeps_out_of_the_night(int hour, int minute, string due)
    {
        var level = new ShippedLevel(7, time: new() { Now = new(2026, 6, 15, hour, minute, 0, TimeSpan.Zero) }).Started();
        level.Display.showWinOrLose(false, 0);

        // Rounded, because the calendar is between two seconds.
        long seconds = Assert.Single(NotificationScheduler.Scheduled, notice => notice.Notification.Title == "Heart").Due + 2;
        // The format cuts off seconds: 14:09:59 would print as 14:09, and the two added seconds
        // carry it to 14:10.
        Assert.Equal(due, FormattableString.Invariant($"{DateTime.UnixEpoch.AddSeconds(seconds):MM-dd HH:mm}"));
    }

    [Fact]
    public void A_level_stays_paused_until_resumed_and_quitting_costs_a_heart()
    {
        var level = new ShippedLevel(7).Started();
        // Coming back to the application must not resume the level by itself; only the player's
        // tap on Resume does.
        Stage.SetApplicationPaused(true);
        Stage.SetApplicationPaused(false);
        level.Run(0.5);
        Assert.Equal((0, true), (Clock.Scale, Commondata.pause));
        level.Click("MusicOn");
        level.Click("SoundOn");
        level.Click("Resume");
        Assert.Equal((1, false, false), (Clock.Scale, Saved.data.isMusicOn, Saved.data.isSoundOn));

        level.Type(Key.Escape);
        level.Run(0.5);
        level.Click("Quit");
        level.RunUntilScene(SceneNames.Map);
        // The clock must run again on the map, though the level was left while paused.
        Assert.Equal((1, false, 4), (Clock.Scale, Commondata.pause, Commondata.HeartNumber));
    }

    [Fact]
    public void A_won_level_cannot_be_paused_and_quit_while_its_bonus_plays()
    {
        var level = new ShippedLevel(7).Started();
        level.Collect(1.2f);
        // The goals are met here but the win panel is not out yet. Quitting at this point would
        // cost a heart for a level already won.
        level.RunUntil(() => level.Game.gameState == GameState.GameFinalizing);
        level.Type(Key.Escape);
        level.Click("Pause");
        level.Run(0.5);
        Assert.False(HeadlessHost.Shows("PausePanel"));

        level.WaitFor("GameWinPanel/Next");
        Assert.Equal((3, 5), (Saved.getLevelStars(7), Commondata.HeartNumber));
    }
}
