/*
 * Drives the booster buttons with simulated touches and checks the price, the stock and the effect
 * on the board. A first touch buys, and a drag from the button to a cell uses one from stock;
 * PointOf turns a cell into the screen point for the drop. WithHammers gives two of Booster.One,
 * so one use leaves 1 and a refused drop leaves 2. Colours takes a snapshot of the board for
 * comparison.
 */
namespace Orchard.Tests;

public class BoosterTests
{
    [Theory]
    [InlineData(1, 1000, 0)]
    [InlineData(2, 750, 1)]
    [InlineData(3, 1000, 9)]
    [InlineData(4, 1500, 7)]
    [InlineData(5, 2500, 7)]
    public void One_touch_buys_a_booster_and_the_next_uses_it(int tag, int price, int cleared)
    {
        var (level, booster) = (SampleLevel.Blank(), Booster.Tagged(tag));
        var (button, before) = (ShippedLevel.PointOf(booster), Colours(level));
        // One coin short of the price, the click must buy nothing.
        GameDataManager.Instance.addConin_Count(price - 1);
        level.Click(button);
        Assert.Equal(0, booster.Count);

        GameDataManager.Instance.addConin_Count(1);
        // With exactly the price in hand, the whole drag only buys, even though it ends over the
        // board.
        level.Drag(button, PointOf(level, 3, 3));
        level.Run(1);
        Assert.Equal((1, 0), (booster.Count, Commondata.coin_count));
        Assert.Equal(before, Colours(level));

        level.Drag(button, PointOf(level, 3, 3));
        level.Run(6);
        Assert.Equal((0, 0), (booster.Count, level.Game.moves));
        Assert.NotEqual(before, Colours(level));
        // A lower bound, since falling pieces may match and add to the count. Tag 1 expects 0
        // because it need not clear anything.
        Assert.True(level.Game.matchCount.Sum() >= cleared);
    }

    [Fact]
    public void A_drop_between_two_columns_fires_once_where_the_marker_was()
    {
        var level = WithHammers();
        int colour = level[3, 6].piece!.slotNum;
        // At 0.55 of the way the point is nearer to column 3, so the marker snaps there and the
        // drop has to follow the marker.
        var point = Vector2.Lerp(PointOf(level, 2, 6), PointOf(level, 3, 6), 0.55f);
        level.Press(ShippedLevel.PointOf(Booster.One));
        level.MoveTo(point);
        Assert.Equal(PointOf(level, 3, 6), Stage.Find<SpritePropertyDi>()!.Owner.ScreenPosition);
        level.Release(point);
        level.Run(0.4);

        Assert.Equal(1, Booster.One.Count);
        Assert.Equal((1, 1), (level.Game.matchCount[colour], level.Game.matchCount.Sum()));
    }

    [Fact]
    public void A_drop_off_the_board_on_a_blocker_or_under_the_pause_panel_spends_nothing()
    {
        var level = WithHammers();
        var button = ShippedLevel.PointOf(Booster.One);
        level.Lay<BlockPanel>(0, 0);
        level.Drag(button, new(0, 260));
        level.Drag(button, PointOf(level, 0, 0));
        level.Press(button);
        // The pause panel opens in the middle of the drag, so the release over a valid cell must
        // be ignored.
        level.Type(Key.Escape);
        level.Release(PointOf(level, 3, 3));

        Assert.Equal(2, Booster.One.Count);
        Assert.False(HeadlessHost.Shows("Dragged"));
    }

    [Fact]
    public void A_level_out_of_moves_waits_for_the_snowman_and_can_be_won_by_him()
    {
        var level = SampleLevel.Blank();
        level.Goals.numToGet[0] = 1;
        level.Paint(0, (3, 6));

        // With no fruit to turn on the rest of his way, the board looks at rest long before he is down.
        for (int y = 0; y < 6; y++)
            level.Lay<BlockPanel>(3, y);
        Booster.Column.Add(1, level.Game.gum);
        level.Drag(ShippedLevel.PointOf(Booster.Column), PointOf(level, 3, 6));
        // The moves run out only after the booster has started, so the level is asked for its
        // result while the snowman is still on his way.
        level.Game.moves = level.Goals.allowedMoves;
        level.Goals.Run(level.Goals.gameOver());
        // Waiting for either panel lets a wrong loss fail at the assertion below.
        level.RunUntil(() => HeadlessHost.Shows("GameWinPanel") || HeadlessHost.Shows("buyMorePanel"));

        Assert.True(HeadlessHost.Shows("GameWinPanel"));
    }

    static SampleLevel WithHammers()
    {
        var level = SampleLevel.Blank();
        Booster.One.Add(2, level.Game.gum);
        return level;
    }

    static Vector2 PointOf(SampleLevel level, int x, int y) => Camera.Main.ToScreen(level[x, y].position);

    /// <summary>
    /// A cell without a piece gives null, so an emptied cell counts as a change too.
    /// </summary>
    static int?[] Colours(SampleLevel level) => [.. level.Game.Cells.Select(cell => cell.piece?.slotNum)];
}
