/*
 * Checks what a swap does: which matches it makes, what it counts and scores, and what bars it.
 * Each test draws a board, drags or taps two neighbouring cells, runs to the clearance or until
 * the board settles, and reads the result. Cells are written (x, y) with y counted from the
 * bottom, so the top row of TwoMoves is y = 3.
 */
namespace Orchard.Tests;

public class SwapTests
{
    // The red at (1, 3) completes the row below it, and the yellow at (3, 0) the row above it.
    const string TwoMoves = """
        b r g y v
        r p r v b
        y b y p y
        v y p y b
        """;

    [Fact]
    public void Four_in_a_row_leave_a_line_piece_on_the_swapped_cell()
    {
        var level = Level.From("""
            b r g y
            r g r r
            y b y g
            """);
        level.Run(0.5);
        // The red moves down into r g r r and completes four. The swap was vertical, and so is the
        // piece it leaves.
        level.Drag(from: (1, 2), to: (1, 1));
        level.RunUntilCleared();
        Assert.IsType<VerticalPiece>(level[1, 1].pd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_or_two_taps_make_a_match_that_counts_and_scores(bool drags)
    {
        var level = Level.From(TwoMoves);
        if (drags)
        {
            level.Drag((1, 3), (1, 2));
        }
        else
        {
            // The first tap selects a cell far from the pair. The tap on (1, 3) is no neighbour of
            // it, so it must move the selection there rather than swap.
            level.Tap(4, 0);
            level.Tap(1, 3);
            Assert.True(level.Game.DianjiTishikuang!.Active);
            level.Tap(1, 2);
        }
        level.RunUntilCleared();

        // Three reds count under index 3 and score 16 each, 48 in all.
        Assert.Equal((1, 3, 3 * 16L), (level.Game.moves, level.Game.matchCount[3], level.Game.score));
        // A PieceX of -1 means that no cell is selected any more.
        Assert.Equal((false, -1), (level.Game.DianjiTishikuang!.Active, Commondata.PieceX));
    }

    /// <summary>
    /// The last two cases bar the very swap that matches on the plain board, so only the obstacle
    /// can be what stops it.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 3, "colours 6")] // no line
    [InlineData(1, 3, 1, 2, "setSubPanelTB 1 3 1")] // a wall between
    [InlineData(1, 3, 1, 2, "setPanel 1 3 3")] // a lock
    public void A_useless_or_barred_swap_changes_nothing(int x1, int y1, int x2, int y2, string edit)
    {
        var level = Level.From(TwoMoves, [edit]);
        string before = BoardText.Of(level.Game);
        level.Drag((x1, y1), (x2, y2));
        level.Settle();

        Assert.Equal((before, 0, true), (BoardText.Of(level.Game), level.Game.moves, level.Game.canMove));
        Assert.Null(BoardAudit.FindFault(level.Game, level.Goals));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_swap_under_way_already_takes_up_a_move(int allowed, int made)
    {
        var level = Level.From(TwoMoves, [$"allowedMoves {allowed}"]);
        level.Drag((1, 3), (1, 2));
        // This swap makes its own line, apart from the first. With one move allowed it must be
        // refused although the first is still under way; with two, both count.
        level.Drag((3, 0), (3, 1));
        level.Run(0.5);
        Assert.Equal(made, level.Game.moves);
    }

    [Fact]
    public void A_line_passes_a_wall_and_wears_a_vine_down_twice()
    {
        var level = Level.From(TwoMoves, ["setSubPanelLR 1 2 1"]);
        // The edit puts the wall between (0, 2) and (1, 2), inside the red line, while the vine
        // stands on the line's outer left edge. The vine falls from 3 to 1 and the wall keeps its
        // 1.
        var (wall, vine) = (level[0, 2].subPanelRight, level[0, 2].subPanelLeft);
        vine.setStrength(3);
        level.Drag((1, 3), (1, 2));
        level.RunUntilCleared();

        Assert.Equal((3, 1, 1), (level.Game.matchCount[3], vine.durability, wall.durability));
    }

    [Fact]
    public void Three_oranges_leave_a_bottle_of_sauce()
    {
        var level = Level.From(TwoMoves.Replace('r', 'o'), ["colours 8"]);
        level.Drag((1, 3), (1, 2));
        level.RunUntilCleared();
        Assert.Single(level.Game.Cells, cell => cell.isFilled && cell.piece.slotNum == GamePiece.SauceSkin);
    }

    [Fact]
    public void Hexagons_match_along_a_slant()
    {
        // Once the red drops to (1, 2), the reds at (0, 1), (1, 2) and (2, 2) form a line on
        // hexagons, though they would not on squares.
        var level = Level.From("""
            b r g v
            y p r b
            r b y g
            v g p y
            """, board: new(BoardType.Hexagon));
        level.Drag((1, 3), (1, 2));
        level.RunUntilCleared();
        Assert.Equal([level[0, 1], level[1, 2], level[2, 2]], level.Game.Cells.Where(cell => !cell.isFilled));
    }
}
