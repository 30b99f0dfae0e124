/*
 * Plays forty random turns on a board full of obstacles, once for each combination of shape,
 * gravity, refill method and pooling. A turn picks a swap, runs for up to a second and then, in
 * about two cases of three, settles the board and audits it. The audit covers the rules of the
 * board, the logged errors and the match between filled cells and visible visuals.
 */
namespace Orchard.Tests;

public class SoakTests
{
    const string Obstacles = """
        . . .     . .    . .     . .
        . ? ?     ? ?    ? ?     ? .
        . ? ?/3:1 ? ?    ? ?/2:2 ? .
        . ? ?     ? /7:1 ? ?     ? .
        . ? .     ? ?    ? /4:2  ? .
        . ? ?     ? ?*   ? ?     ? .
        . ? ?/5:2 ? ?    ? ?-    ? .
        . ? ?     ? ?    ? ?     ? .
        . . .     . .    . .     . .
        """;

    public static IEnumerable<object[]> Boards =>
        from shape in Enum.GetValues<BoardType>()
        from gravity in Enum.GetValues<Gravity>()
        from refill in Enum.GetValues<NewPieceMethod>()
        from pooling in (bool[])[true, false]
        select new object[] { shape, gravity, refill, pooling };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Random_moves_always_leave_a_sound_board(BoardType shape, Gravity gravity, NewPieceMethod refill, bool pooling)
    {
        // One seed drives both the level and the player, so a failing case replays identically.
        int seed = pooling ? 1 : 2;
        var level = Level.From(
            Obstacles, ["setSubPanelTB 3 3 1", "setSubPanelLR 6 6 1"], new(shape, gravity, refill, pooling), seed);
        var whim = new Random(seed);
        for (int turn = 0; turn < 40; turn++)
        {
            // Some swaps are useless, and some are made while the last one's cascade still runs.
            bool anySwap = whim.Next(5) == 0;
            // No swap may be on offer at this moment, and then the turn only lets time pass.
            Move[] moves = [.. Move.All(level.Game).Where(move => anySwap || move.IsUseful)];
            if (moves.Length > 0)
                moves[whim.Next(moves.Length)].Make(level);
            level.Run(whim.NextDouble());
            // Skipping the wait lets the next swap fall into a cascade that is still running.
            if (whim.Next(3) == 0)
                continue;
            level.Settle();
            string? fault = BoardAudit.FindFault(level.Game, level.Goals) ?? level.Errors.FirstOrDefault();
            Assert.True(fault is null, $"Turn {turn}: {fault}\n{BoardText.Of(level.Game)}");
            Assert.Equal(
                level.Game.Cells.Where(cell => cell.isFilled).Select(cell => cell.arrayRef).ToHashSet(),
                level.Game.pieceManager.Children.Where(visual => visual.IsShown)
                    .Select(visual => visual.Get<PieceTracker>().arrayRef).ToHashSet());
            // The sets above hide duplicates: two visuals tracking one cell would leave them
            // equal, but the counts would differ.
            Assert.Equal(
                level.Game.Cells.Count(cell => cell.isFilled),
                level.Game.pieceManager.Children.Count(visual => visual.IsShown));
        }
        // A turn makes at most one swap, hence 40. The lower bound keeps a run that hardly moved
        // from passing.
        Assert.InRange(level.Game.moves, 15, 40);
    }
}
