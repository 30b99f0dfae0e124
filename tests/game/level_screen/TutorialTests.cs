/*
 * Follows the guided steps of levels and the hints of the map, and checks what is remembered
 * afterwards. In a level, a test waits for GuideDark, inspects the step and lets FollowTutorial
 * carry it out. Guidedata holds the progress: guide_and_level becomes the level's zero-based index
 * once the tutorial is finished and is -1 after one left early. Reloading the scene within the
 * same launch shows whether a tutorial or hint comes back.
 */
namespace Orchard.Tests;

public class TutorialTests
{
    public static TheoryData<int> Levels => [.. ShippedLevel.WithTutorials];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_tutorial_can_be_followed_to_its_end_and_is_not_shown_again(int number)
    {
        var level = new ShippedLevel(number, tutorial: true).Started();
        for (int step = 0; step < GuideTypeData.guidegamelnewplay_num[number - 1]; step++)
        {
            level.WaitFor("GuideDark");
            level.Run(3);
            Assert.Equal(step, Guidedata.current_guide_level);
            // A negative X means that the step asks for no swap, so there are no pieces to check.
            // Otherwise both pieces must be drawn above the dark layer to be seen.
            foreach (var (x, y) in new[] { GuideManager.SwapEnd(0), GuideManager.SwapEnd(1) }.Where(end => end.X >= 0))
                Assert.True(level.Game.board[x, y].piece!.thisPiece!.Order > GuideManager.DarkOrder, $"({x}, {y}) is dark");
            // Only a step with a swap uses up a move.
            int moves = level.Game.moves + (GuideManager.SwapEnd(0).X < 0 ? 0 : 1);
            level.FollowTutorial();
            Assert.Equal(moves, level.Game.moves);
        }
        level.Run(1.5);
        Assert.Equal((number - 1, false), (Guidedata.guide_and_level, Guidedata.guide_state));

        Stage.Load(SceneNames.Level);
        level.Started();
        Assert.False(Guidedata.guide_state || HeadlessHost.Shows("GuideDark"));
    }

    [Theory]
    [InlineData(480, 800)]
    [InlineData(400, 900)]
    public void No_score_shows_against_the_text_that_follows_a_swap(int width, int height)
    {
        var level = new ShippedLevel(6, tutorial: true, window: new(width, height)).Started();
        level.WaitFor("GuideDark");
        level.FollowTutorial(); // its specials go off and set off a cascade under the next step's text
        var speech = HeadlessHost.Find("GuideSpeech");
        var (frame, scores) = (new DrawList(), 0);
        for (int step = 0; step < 4 * HeadlessHost.FramesPerSecond; step++)
        {
            level.Step();
            frame.Capture();
            // Measured again in each frame, because the speech may move, appear or go while the
            // scores rise.
            var boxes = speech.Tree().Where(part => part.IsShown && part.Collider is not null).Select(ScreenArea).ToList();
            foreach (ref readonly var command in frame.Commands)
                if (command.Label is { Text: ['+', ..] } score && boxes.Count > 0)
                {
                    // An estimate of the drawn text: 0.6 of the font size per character, one font
                    // size high. "+120" at size 50 counts as 120 by 50.
                    var size = new Vector2(0.6f * score.Text.Length, 1) * score.Style.Size;
                    var drawn = Rect.Around(Vector2.Zero, size).Transformed(command.Transform);
                    Assert.All(boxes, box => Assert.True(box.Within(drawn).IsEmpty, $"{score.Text} at frame {step}"));
                    scores++;
                }
        }
        // Without a single score under the text, the loop would pass without having checked
        // anything.
        Assert.True(scores > 0, "no score shows while the text does");
    }

    /// <summary>
    /// Projects the part's collider through the interface camera, so that its box can be compared
    /// with the transforms of the draw commands.
    /// </summary>
    static Rect ScreenArea(SceneObject part)
    {
        Camera.Ui.Project(part.WorldTransform, part.WorldPosition.Z, out var screen);
        return Rect.Around(part.Collider!.Centre, part.Collider.Size).Transformed(screen);
    }

    [Fact]
    public void A_step_refuses_other_swaps_and_boosters_and_a_tutorial_left_early_is_not_saved()
    {
        var level = new ShippedLevel(1, tutorial: true).Started();
        // One of each booster is given, so a use that slipped through would show as a count of 0.
        Booster.Refresh.Add(1, level.Display);
        Booster.One.Add(1, level.Display);
        level.Drag(level.PointOf(4, 6), level.PointOf(5, 6));
        level.Click(ShippedLevel.PointOf(Booster.Refresh));
        level.Drag(ShippedLevel.PointOf(Booster.One), level.PointOf(4, 4));
        level.Run(2);
        Assert.Equal((0, 1, 1, 0), (level.Game.moves, Booster.Refresh.Count, Booster.One.Count, Guidedata.current_guide_level));

        // One step is done before leaving, so the test covers a tutorial that was begun and not
        // merely opened.
        level.FollowTutorial();
        level.Click("Pause");
        level.Run(0.5);
        level.Click("Quit");
        level.RunUntilScene(SceneNames.Map);
        Assert.Equal((-1, false), (Guidedata.guide_and_level, Guidedata.guide_state));
    }

    [Theory]
    [InlineData(8, true, false)]
    [InlineData(11, false, true)]
    public void A_map_hint_comes_before_the_level_start_panel_and_shows_until_followed(int chosen, bool snow, bool missions)
    {
        var game = new HeadlessGame(SceneNames.Map, () =>
        {
            GameDataManager.Instance.setLevelNumber(chosen);
            GameDataManager.Instance.SetisRated();
            // Asks the map for the level start panel, which has to wait: it shows only after the
            // panel opened by the hint is closed.
            Commondata.isGotoPlayPanel = true;
        });
        game.Run(3);
        game.Click("HintedButton");
        game.Run(1.2);
        Assert.Equal(
            (snow, missions, true),
            (Guidedata.guide_is_select_snow, Guidedata.guide_is_select_cookit, GameData.isPanelOpen));
        Assert.False(HeadlessHost.Shows("PanelPlay"));
        game.Tap("Close");
        Assert.True(HeadlessHost.Shows("PanelPlay"));

        // A second visit to the map in the same launch must not bring the followed hint back.
        Stage.Load(SceneNames.Map);
        game.Run(2);
        Assert.False(HeadlessHost.Shows("HintedButton"));
    }
}
