/*
 * Checks which shapes create which special piece, which cells a special clears alone or with a
 * partner, and how that counts for the goals. Tests that examine a blast mostly use StillBoard,
 * where nothing falls and a missing piece can only have been destroyed. The test of a falling bomb
 * uses an ordinary blank board. Pieces are remembered as objects before the swap, because cells
 * change owners while a piece keeps its identity. The goal counters start at 0 and go negative as
 * specials fire.
 */
namespace Orchard.Tests;

public class SpecialTests
{
    [Theory]
    [InlineData(typeof(VerticalPiece), "1,3 2,3 4,3")]
    [InlineData(typeof(HorizontalPiece), "3,1 3,2 3,4")]
    [InlineData(typeof(BombPiece), "1,3 2,3 3,1 3,2")]
    [InlineData(typeof(SpecialFive), "3,1 3,2 3,4 3,5 1,3 2,3")]
    [InlineData(typeof(SpecialSix), "0,3 1,3 2,3 4,3 5,3")]
    public void A_shape_makes_its_special_on_the_swapped_cell(Type kind, string blueberries)
    {
        var level = SampleLevel.Blank();
        // Each pair is a single-digit x and y, read from characters 0 and 2, so "1,3" becomes (1,
        // 3).
        level.Paint(0, [.. blueberries.Split(' ').Select(cell => (cell[0] - '0', cell[2] - '0'))]);
        // The missing piece comes from the right, unless the shape already uses (4, 3), and then
        // from above. For "1,3 2,3 4,3" it drops from (3, 4) into the gap and makes four in a row.
        var from = level[4, 3].piece!.slotNum == 0 ? level[3, 4] : level[4, 3];
        level.Paint(0, (from.X, from.Y));
        Array.ForEach(level.Game.Cells, cell => cell.isActive = false);

        level.Swap(from, level[3, 3]);
        level.RunUntil(() => level.Game.score > 0);

        Assert.IsType(kind, level[3, 3].pd);
    }

    // Kinds by type index. The pictures show, top row first, which of the pieces are gone.
    [Theory]
    [InlineData(1, 0, "....... ....... ....... xxxxxxx ....... ....... .......", -1, 0, 0)]
    [InlineData(2, 0, "...x... ...x... ...x... ..xxx.. ...x... ...x... ...x...", -1, 0, 0)]
    [InlineData(3, 0, "....... ....... ..xxx.. ..xxx.. ..xxx.. ....... .......", 0, -1, 0)]
    [InlineData(1, 1, "...x... ...x... ...x... xxxxxxx ...x... ...x... ...x...", -2, 0, 0)]
    [InlineData(2, 1, "...x... ...x... ...x... xxxxxxx ...x... ...x... ...x...", -2, 0, 0)]
    [InlineData(2, 3, "..xxx.. ..xxx.. xxxxxxx xxxxxxx xxxxxxx ..xxx.. ..xxx..", 0, -1, 0)]
    [InlineData(3, 3, ".xxxxx. .xxxxx. .xxxxx. .xxxxx. .xxxxx. .xxxxx. .......", 0, -2, 0)]
    [InlineData(4, 0, ".x...x. ....... .x.x.x. ...x... .x...x. ...x... .x...x.", 0, 0, -1)]
    [InlineData(4, 4, "xxxxxxx xxxxxxx xxxxxxx xxxxxxx xxxxxxx xxxxxxx xxxxxxx", 0, 0, -2)]
    [InlineData(5, 0, "xxxxxxx xxxxxxx xxxxxxx xxxxxxx xxxxxxx xxxxxxx xxxxxxx", 0, 0, 0)]
    public void A_special_clears_its_cells_and_counts_for_its_goal(
        int dragged, int partner, string gone, int lines, int bombs, int rainbows)
    {
        var level = StillBoard();
        // These two flank the centre, so a dragged line or bomb piece of the same colour completes
        // a match as it lands on (3, 3). That is why a fired vertical piece also clears its left
        // and right neighbours.
        level.Paint(0, (2, 3), (4, 3));
        level.Paint(2, (3, 1));
        level.Paint(3, (3, 5));
        level[3, 4].convertToSpecialNoDestroy(level.Game.pieceTypes[dragged], 0);
        level[3, 3].convertToSpecialNoDestroy(level.Game.pieceTypes[partner], partner == 4 ? 0 : 2);
        var before = level.Game.Cells.Select(cell => cell.piece!).ToArray();

        level.Swap(level[3, 4], level[3, 3]);
        level.Run(3);

        // A destroyed piece has lost its pd but still knows its cell, which is after the swap the
        // one where it was hit.
        var lost = before.Where(piece => piece.pd is null).Select(piece => piece.master).ToHashSet();
        // Grouping follows the order of Game.Cells, bottom row first, so the rows are reversed to
        // match the pictures.
        Assert.Equal(gone, string.Join(' ', level.Game.Cells.GroupBy(cell => cell.Y).Reverse()
            .Select(row => string.Concat(row.Select(cell => lost.Contains(cell) ? 'x' : '.')))));
        Assert.Equal(
            (lines, bombs, rainbows),
            (level.Goals.SpecialHVNeed, level.Goals.SpecialBoomNeed, level.Goals.SpecialRainbowNeed));
        // Combining two specials costs a single move, like any other swap.
        Assert.Equal(1, level.Game.moves);
    }

