namespace Orchard.Tests;

public class GravityTests
{
    [Theory]
    [InlineData(Gravity.DOWN, 1, 2)]
    [InlineData(Gravity.UP, 1, 0)]
    [InlineData(Gravity.LEFT, 2, 1)]
    [InlineData(Gravity.RIGHT, 0, 1)]
    public void A_gap_takes_the_piece_uphill_after_the_pause(Gravity gravity, int x, int y)
    {
        var level = Level.From("""
            b r g
            y p v
            g b r
            """, board: new(Gravity: gravity));
        level.Game.gravityDelayTime = 0.3f;
        var uphill = level[x, y].piece;
        level[1, 1].piece!.removePiece();
        level.Run(0.25);
        Assert.False(level[1, 1].isFilled);
        level.Run(0.3);
        Assert.Same(uphill, level[1, 1].piece);
    }

    // The gap is the bottom middle cell; the piece that ends there started at the given cell, if any does.
    [Theory]
    [InlineData("b r g\ny . v\ng p r", null, 1, 2)] // through a hole
    [InlineData("b r g\ny /7:1 v\ng p r", null, 0, 1)] // around a block, left side first
    [InlineData("b r g\ny /7:1 v\ng p r", "setSubPanelLR 1 0 1", 2, 1)] // that side walled off
    [InlineData("b r g\ny/3:1 /7:1 v/3:1\ng p r", null, -1, -1)] // nothing free to slide
    public void Pieces_find_their_way_to_a_gap(string picture, string? edit, int x, int y)
    {
        var level = Level.From(picture, edit is null ? [] : [edit]);
        var expected = x < 0 ? null : level[x, y].piece;
        level[1, 0].piece!.removePiece();
        level.Run(2);
        Assert.Same(expected, level[1, 0].isFilled ? level[1, 0].piece : null);
    }

    // A ring of holes frames the board, as in the level files, so new pieces begin beyond it; a notch and a block in the
    // top row make some wait in the ring, fall through a hole or slide in under the block before they reach a cell.
    [Theory]
    [InlineData(BoardType.Square, Gravity.DOWN)]
    [InlineData(BoardType.Square, Gravity.LEFT)]
    [InlineData(BoardType.Hexagon, Gravity.DOWN)]
    [InlineData(BoardType.Hexagon, Gravity.UP)]
    public void New_pieces_are_unseen_until_they_have_crossed_into_the_frame(BoardType shape, Gravity gravity)
    {
        var level = Level.From("""
            . . . . . . .
            . ? . ? /7:1 ? .
            . ? ? ? ? ? .
            . ? ? ? ? ? .
            . ? ? ? ? ? .
            . . . . . . .
            """, board: new(shape, gravity));
        var game = level.Game;
        var played = game.Cells.Where(cell => cell.pnd is not EmptyPanel).ToArray();
        var half = new Vector2(shape == BoardType.Square ? 1 : GameManager.HexagonPitch, 1) * game.size / 2;
        bool IsOutside(Vector3 centre) => !played.Any(cell =>
            Vector2.Abs((centre - cell.localPos).AsVector2()) is var away && away.X < half.X && away.Y < half.Y);

        foreach (var cell in played)
            cell.piece?.removePiece();
        HashSet<GamePiece> entered = [];
        List<string> seenOutside = [];
        int unseenOutside = 0;
        for (int frame = 0; frame < 15 || !level.Goals.IsBoardAtRest; frame++)
        {
            Assert.True(frame < 600, "the board does not settle");
            level.Step();
            foreach (var cell in game.Cells)
            {
                // Once in, a piece is seen wherever it goes, over a hole it falls through too.
                if (cell.piece?.thisPiece is not { } visual || entered.Contains(cell.piece))
                    continue;
                if (!IsOutside(game.Owner.ToLocal(visual.WorldPosition)))
                {
                    entered.Add(cell.piece);
                    continue;
                }
                unseenOutside++;
                if (visual.Alpha > 0.05f)
                    seenOutside.Add($"frame {frame}: the piece for {cell} at alpha {visual.Alpha:F2}");
            }
        }

        Assert.Empty(seenOutside);
        Assert.True(unseenOutside > 0);
        Assert.All(played.Where(cell => cell.isFilled), cell => Assert.Equal(1, cell.piece!.thisPiece!.Alpha));
    }

    [Fact]
    public void In_appear_mode_a_piece_grows_in_the_gap_and_none_falls()
    {
        var level = Level.From("b r g\ny p v\ng _ r", board: new(Refill: NewPieceMethod.Appear));
        var above = level[1, 1].piece;
        level.Run(1.6);
        Assert.True(level[1, 0].isFilled);
        Assert.Same(above, level[1, 1].piece);
    }

    [Fact]
    public void The_weighted_draw_is_proportional_and_keeps_to_the_colours_in_play()
    {
        _ = new HeadlessHost();
        var drawn = Enumerable.Range(0, 8000).CountBy(_ => ColourDraw.Weighted([0, 3, 1, 9], colours: 3) ?? -1).ToDictionary();
        Assert.Equal([1, 2], drawn.Keys.Order());
        Assert.InRange(drawn[1], 5800, 6200);
        Assert.Null(ColourDraw.Weighted([0, 0, 5], colours: 2));
    }
}
