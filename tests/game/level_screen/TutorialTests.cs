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
            foreach (var (x, y) in new[] { GuideManager.SwapEnd(0), GuideManager.SwapEnd(1) }.Where(end => end.X >= 0))
                Assert.True(level.Game.board[x, y].piece!.thisPiece!.Order > GuideManager.DarkOrder, $"({x}, {y}) is dark");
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

    [Fact]
    public void A_step_refuses_other_swaps_and_boosters_and_a_tutorial_left_early_is_not_saved()
    {
        var level = new ShippedLevel(1, tutorial: true).Started();
        Booster.Refresh.Add(1, level.Display);
        Booster.One.Add(1, level.Display);
        level.Drag(level.PointOf(4, 6), level.PointOf(5, 6));
        level.Click(ShippedLevel.PointOf(Booster.Refresh));
        level.Drag(ShippedLevel.PointOf(Booster.One), level.PointOf(4, 4));
        level.Run(2);
        Assert.Equal((0, 1, 1, 0), (level.Game.moves, Booster.Refresh.Count, Booster.One.Count, Guidedata.current_guide_level));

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

        Stage.Load(SceneNames.Map);
        game.Run(2);
        Assert.False(HeadlessHost.Shows("HintedButton"));
    }
}
