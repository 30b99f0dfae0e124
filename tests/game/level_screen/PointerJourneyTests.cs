/*
 * Plays a sample level from its opening to the map, then launches the game again on the same data
 * folder. Open sets up the level and its coins, the test plays through taps, drags and swaps, and
 * LeaveResult or Relaunch checks that the map was reached without errors. Relaunch replaces the
 * running game, so values needed from the level must be read before it, and checks on Saved after
 * it see what the new launch loaded.
 */
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

/// <summary>Whole levels with the house ads on, played by the pointer alone and checked in the next launch's save.</summary>
public sealed class PointerJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so tests don't share a folder,
    /// while both launches within one test do.
    /// </summary>
    readonly ScratchFolder folder = new();

    static GameManager Game => VrexUtils.gm;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_level_is_continued_for_coins_and_for_a_video_and_then_lost()
    {
        var game = Open(Sample.LostOnMoves, coins: 2000);
        // The sample allows 3 moves. Each continuation adds 5, whether it is paid for with coins
        // or with a video.
        Assert.Equal(3, SwapUntilTheOffer(game));
        game.Tap("CoinButton");
        Assert.Equal(5, SwapUntilTheOffer(game));

        // Closing the first video early earns nothing and leaves the offer open, so the button can
        // be tapped again. The second video then runs its full length.
        game.Tap("VideoButton", "HouseAd/Close", "VideoButton");
        game.Run(HouseAd.VideoSeconds + 1.5);
        Assert.Equal(("5", AnimationConterol.IdleTag), (Game.gum.moveleftLable.Text, Game.gum.ac!.Lion_state));
        Assert.Equal(5, SwapUntilTheOffer(game));

        int coins = Commondata.coin_count;
        game.Tap("GiveUp");
        LeaveResult(game, "GameLosePanel/Close");
        // Continuing costs 1800, which leaves 200 of the 2000. The range accepts more than that,
        // but not an untouched purse.
        Assert.InRange(coins, 200, 2000 - 1);
        Assert.Equal((coins, 4, 0), (Saved.data.coin_count, Saved.data.heart_num, Saved.GetLevelInfoCount()));
    }

    [Fact]
    public void A_level_is_won_and_its_result_kept()
    {
        var game = Open(Sample.Colours);
        Assert.True(LevelRun.PlayToTheEnd(game, PlayerKind.Goals, seed: 1));
        game.RunUntil(() => Shows("GameWinPanel"));
        // Stars, score and number of wins, taken now because the level is gone after the relaunch.
        int[] result = [Game.gum.starStatus, (int)Game.score, 1];
        LeaveResult(game, "GameWinPanel/Next");

        int number = (int)Sample.Colours;
        Assert.Equal(result, Saved.GetLevelInfo(number - 1));
        Assert.Equal((number, number + 1, 5), (Saved.data.level_num, Saved.getLevelNumber(), Saved.data.heart_num));
    }

    [Fact]
    public void Boosters_are_bought_and_used_and_the_level_is_paused_and_left()
    {
        // Exactly enough to buy each booster twice. One is used on the board and one is kept, so
        // the save must end with no coins and one of each.
        var game = Open(Sample.Bare, coins: 2 * Booster.All.Sum(booster => booster.Price));
        foreach (var booster in Booster.All)
        {
            game.Tap(booster.BarName);
            game.Drag(ShippedLevel.PointOf(booster), Camera.Main.ToScreen(Game.board[3, 3].position));
            game.Run(8);
            game.Tap(booster.BarName);
        }
        game.Tap("Pause");
        // The ad does not have to come up on pausing, but when it does it has to be closed before
        // Quit can be tapped.
        if (Shows("HouseAd"))
            game.Tap("HouseAd/Close");
        game.Tap("Quit");
        Relaunch(game);

        Assert.All(Booster.All, booster => Assert.Equal(1, booster.Count));
        Assert.Equal((0, 4), (Saved.data.coin_count, Saved.data.heart_num));
    }

    HeadlessGame Open(Sample sample, int coins = 0)
    {
        var game = new HeadlessGame(SceneNames.Level, () =>
        {
            SampleLevel.Choose(sample);
            Saved.addConin_Count(coins);
        }, settings: new() { Ads = AdNetworks.House }, dataFolder: folder.Path);
        game.Run(3);
        return game;
    }

    /// <summary>Returns the number of moves that it took.</summary>
    static int SwapUntilTheOffer(HeadlessGame game)
    {
        int before = Game.moves;
        // The condition also plays: whenever it is asked and the board is at rest, it makes one
        // move. First throws if no move counts, so a board that is being reshuffled must be waited
        // out.
        game.RunUntil(() =>
        {
            if (Game.gameState == GameState.GameActive && VrexUtils.wc.IsBoardAtRest && !Game.IsReshuffling)
                Move.All(Game).First(Counts).Make(game);
            return Game.gum.buyMorePanel.Active;
        }, what: "the offer to continue");
        game.Run(0.5);
        return Game.moves - before;

        // Only a combination or a swap that forms a line at either end is chosen.
        static bool Counts(Move move) =>
            move.IsCombination || move.LinesThrough(move.From).Count + move.LinesThrough(move.To).Count > 0;
    }

    void LeaveResult(HeadlessGame game, string button)
    {
        game.RunUntil(() => Shows("HouseAd"));
        game.Tap("HouseAd/Close", button);
        Relaunch(game);
    }

    void Relaunch(HeadlessGame game)
    {
        Assert.Equal(SceneNames.Map, Stage.SceneName);
        // The errors belong to the game that is about to be replaced, so they are checked before
        // the new launch.
        Assert.Empty(game.Errors);
        _ = new HeadlessGame(dataFolder: folder.Path);
    }
}
