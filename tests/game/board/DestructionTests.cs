/*
 * Times the removal of pieces on a small board by running it to moments just before and just after
 * a delay ends. Pieces are held by reference, since they fall to other cells while a removal is
 * pending, and a null pd marks one that is gone.
 */
namespace Orchard.Tests;

public class DestructionTests
{
    const string Fruit = """
        b r g y
        r p r v
        y b v g
        """;

    [Fact]
    public void A_marked_piece_goes_once_without_firing_from_wherever_it_has_fallen()
    {
        // Only the top row ends in y, so the mark lands on the piece at 3, 2 alone.
        var level = Level.From(Fruit.Replace("y\n", "y-\n"));
        var (game, special, bystander) = (level.Game, level[3, 2].piece!, level[0, 1].piece!);
        game.destroyInTimeMarked(special, 1, 10);
        game.destroyInTimeMarked(special, 0.1f, 500);
        game.destroyInTime(special, 0.1f, 500);
        // Emptying the cell below makes the marked piece fall one row, so its removal has to
        // follow the piece and not the cell.
        level[3, 1].piece!.removePiece();
        level.Run(0.9);
        Assert.Same(special, level[3, 1].piece);

        level.Run(0.15);
        // At 1.05 seconds the first mark has run out; a score of 10 shows that neither later call,
        // worth 500, took effect. The bystander shares the row the piece fell to, where a line
        // blast would catch it.
        Assert.Equal((null, 10), (special.pd, game.score));
        level.Run(0.5);
        Assert.NotNull(bystander.pd);
    }

    [Fact]
    public void A_swept_cell_stays_empty_until_the_sweep_is_over()
    {
        var level = Level.From(Fruit);
        var above = level[0, 1].piece;
        // The piece goes after about 0.4 seconds, but the cell takes no new one until 1.5: it is
        // empty at 1.4 and refilled by 2.0.
        level.Game.destroyInTimeHorizontal(level[0, 0], delay: 1.5f, wart_time: 0.4f, 10);
        level.Run(0.3);
        Assert.True(level[0, 0].isFilled);
        level.Run(1.1);
        Assert.False(level[0, 0].isFilled);
        level.Run(0.6);
        Assert.Same(above, level[0, 0].piece);
    }

    [Fact]
    public void A_new_special_outlasts_a_blast_only_while_it_is_locked()
    {
        var level = Level.From(Fruit);
        var piece = level[3, 0].piece!;
        // The lock lasts 0.3 seconds, so the blast at 0.2 is ignored and the one at 0.4 removes
        // the piece.
        level.Game.lockJustCreated(3, 0, 0.3f);
        level.Game.destroyInTime(piece, 0.2f, 0);
        level.Game.destroyInTime(piece, 0.4f, 0);
        level.Run(0.3);
        Assert.NotNull(piece.pd);
        level.Run(0.2);
        Assert.Null(piece.pd);
    }

    [Fact]
    public void A_goal_fruit_goes_at_once_and_its_one_flyer_reaches_the_slot_after_the_delay()
    {
        var level = Level.From(Fruit, ["isMultiCollectGame True", "isGetTypesGame True", "numToGet 20 0 0 0 0 0 0 0 0"]);
        level.Run(2);
        var game = level.Game;
        SceneObject[] Flyers() => [.. game.gum.TargetBackGroup.Children.Where(child => child.Template == game.flyupSprite)];

        game.destroyInTime(level[0, 2], 0.5f, 10, flyupPos: level[3, 0].position);
        level.Step(2);
        // The goal is counted within two frames, well before the delay of 0.5 seconds is over.
        Assert.Equal(1, game.matchCount[0]);
        var flyer = Assert.Single(Flyers());
        level.Run(0.35);
        // Still inside the delay, the flyer waits at flyupPos, not at the cell of the destroyed
        // fruit.
        Assert.InRange(Vector2.Distance(Camera.Main.ToScreen(level[3, 0].position), flyer.ScreenPosition), 0, 1);

        level.Run(0.9);
        var slot = game.gum.getSlotUIPostion(flyer.Get<Sprite>().Name!)!;
        Assert.InRange(Vector2.Distance(slot.ScreenPosition, flyer.ScreenPosition), 0, 30);
        // The slot swells as the flyer arrives, and by then the flyer must have left the group.
        level.RunUntil(() => slot.Scale.X > 1.05f, seconds: 0.4);
        Assert.DoesNotContain(flyer, Flyers());
    }
}