    [Fact]
    public void A_bomb_blasts_again_where_it_has_fallen()
    {
        var level = SampleLevel.Blank();
        level.Game.pieceTypes[0].createdByMatch = false;
        var (bomb, underLanding) = (level.Put<BombPiece>(3, 3), level[3, 1].piece!);

        // The first blast reaches rows 2 to 4, so the piece at (3, 1) survives it. The bomb then
        // falls to (3, 2), from where the second blast, between 1.9 and 2.3 s, reaches down to row
        // 1.
        level[3, 3].destroyBox();
        level.Run(1.9);
        Assert.Equal((level[3, 2], true), (bomb.master, underLanding.pd is not null));
        level.Run(0.4);

        Assert.Null(underLanding.pd);
        Assert.Null(bomb.pd);
    }

    [Fact]
    public void A_special_made_on_a_bomb_outlives_that_bombs_fuse()
    {
        var level = StillBoard();
        level.Paint(0, (0, 3), (1, 3), (2, 3), (4, 3));
        level.Put<BombPiece>(3, 3);

        // The row from 0 to 4 has the bomb at (3, 3) in it, and the new special is made on that
        // very cell.
        level.Game.pieceTypes[4].checkPattern(3, 3, 4);
        // Longer than the 2.3 s by which a bomb's second blast has come, so a fuse still running
        // would show.
        level.Run(2.5);

        Assert.IsType<SpecialFive>(level[3, 3].pd);
        Assert.False(level[3, 3].piece!.markedForDestroy);
    }

    [Fact]
    public void The_colour_blast_spares_what_is_protected_and_defeats_climbers()
    {
        var level = StillBoard();
        (level.Goals.isUpMonsterGame, level.Goals.upMonsterCollected) = (true, [5]);
        // All of these share the colour being blasted. Only the plain piece at (4, 0) may go: the
        // others are locked, frosted, a special or a collectible. The climber loses one of its 5
        // although it is no ordinary piece.
        level.Paint(0, (3, 3), (0, 0), (2, 0), (4, 0));
        level.Lay<LockedPanel>(0, 0);
        level.Lay<FrostPanel>(2, 0);
        level.Put<MoveUpMonster>(6, 6);
        GamePiece[] spared =
            [level[0, 0].piece!, level[2, 0].piece!, level.Put<VerticalPiece>(0, 6), level.Put<TreasurePiece>(6, 0)];
        var taken = level[4, 0].piece!;
        level.Put<SpecialFive>(3, 4);

        level.Swap(level[3, 3], level[3, 4]);
        level.Run(1.5);

        Assert.All(spared, piece => Assert.NotNull(piece.pd));
        Assert.Null(taken.pd);
        Assert.Equal([4], level.Goals.upMonsterCollected);
        Assert.False(level.Game.IsReshuffling);
    }

    [Fact]
    public void A_colour_bomb_turns_a_colour_into_bombs_and_the_converted_leave_their_lists()
    {
        var level = StillBoard();
        GamePiece[] blueberries = [level.Put<MoveUpMonster>(0, 6), level.Put<PopPieceOff>(6, 0), level.Put<NormalPiece>(0, 0)];
        level.Put<SpecialFive>(3, 4);
        var partner = level.Put<BombPiece>(3, 3);

        level.Swap(level[3, 4], level[3, 3]);
        level.Run(1.6);

        // The climber, the basket and the plain piece all turn into bombs about to go off. The
        // goal moves by three, matching the converted pieces, and the first two must leave the
        // lists that track climbers and baskets.
        Assert.All(blueberries, piece => Assert.True(piece is { pd: BombPiece, markedForDestroy: true }));
        Assert.False(partner.markedForDestroy);
        Assert.Equal(-3, level.Goals.SpecialBoomNeed);
        Assert.Empty(level.Goals.upMonsterList);
        Assert.Empty(level.Goals.PopList);
    }

    [Fact]
    public void A_board_clearer_that_was_the_partner_sends_one_wave_which_hits_each_cell_once()
    {
        var level = StillBoard();
        var stone = level.Lay<JellyPanel>(3, 0, strength: 3);
        level.Put<SpecialSix>(3, 3);

        level.Swap(level[3, 4], level[3, 3]);
        level.Run(1);

        // The stone goes from 3 to 2. A second wave, or a cell hit twice, would leave it lower.
        Assert.Equal(2, stone.durability);
    }

    /// <summary>A board on which nothing falls or comes in, so that a blast is all that removes pieces.</summary>
    static SampleLevel StillBoard()
    {
        var level = SampleLevel.Blank();
        // The long gravity delay and the waiting cells together hold every piece where it is for
        // the length of a test.
        level.Game.gravityDelayTime = 1000;
        foreach (var cell in level.Game.Cells)
            cell.mustWait = true;
        return level;
    }
}
