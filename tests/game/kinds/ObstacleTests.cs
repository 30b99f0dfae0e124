/*
 * Checks how obstacles on the board wear down, spread, move and count towards goals, and how
 * portals carry pieces. xUnit builds the class anew for each case, so the blank level in the field
 * is never shared. MatchInTopLeftCorner makes one real match, Blast hits a single cell directly,
 * and Move runs what follows a move without making a swap; the tests combine these to control what
 * touches an obstacle. Cells are addressed as x, y from the bottom left, so (0, 6) is the top left
 * corner.
 */
namespace Orchard.Tests;

public class ObstacleTests
{
    readonly SampleLevel level = SampleLevel.Blank();

    WinningConditions Goals => level.Goals;

    // Kinds by type index; a strength of 0 afterwards means that the layer is gone.
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(4, 3, 2)]
    [InlineData(5, 1, 0)]
    [InlineData(6, 2, 1)]
    [InlineData(7, 1, 1)]
    [InlineData(11, 3, 2)]
    [InlineData(12, 1, 0)]
    [InlineData(15, 3, 2)]
    [InlineData(17, 1, 0)]
    [InlineData(17, 2, 2)]
    public void A_match_beside_a_layer_wears_it_down_as_its_kind_says(int kind, int strength, int strengthAfter)
    {
        // The cell lies directly under (0, 6), one end of the match. Kind 17 shows that strength
        // matters: at 1 the match removes it, at 2 it is not worn at all.
        level[0, 5].panel.addType(level.Game.panelTypes[kind], strength);

        MatchInTopLeftCorner();

        Assert.Equal(strengthAfter, level[0, 5].panel.durability);
    }

    [Fact]
    public void A_shade_counts_once_and_only_when_it_goes()
    {
        (Goals.isClearShadedGame, Goals.shadesRequiredNeed) = (true, 5);
        var shade = level.Lay<ShadedPanel>(3, 0, strength: 2);
        level.Put<TreasurePiece>(3, 0);

        // The first blast takes the strength from 2 to 1 and counts nothing. The second removes
        // the shade and lowers the goal from 5 to 4, and the third finds no shade left to count.
        // The treasure stays throughout.
        Blast(3, 0);
        Assert.Equal((1, 5), (shade.durability, Goals.shadesRequiredNeed));
        Blast(3, 0);
        Blast(3, 0);

        Assert.Equal(4, Goals.shadesRequiredNeed);
        Assert.IsType<TreasurePiece>(level[3, 0].pd);
    }

    [Fact]
    public void A_shade_that_a_fired_bomb_leaves_whole_is_not_counted()
    {
        (Goals.isClearShadedGame, Goals.shadesRequiredNeed) = (true, 5);
        var shade = level.Lay<ShadedPanel>(3, 3);
        level.Put<BombPiece>(3, 3);

        Blast(3, 3);

        Assert.Equal((1, 5), (shade.durability, Goals.shadesRequiredNeed));
    }

    [Fact]
    public void Chocolate_spreads_unless_a_match_touched_any_and_never_from_where_it_was_blasted_away()
    {
        level.Lay<ChocolatePanel>(6, 0);
        level.Lay<ChocolatePanel>(0, 5);
        // The match touches the chocolate at (0, 5) and removes it, and for that move the
        // untouched one at (6, 0) must not spread.
        MatchInTopLeftCorner();
        level.Run(1.2);
        Assert.Equal([level[6, 0]], CellsOf<ChocolatePanel>());

        Move();
        Assert.Equal([level[6, 0], level[6, 1]], CellsOf<ChocolatePanel>());

        // With both pieces of chocolate gone, the next move has no source to spread from.
        Blast(6, 0);
        Blast(6, 1);
        Move();
        Assert.Empty(CellsOf<ChocolatePanel>());
    }

    [Fact]
    public void Flowers_grow_from_their_pots_lose_their_top_two_to_a_hit_and_start_again_at_the_pot()
    {
        level.Lay<FlowerpotPanel>(4, 1);
        level.Lay<FlowerpotPanel>(6, 1);
        Move();
        Move();
        Move();
        // Three moves grow three flowers above the pot at (6, 1), listed from the bottom up
        // because Game.Cells runs row by row from there.
        Assert.Equal([1, 2, 1], CellsOf<FlowerPanel>().Where(cell => cell.X == 6).Select(cell => cell.panel.durability));

        // A line piece fired from the top of the column hits all three flowers together, yet the
        // lowest, at (6, 2), remains.
        level.Put<VerticalPiece>(6, 6).master.destroyBox();
        level.Run(0.6);
        Assert.Equal([level[6, 2]], CellsOf<FlowerPanel>().Where(cell => cell.X == 6));

        Blast(6, 2);
        // The first move after the last flower is gone grows nothing; the second starts again just
        // above the pot.
        Move();
        Assert.DoesNotContain(CellsOf<FlowerPanel>(), cell => cell.X == 6);
        Move();
        Assert.Equal([level[6, 2]], CellsOf<FlowerPanel>().Where(cell => cell.X == 6));
    }

    [Fact]
    public void A_stunned_monster_sits_out_two_moves_however_many_others_walk()
    {
        Goals.randomMonsterNeed = 2;
        level.Lay<RandomMonsterPanel>(0, 0, RandomMonsterPanel.Awake);
        var stunned = level.Lay<RandomMonsterPanel>(6, 6, RandomMonsterPanel.Awake);
        Blast(6, 6);

        Move();
        Move();
        // After two moves the monster is still stunned in its place. The third lets it walk off,
        // which leaves a BasicPanel behind, and both monsters are then back at strength 3.
        Assert.Equal(RandomMonsterPanel.Stunned, stunned.durability);
        Move();
        Assert.IsType<BasicPanel>(stunned.pnd);
        Assert.Equal([3, 3], CellsOf<RandomMonsterPanel>().Select(cell => cell.panel.durability));

        var victim = CellsOf<RandomMonsterPanel>()[0];
        // The first blast stuns and the second defeats, so the goal drops from 2 to 1 and one
        // monster stays listed.
        Blast(victim.X, victim.Y);
        Blast(victim.X, victim.Y);
        Assert.Equal((1, 1), (Goals.randomMonsterNeed, Goals.randomMosnsterList.Count));
    }

    [Fact]
    public void Baskets_open_after_odd_moves_and_a_line_they_complete_is_cleared()
    {
        level.Paint(0, (0, 0), (2, 0));
        var (inLine, alone) = (level.Put<PopPieceOff>(1, 0), level.Put<PopPieceOff>(6, 0));
        level.Run(1);
        // Closed, the basket between two blueberries does not complete their row.
        Assert.NotNull(inLine.pd);

        // The first move opens both baskets. The one at (1, 0) joins (0, 0) and (2, 0) and is
        // cleared, while the lone one stays open until the second move closes it.
        Move();
        Assert.Null(inLine.pd);
        Assert.IsType<PopPieceOn>(alone.pd);
        Move();
        Assert.IsType<PopPieceOff>(alone.pd);
    }

    [Fact]
    public void Collectibles_do_not_line_up_with_blueberries()
    {
        level.Paint(0, (0, 0), (2, 0), (4, 0));
        // The collectibles fill the gaps at (1, 0) and (3, 0). If they passed for blueberries, the
        // row would line up from 0 to 4 and score.
        level.Put<TreasurePiece>(1, 0);
        level.Put<LollipopPiece_2>(3, 0);

        level.Run(0.5);

        Assert.Equal(0, level.Game.score);
    }

    [Fact]
    public void The_boss_changes_its_look_by_thirds_and_dies_once()
    {
        var fight = new SampleLevel(Sample.Boss);
        List<string> looks = [];
        for (int hit = 0; hit < 30; hit++)
        {
            // The hit lands on (3, 3) and the result is read at (5, 5), so the boss has to answer
            // for both cells.
            fight[3, 3].SplashDamage();
            looks.Add($"{fight[5, 5].panel.durability}{(fight.Goals.BossSwim!.IsShown ? "s" : "")}");
        }

        // Counted after each hit, the look changes at hits 10, 21 and 30: 9 + 11 + 9 + 1 = 30.
        Assert.Equal([("3", 9), ("2s", 11), ("1", 9), ("0", 1)], looks.CountBy(look => look).Select(run => (run.Key, run.Value)));
        Assert.Equal((true, 1), (fight.Goals.isBossDead, fight.Game.gum.typeCurrentCount));
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(6, 5)]
    public void A_portal_carries_the_piece_above_its_entrance_to_below_its_exit(int entrance, int exit)
    {
        var portals = new SampleLevel(Sample.Portals);
        // With matching switched off for every kind, no cascade can destroy the traveller or clear
        // other cells.
        Array.ForEach(portals.Game.pieceTypes, kind => kind.createdByMatch = false);
        var traveller = portals.Put<TreasurePiece>(entrance, 2);

        // Emptying the exit cell makes the room that draws the piece through the portal.
        portals[exit, 6].destroyBox();
        portals.Run(3);

        Assert.Same(portals[exit, 6], traveller.master);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_portal_that_leads_back_to_itself_lets_the_board_settle(bool roundAnObstacle)
    {
        // Walls off column 0, apart from a pocket at (1, 3). The portals join its bottom to its
        // top, so a gap in the column could be passed round and round.
        foreach (var cell in level.Game.Cells.Where(cell => cell.X == 2 || (cell.X == 1 && cell.Y != 3)))
            level.Lay<BlockPanel>(cell.X, cell.Y);
        if (roundAnObstacle)
            level.Lay<JellyPanel>(0, 3, strength: 3);
        level.Lay<PortalA>(0, 0);
        level.Lay<PortalB>(0, 6);
        level.Put<SpecialFive>(6, 0);

        Blast(0, 4);
        // After 20 s the board must be at rest in each of 90 successive frames; a single check
        // could hit a quiet moment between two falls.
        level.Run(20);

        for (int frame = 0; frame < 90; frame++, level.Step())
            Assert.True(Goals.IsBoardAtRest);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 1 / 3.0)]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    public void A_spawn_chance_passes_one_time_in_a_whole_number(int percent, double share)
    {
        Goals.CoinSpawn = percent;

        // The expected shares fit a whole-number division of 100 by the percentage: 100 / 60 gives
        // 1, so always, and 100 / 30 gives 3, so one in three. Zero and below never pass. Over
        // 6000 draws the tolerance of 0.02 is more than three standard deviations.
        Assert.Equal(share, Enumerable.Range(0, 6000).Count(_ => Goals.canSpawCoin()) / 6000.0, tolerance: 0.02);
    }

    void MatchInTopLeftCorner()
    {
        level.Paint(0, (0, 6), (1, 6), (3, 6));
        // Moves the piece from (3, 6) to (2, 6), which completes the row with (0, 6) and (1, 6).
        level.Swap(level[3, 6], level[2, 6]);
        level.RunUntil(() => level.Game.score > 0);
    }

    /// <summary>What follows a move, without the cascades that a real one might send anywhere.</summary>
    void Move()
    {
        // Matching stays on only for normal pieces, and only while baskets are on the board, since
        // an opened basket has to be able to complete a line.
        foreach (var kind in level.Game.pieceTypes)
            kind.createdByMatch = kind is NormalPiece && Goals.PopList.Count > 0;
        level.Game.isCheckingPossibleMoves = true;
        level.Run(3);
        level.Game.playerMadeAMove();
        level.Game.Run(Goals.RaomdMonsterMove());
        level.Game.Run(Goals.FlowerGroupUp());
        level.Run(1.1);
    }

    void Blast(int x, int y)
    {
        level.Game.destroyInTime(x, y, 0, 0);
        // Two frames let the hit take effect, so the caller sees the board right after it.
        level.Step(2);
    }

    Board[] CellsOf<T>() => [.. level.Game.Cells.Where(cell => cell.pnd is T)];
}
