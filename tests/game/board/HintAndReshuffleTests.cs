/*
 * Plays small drawn boards and two shipped levels to check the move hint and the reshuffle of a
 * board without moves. The tests build a level, let game time pass with Run or RunUntil, and then
 * read pieces, visuals and markers from the running game. Several checks fall at a chosen moment
 * inside the reshuffle, so their delays depend on its timing. Census reduces a board to its pieces
 * without their places, which lets a mixed board be compared with the one before.
 */
namespace Orchard.Tests;

public class HintAndReshuffleTests
{
    /// <summary>
    /// Cells are addressed [x, y] with y counted from the bottom, so the top row is y = 2. Swapping
    /// the red at (1, 2) with the purple at (1, 1) puts r r r in the middle row, and those two
    /// cells are the ones the hint must mark.
    /// </summary>
    const string OneMove = """
        b r g y
        r p r v
        y b v g
        """;

    [Fact]
    public void The_hint_marks_both_pieces_after_five_seconds_and_goes_with_any_change()
    {
        var level = Level.From(OneMove);
        level.RunUntil(() => level.Game.checkedPossibleMove);
        level.Run(4.8);
        Assert.Empty(level.Game.suggestObj);
        level.Run(0.3);
        Assert.Equal(
            [level[1, 2].piece!.thisPiece, level[1, 1].piece!.thisPiece],
            level.Game.suggestObj.Select(marker => marker.Parent));

        // The yellow in this corner has no part in the hinted swap, so its removal shows that a
        // change elsewhere also clears the markers.
        level[3, 2].piece!.removePiece();
        Assert.Empty(level.Game.suggestObj);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_specials_are_a_move_unless_a_wall_parts_them(bool walled)
    {
        // The six colours all differ, so no swap can make a line and only the neighbouring
        // specials b- and r| offer a move. The edit walls the edge between (0, 1) and (1, 1),
        // which leaves the board dead.
        var level = Level.From("b- r| g\ny p v", walled ? ["setSubPanelLR 1 1 1"] : []);
        level.Run(1);
        Assert.Equal(walled, level.Game.IsReshuffling);
    }

    [Fact]
    public void The_jar_mixes_a_dead_board_and_gives_every_piece_back()
    {
        var level = Level.From("""
            b r g y p v
            g y p v b r
            p v b r g y
            b r g y p vT
            """);
        var (before, census) = (BoardText.Of(level.Game), Census(level));
        level.RunUntil(() => level.Game.IsReshuffling);
        // Waiting until every visual is hidden gives the last assertion its meaning: the pieces
        // must have come back, not merely stayed.
        level.RunUntil(() => level.Game.Cells.All(cell => !cell.piece!.thisPiece!.IsShown), seconds: 2);
        level.RunUntil(() => !level.Game.IsReshuffling, seconds: 4.2);

        Assert.NotEqual(before, BoardText.Of(level.Game));
        Assert.Equal(census, Census(level));
        Assert.IsType<TreasurePiece>(level[5, 0].pd);
        Assert.All(level.Game.Cells, cell => Assert.True(cell.piece!.thisPiece!.IsShown));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)] // the tallest board
    public void The_jars_caption_is_read_while_no_piece_lies_under_it(int number)
    {
        var level = new ShippedLevel(number).Started();
        level.Game.resetBoardAndPosition();
        var (caption, frame, readable) = (HeadlessHost.Find("Refreash/Title"), new DrawList(), 0);
        var label = caption.Get<Label>();
        for (int step = 0; level.Game.IsReshuffling; step++)
        {
            level.Step();
            frame.Capture();
            // The caption's area is its box width by one line of text, taken as 1.2 times the font
            // size.
            var words = ScreenArea(caption, Rect.Around(Vector2.Zero, new(label.Box.X, label.Style.Size * 1.2f)));
            readable += caption.Scale.X > 0.9f ? 1 : 0;
            foreach (var part in level.Game.pieceManager.Tree().Where(part => part.IsShown))
                if (part.Find<Sprite>() is { Art: not null } picture)
                    Assert.True(ScreenArea(part, picture.Bounds).Within(words).IsEmpty, $"{part.Name} at frame {step}");
        }
        // Without this count a caption that never grew to full size would pass the overlap check
        // unread.
        Assert.True(readable >= 1.5 * HeadlessHost.FramesPerSecond, $"readable for {readable} frames");
    }

    static Rect ScreenArea(SceneObject thing, Rect area)
    {
        Camera.Main.Project(thing.WorldTransform, thing.WorldPosition.Z, out var screen);
        return area.Transformed(screen);
    }

    [Fact]
    public void A_pooled_visual_takes_the_pointer_as_a_piece_but_not_as_a_flying_copy()
    {
        var level = Level.From(OneMove);
        // The visual is fetched before the cell is reset, so the test can follow it afterwards,
        // when it serves as a flying copy.
        var (cell, spare) = (level[3, 2], level[3, 2].piece!.thisPiece!);
        cell.reset(cell.pd!, 4);
        level.Game.resetBoardAndPosition();
        level.Run(0.45);
        Assert.Equal((true, false), (spare.IsShown, spare.Collider!.Enabled));
        level.RunUntil(() => !spare.IsShown, seconds: 1);
        Assert.True(spare.Collider.Enabled);
    }

    // Specials and bottles of sauce ignore a reset, which must not make their partners copies of them.
    [Fact]
    public void A_reshuffle_neither_copies_nor_loses_a_piece()
    {
        for (int seed = 1; seed <= 8; seed++)
        {
            var level = Level.From("b- r g y* p\ns p v b r\nr g r y| s", ["colours 8"], seed: seed);
            var census = Census(level);
            level.Game.property_refreash();
            level.RunUntil(() => !level.Game.IsReshuffling);
            Assert.Equal(census, Census(level));
        }
    }

    [Fact]
    public void The_booster_skips_pairs_whose_cells_have_emptied()
    {
        var level = Level.From(OneMove);
        level.Game.property_refreash();
        level.Run(0.45);
        // Emptying the cells 0.45 seconds in catches the reshuffle with its pairs already chosen;
        // it must still finish, and fill nothing.
        Array.ForEach(level.Game.Cells, cell => cell.piece!.removePiece());
        level.RunUntil(() => !level.Game.IsReshuffling);
        Assert.DoesNotContain(level.Game.Cells, cell => cell.isFilled);
    }

    /// <summary>
    /// Sorting removes the order of the cells while duplicates stay, so one piece copied over
    /// another changes the result. It needs a piece in every cell.
    /// </summary>
    static string[] Census(Level level) =>
        [.. level.Game.Cells.Select(cell => $"{cell.pd!.GetType().Name} {cell.piece!.slotNum}").Order()];
}
