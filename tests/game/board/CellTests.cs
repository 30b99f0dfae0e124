/*
 * Checks single cells on boards drawn as text, where x counts from the left and y from the bottom:
 * how panel layers wear, which cells are neighbours, and which relays a tap reaches.
 */
namespace Orchard.Tests;

public class CellTests
{
    const string Quiet = """
        b r g y v
        r p r v b
        b g y p g
        v b p y b
        """;

    [Fact]
    public void Layers_stack_by_kind_and_wear_away_from_the_top()
    {
        var cell = Level.From(Quiet)[1, 1];
        // The lock is added first yet must end up on top, so the order of adding does not decide
        // the stacking. The two shaded layers merge into one of durability 2.
        cell.panel.addType<LockedPanel>(2);
        cell.panel.addType<ShadedPanel>(1);
        cell.panel.addType<ShadedPanel>(1);

        var (tops, pictures) = (new List<string>(), new List<int>());
        // The hit comes in the loop's step, after the state is noted, so the first entry shows the
        // untouched cell.
        for (int hit = 0; hit < 5; hit++, cell.panelHit())
        {
            tops.Add($"{cell.pnd.GetType().Name} {cell.panel.durability}");
            pictures.Add(cell.panel.pi.Count(layer => (layer.frontPanel ?? layer.backPanel) is { IsShown: true }));
        }

        Assert.Equal(["LockedPanel 2", "LockedPanel 1", "ShadedPanel 2", "ShadedPanel 1", "BasicPanel 0"], tops);
        Assert.Equal([2, 2, 1, 1, 0], pictures);
    }

    [Theory]
    [InlineData(BoardType.Square, 8)]
    [InlineData(BoardType.Hexagon, 6)]
    public void Neighbours_are_one_step_apart_and_share_their_wall(BoardType shape, int ring)
    {
        var game = Level.From(Quiet, board: new(shape)).Game;
        foreach (var cell in game.Cells)
            foreach (var neighbour in cell.allNeighbourBoards)
            {
                Assert.Equal(1, game.boardRadiusDistance(cell, neighbour));
                // On squares this distance holds only across a side, so allNeighbourBoards has no
                // diagonals, whereas the ring of 8 below counts them.
                Assert.Equal(game.size, Vector3.Distance(cell.position, neighbour.position), 0.01f);
                Assert.Equal([cell, neighbour], cell.getSubPanelBetween(neighbour)!.masters.ToHashSet());
            }
        Assert.All([1, 2], x => Assert.Equal(ring, game.getBoardsFromDistance([x, 1], 1).Count));
    }

    [Fact]
    public void A_tap_reaches_the_cell_with_or_without_a_piece_on_it()
    {
        var level = Level.From(Quiet, ["setPanel 3 0 4"]);
        List<string> heard = [];
        VrexRelay.dlgOnPieceClick = (x, y) => heard.Add($"piece {x} {y}");
        VrexRelay.dlgOnPanelClick = (x, y) => heard.Add($"cell {x} {y}");
        level.Tap(1, 2);
        level.Tap(3, 0);

        // The cell is told before its piece, and the cell whose panel was replaced has no piece to
        // report.
        Assert.Equal(["cell 1 2", "piece 1 2", "cell 3 0"], heard);
    }
}
