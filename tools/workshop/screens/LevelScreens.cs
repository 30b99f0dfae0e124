/*
 * Plays shipped levels through clicks, waits and shortcuts, and takes a picture at each state
 * worth showing. The panels come from a few long runs in which each picture depends on the steps
 * before it, so lines within a run can't be reordered freely. Boosters and tutorials start a new
 * level for each sheet and use a picture count to choose the next action.
 */
namespace Orchard.Workshop;

/// <summary>The level screen: its display and panels, the boosters at work, and the tutorials.</summary>
static class LevelScreens
{
    public static void TakePanels(Album album)
    {
        // Taken before Started() is called, so the goals are still on show. The same level is then
        // carried on to its last moves and, once those are gone, to the offer to continue and the
        // lack of coins.
        var level = new ShippedLevel(5, saved => saved.addConin_Count(1250), settings: new() { Ads = AdNetworks.House });
        Take(level, album, "level_goals", after: 0.8);
        level.Started().Display.updateMovedLable(5);
        Take(level, album, "level_last_moves", after: 0.8);
        level.RunOutOfMoves();
        Take(level, album, "level_continue");
        level.Click("CoinButton");
        Take(level, album, "level_no_coins");

        // Winning needs a new level, as the one above has run out of moves. The waits follow the
        // order in which the win shows its parts: targets met, gift, then the panel with Next.
        level = new ShippedLevel(5).Started();
        level.Collect(1.1f);
        level.WaitFor("targetCompleted");
        Take(level, album, "level_goals_met", after: 1.5);
        level.WaitFor("Panelrew/Gift");
        Take(level, album, "level_gift", after: 0.9);
        level.WaitFor("GameWinPanel/Next");
        Take(level, album, "level_won");

        level = new ShippedLevel(55, settings: new() { Ads = AdNetworks.House }).Started();
        level.Click("Pause");
        // An ad may cover the pause panel, so it is dismissed before the picture; when none is
        // found the call is skipped.
        Stage.Find<HouseAd>()?.Dismiss();
        Take(level, album, "level_paused");
        level.Click("Resume");
        level.Click("Settings");
        Take(level, album, "level_menu", after: 0.5);
        level.Click("Settings");
        level.RunOutOfMoves();
        level.Click("GiveUp");
        level.WaitFor("HouseAd");
        level.Click("HouseAd/Close");
        Take(level, album, "level_lost", after: 1);

        Take(new ShippedLevel(8).Started(), album, "level_ape");
        Take(new ShippedLevel(30, window: new(1280, 720)).Started(), album, "level_wide");
        Take(new ShippedLevel(90, window: new(400, 900)).Started(), album, "level_tall");
        new SampleLevel(Sample.Timed).Step();
        album.Take("level_timed");

        level = new ShippedLevel(60).Started();
        level.Game.resetBoardAndPosition();
        album.TakeSheet("level_reshuffle", 4, 4, () => level.Run(0.85));
    }

    public static void TakeBoosters(Album album)
    {
        foreach (var booster in Booster.All.Skip(1))
        {
            var level = new ShippedLevel(7, saved => booster.ChangeCount(saved, 3)).Started();
            var cell = level.PointOf(3, 3);
            // The booster is pressed and dragged over the cell before the sheet starts. The first
            // picture shows it still held, the release comes ahead of the second, and the third
            // shows the effect further on. The level is given 3 of the booster beforehand so that
            // there is one to drag.
            level.Press(ShippedLevel.PointOf(booster));
            level.MoveTo(cell);
            int moment = 0;
            album.TakeSheet("booster_" + booster.BarName, 3, 3, () =>
            {
                if (moment++ == 1)
                    level.Release(cell);
                level.Run(booster == Booster.Column ? 0.6 : 0.25);
            });
        }
    }

    public static void TakeTutorials(Album album)
    {
        foreach (int number in ShippedLevel.WithTutorials)
        {
            var level = new ShippedLevel(number, tutorial: true).Started();
            // The table counts from 0 and levels from 1, so level 1 reads entry 0. The entry sets
            // both the number of pictures and the number of columns.
            int steps = GuideTypeData.guidegamelnewplay_num[number - 1], shown = 0;
            album.TakeSheet($"tutorial_{number}", steps, steps, () =>
            {
                // The first picture shows the opening step, so nothing is followed before it: a
                // tutorial of 3 steps is followed twice. Waiting for GuideDark keeps the picture
                // from being taken between two steps.
                if (shown++ > 0)
                    level.FollowTutorial();
                level.WaitFor("GuideDark");
                level.Run(2.5);
            });
        }
        Take(new ShippedLevel(12, tutorial: true, window: new(400, 900)).Started(), album, "tutorial_tall");
        foreach (int number in (int[])[8, 11])
            Take(new HeadlessGame(SceneNames.Map, () => GameDataManager.Instance.setLevelNumber(number)),
                album, $"map_hint_{number}");
    }

    /// <summary>
    /// Lets the game run first, so that whatever the caller just opened has time to move into
    /// place; slower panels pass a longer time.
    /// </summary>
    static void Take(HeadlessGame game, Album album, string name, double after = 0.6)
    {
        game.Run(after);
        album.Take(name);
    }
}
