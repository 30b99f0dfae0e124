/*
 * Covers the loading bar and the title: first-launch gifts, the exit dialog, the switches and the
 * interstitials. Most tests begin with OnTitle, and those that need the map go there through Play,
 * as a player does. Outcomes are read from the store, the wallet, the scripted ads and the stage.
 */
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

public class TitleTests
{
    static HeadlessGame OnTitle(GameSettings? settings = null)
    {
        var game = new HeadlessGame(SceneNames.Title, settings: settings);
        game.Run(0.6);
        return game;
    }

    [Fact]
    public void TheLoadingBarRisesAHundredthAFrameBeforeTheTitleOpens()
    {
        var game = new HeadlessGame();
        var bar = Find("Progress").Get<Slider>();
        List<int> shown = [];
        // One reading a frame, rounded because a float such as 0.29 times 100 can fall just short
        // of the whole number. After the leading zeros, 1 to 100 must follow without a gap or a
        // repeat.
        for (; Stage.SceneName == SceneNames.Loading; game.Step())
            shown.Add((int)MathF.Round(bar.Value * 100));
        Assert.Equal(Enumerable.Range(1, 100), shown.SkipWhile(percent => percent == 0));
        Assert.Equal(SceneNames.Title, Stage.SceneName);
    }

    [Fact]
    public void TheWelcomeCoinsAndTheReminderComeOnlyOnce()
    {
        var game = OnTitle();
        // Taken after the first launch was noted, so a second note on the way back would show as a
        // changed text.
        string firstLaunch = Store.GetText("MissionData");
        game.Tap("Play");
        game.ComeBackThroughTitle();
        Assert.Equal((200, firstLaunch), (Wallet.Now.Coins, Store.GetText("MissionData")));
        Assert.Single(NotificationScheduler.Scheduled);
    }

    [Fact]
    public void TheExitDialogSurvivesBeingReopenedWhileItLeavesAndYesQuits()
    {
        var game = OnTitle();
        // An odd number of presses leaves the dialog open, having closed and reopened it in quick
        // succession.
        for (int i = 0; i < 3; i++)
            game.Type(Key.Escape);
        game.Run(2);
        game.Tap("ExitPanel/No", "Share");
        Assert.False(Shows("ExitPanel") || Stage.QuitRequested);
        Assert.EndsWith(" , I was on 1 Stage. Wish play with you.Come join me!", game.Device.Clipboard);

        game.Type(Key.Escape);
        game.Run(1);
        game.Tap("ExitPanel/Yes");
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void EscapeClosesTheListOfGamesWithoutAskingToQuitAndTheSwitchesAreSaved()
    {
        var game = OnTitle();
        game.Tap("More");
        game.Type(Key.Escape);
        game.Run(0.5);
        // Music is switched once and ends off; Sound is switched twice and ends on.
        game.Tap("Music", "Sound", "Sound");
        Assert.Equal((false, true), (Saved.MusicState(), Saved.SoundState()));
        Assert.Equal(("sound_04", "sound_01"), (Find("Music").Get<Sprite>().Name, Find("Sound").Get<Sprite>().Name));
    }

    [Fact]
    public void InterstitialsComeOnPlayAndAfterTheMapsBackButtonButNotAfterEscape()
    {
        var ads = new ScriptedAds();
        var game = OnTitle(ads.Settings);
        game.Tap("Play");
        Assert.True(Shows("PanelDailyReward"));
        game.ComeBackThroughTitle();
        // One ad for each of the two times Play was tapped; the Escape between them adds none.
        Assert.Equal(2, ads.Shown.Count);

        game.Tap("PanelDailyReward/Close", "ButtonBack");
        game.RunUntilScene(SceneNames.Title);
        game.Step(2);
        Assert.Equal(3, ads.Shown.Count);
    }
}
