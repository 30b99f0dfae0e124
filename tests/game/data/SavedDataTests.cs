/*
 * Checks that progress and scheduled notices outlive a restart, and that a damaged save still
 * loads into usable values. Launch starts a headless game on the test's scratch folder, and
 * launching again on that folder stands for a restart. The assertions read static state, so they
 * see what the latest launch has loaded. xUnit creates the class anew for each test, which gives
 * each its own folder, deleted by Dispose.
 */
namespace Orchard.Tests;

public sealed class SavedDataTests : IDisposable
{
    readonly ScratchFolder folder = new();

    static GameDataManager Data => GameDataManager.Instance;

    public void Dispose() => folder.Dispose();

    HeadlessGame Launch() => new(dataFolder: folder.Path);

    /// <summary>
    /// The amounts are chosen to overdraw: 3 - 5 leaves -2 coins, but the first property stops at
    /// 0. The level entry starts as [0, 0, 1] and becomes [2, 4820, 1], with stars at index 0 and
    /// score at index 1.
    /// </summary>
    static void MakeProgress()
    {
        Data.addConin_Count(3);
        Data.addConin_Count(-5);
        Data.decrHeartNum();
        Data.setHeartTime("1700000000");
        Data.addPropertyNumOne(3);
        Data.addPropertyNumOne(-5);
        Data.addPropertyNumRef(2);
        Data.ChangeMusicState(false);
        Data.AddLevelInfo([0, 0, 1]);
        Data.SetLevelStars(0, 2);
        Data.SetLevelScores(0, 4820);
        Data.setLevelNum(1);
        Data.UnlockMission(3, 1);
        Data.SetDayReward(6, true);
        Data.SetTotalRewardDays(7);
        Data.ChangeGuideLevelgameL(0);
    }

    [Fact]
    public void AFreshInstallHasTheDefaultsAndStoresNothingUntilAValueChanges()
    {
        Launch();
        Assert.Equal((5, true, true), (Commondata.HeartNumber, GameData.Music_state, GameData.Sound_state));
        Assert.Equal((1, -1), (Data.getCurrentLevelNum(), Guidedata.guide_and_level));
        Assert.Equal(0, Data.getLevelStars(1));
        // Five is already the value, so setting it must not create a stored key.
        Data.setHeartNum(5);
        Assert.False(Store.Has("global_item_heart_num"));
    }

    [Fact]
    public void ProgressSurvivesARestartUntilItIsCleaned()
    {
        Launch();
        MakeProgress();
        Launch();
        Assert.Equal((-2, 4, "1700000000"), (Commondata.coin_count, Commondata.HeartNumber, Data.getHeartTime()));
        Assert.Equal((0, 2), (PropertyData.property_num_one, PropertyData.property_num_ref));
        // The fallback of -1 tells a stored "off", which is 0, from a key that was never written.
        Assert.Equal((false, 0), (GameData.Music_state, Store.GetInt("global_item_isMusicOn", -1)));
        Assert.Equal([[2, 4820, 1]], GameData.level_infos);
        Assert.Same(GameData.level_infos[0], Data.GetLevelInfo(0));
        Assert.Equal((1, true, 0), (GameData.MissionLockOrNot[3], Data.GetDayReward(6), Guidedata.guide_and_level));

        Data.cleanAllData();
        Assert.Equal((0, 5, 0), (Commondata.coin_count, Commondata.HeartNumber, GameData.level_infos.Count));
        // Cleaning leaves the day reward that is already loaded as it was; only the next launch
        // sees it gone.
        Assert.True(Data.GetDayReward(6));
        Launch();
        Assert.False(Data.GetDayReward(6));
    }

    [Fact]
    public void AnyDamageToTheSaveEndsInANoticeOrInValuesOfTheRightShape()
    {
        Launch();
        MakeProgress();
        NotificationController.main.DailyRewardNotification();
        // The store is closed before the test reads its file, and again after each mutant, because
        // the next one replaces the file on disk.
        Store.Close();
        int setAside = 0;
        foreach (var mutant in Mutants.Of(File.ReadAllBytes(folder["save.json"]), 3000))
        {
            // The whole folder is emptied, or a save.damaged-1.json left by an earlier mutant
            // would count as damage to this one.
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
            File.WriteAllBytes(folder["save.json"], mutant);
            var host = new HeadlessHost(dataFolder: folder.Path);
            bool damaged = File.Exists(folder["save.damaged-1.json"]);
            // A save that is set aside has to come with a notice, and a notice must not appear
            // without one.
            Assert.Equal(damaged, Notices.Waiting.Count > 0);
            setAside += damaged ? 1 : 0;
            Stage.Add(new SceneObject().Add(new GameDataManager()));
            host.Step();
            Assert.Empty(host.Errors);
            Assert.Equal((7, 7), (GameData.MissionLockOrNot.Count, Data.rewardData.isReward.Count));
            Assert.All(GameData.level_infos, entry => Assert.Equal(3, entry.Count));
            Assert.InRange(Data.getCurrentLevelNum(), 1, 201);
            Assert.InRange(Data.GetTotalRewardDays(), 0, 7);
            Assert.True(long.TryParse(Data.getHeartTime(), out _));
            Store.Close();
        }
        // Between 10 and 90 percent of the 3000 mutants have to be set aside, so the loop is known
        // to exercise both the refused and the accepted saves.
        Assert.InRange(setAside, 300, 2700);
    }

    [Fact]
    public void TheHeartsNoticeComesOnceAtTheTimeOfTheLastCallEvenAfterARestart()
    {
        Launch();
        NotificationController.main.HeartFullNitificotion(10);
        NotificationController.main.HeartFullNitificotion(20);
        var game = Launch();
        // The second call asked for 20 s, so nothing may show after 19 s, which also rules out the
        // first call's 10 s. Two seconds more take the clock past 20.
        game.Run(19);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("Your life is full"));
        game.Run(2);
        Assert.Equal("Your life is full, play game now!", HeadlessHost.Find("Toast/Message").Get<Label>().Text);
        Assert.DoesNotContain(NotificationScheduler.Scheduled, waiting => waiting.Notification.Title == "Heart");
    }

    [Fact]
    public void TheDailyReminderReplacesItselfRepeatsAndCanBeCancelled()
    {
        var game = Launch();
        NotificationController.main.DailyRewardNotification();
        NotificationController.main.DailyRewardNotification();
        // Cancelling the hearts notice must leave the daily one alone, and two requests for the
        // daily one must leave a single entry.
        NotificationController.main.CanelHeart();
        long due = Assert.Single(NotificationScheduler.Scheduled).Due;

        // At 3.5 days the relaunched game shows nothing for the days that passed while it was
        // closed. At 4 days the reminder fires, and its next time is exactly four days of 86400 s
        // after the first, so repeats keep the original hour.
        game.Time.Now += TimeSpan.FromDays(3.5);
        game = new HeadlessGame(time: game.Time, dataFolder: folder.Path);
        game.Step(2);
        Assert.False(HeadlessHost.Shows("Toast"));
        game.Time.Now += TimeSpan.FromDays(0.5);
        game.Step(2);
        Assert.True(HeadlessHost.Shows("Toast"));
        Assert.Equal(due + 4 * 86400, Assert.Single(NotificationScheduler.Scheduled).Due);

        NotificationController.main.CancelDailyReward();
        Assert.Empty(NotificationScheduler.Scheduled);
    }
}
