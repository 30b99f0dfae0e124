/*
 * Plays a fresh save from the title through every level in turn. Win repeats Play until the level
 * is won, and each Play starts on the map, clears it with ArriveOnMap, opens the level, plays it
 * and leaves by the result panel's button. That button leads back to the map, where the next call
 * picks up. The tests' single game instance carries hearts, clock and save through the whole run.
 */
using Xunit.Abstractions;
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

/// <summary>The whole game in one launch, by pointer alone. It also proves that every level can be won.</summary>
public class CampaignTests(ITestOutputHelper output)
{
    const int LastLevel = 200, MostTries = 60;

    /// <summary>The panels that open unasked, the topmost first.</summary>
    static readonly string[] waysOut =
    [
        "PanelPetAds/OK", "PanelFreePet1/OK", "PanelFreePet2/OK",
        "PanelDailyReward/Close", "PanelRate/Close", "PanelHeart/Close",
    ];

    readonly HeadlessGame game = new();
    /// <summary>
    /// Counts the tries and also seeds them, so a repeated level is played differently while the
    /// run as a whole can be reproduced.
    /// </summary>
    int played;

    [Fact]
    public void AFreshSaveIsPlayedThroughEveryLevelAndBackToTheMap()
    {
        game.RunUntilScene(SceneNames.Title);
        game.Run(1);
        game.Click("Play");
        for (int level = 1; level <= LastLevel; level++)
            Win(level);

        ArriveOnMap();
        AssertMapIsUsable();
        Assert.Equal(LastLevel, Saved.GetLevelInfoCount());
        Assert.Empty(game.Errors);
        int stars = Enumerable.Range(1, LastLevel).Sum(Saved.getLevelStars);
        output.WriteLine($"{played} games, {stars} stars, {Clock.Frame} frames");
    }

    void Win(int level)
    {
        // The sixtieth loss of one level fails the test, so a level that cannot be won does not
        // loop for ever.
        for (int tries = 1; !Play(level); tries++)
            Assert.True(tries < MostTries, $"Level {level} was lost {tries} times.");
        int stars = Saved.getLevelStars(level);
        Assert.True(stars is >= 1 and <= 3, $"Level {level} was won with {stars} stars.");
        // Levels are won strictly in order, so the number of saved results equals the level just
        // won.
        Assert.Equal(level, Saved.GetLevelInfoCount());
    }

    /// <summary>One try, from the map to the button that leaves the result panel.</summary>
    bool Play(int level)
    {
        ArriveOnMap();
        // A level cannot be tried without a heart, and losses use them up over the run.
        if (Commondata.HeartNumber == 0)
            WaitForHearts();
        // The start panel may already be open on arriving, and then the map needs no tap.
        if (!Shows("PanelPlay"))
            ChooseOnMap(level);
        // Makes sure that the open panel is for the level meant, since the panel may have opened
        // by itself.
        Assert.Equal($"{level}", TextOf("PanelPlay/LevelNumber"));
        game.Click("PanelPlay/Play");
        game.RunUntil(() => Stage.SceneName == SceneNames.Level, what: $"level {level} opens");
        game.Step();

        bool won = LevelRun.PlayToTheEnd(game, PlayerKind.Goals, seed: ++played);
        string wayOn = won ? "GameWinPanel/Next" : "GameLosePanel/Retry";
        game.RunUntil(() => Shows(wayOn), what: $"{wayOn} after level {level}");
        game.Run(3);
        game.Click(wayOn);
        return won;
    }

    /// <summary>Waits for the map to come to rest, and answers whatever it puts in the way.</summary>
    void ArriveOnMap()
    {
        game.RunUntilScene(SceneNames.Map);
        game.Run(3);
        // The reward is claimed first, because the sweep below would close its panel unclaimed.
        if (Shows("PanelDailyReward/Claim"))
            game.Tap("PanelDailyReward/Claim");
        CloseWhatIsInTheWay();
        if (Shows("HintedButton"))
            FollowHint();
    }

    void FollowHint()
    {
        // The start panel can lie over the hint and would take the tap, so it is closed first.
        // Play then chooses the level on the map again.
        if (!IsOnTop(Find("HintedButton")))
        {
            game.Click("PanelPlay/Close");
            game.Run(1.5);
        }
        game.Tap("HintedButton");
        // Closes what the hint has opened.
        game.Type(Key.Escape);
        game.Run(1.5);
        Assert.False(Shows("HintedButton"));
    }

    void CloseWhatIsInTheWay()
    {
        foreach (string close in waysOut)
            if (Shows(close) && IsOnTop(Find(close)))
                game.Tap(close);
    }

    /// <summary>
    /// The collider that a tap at the button's centre would meet must be the button's own. If there
    /// is none, the answer is false.
    /// </summary>
    static bool IsOnTop(SceneObject button) => Collider.At(button.ScreenPosition)?.Owner == button;

    void WaitForHearts()
    {
        // Moves the calendar on by three hours rather than playing them out, then gives the game a
        // few seconds to refill the hearts.
        game.Time.Now += TimeSpan.FromHours(3);
        game.RunUntil(() => Commondata.HeartNumber == ConfigData.maxLife, 5);
    }

    void ChooseOnMap(int level)
    {
        game.Click(Stage.Find("Nodes")!.Child($"{level}"));
        game.Run(1.5);
        // A tap on the map can also bring up an unasked panel, which has to go before Play can be
        // clicked.
        CloseWhatIsInTheWay();
        Assert.True(Shows("PanelPlay"), $"A tap on level {level} did not open it.");
    }
}
