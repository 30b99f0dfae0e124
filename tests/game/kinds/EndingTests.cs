/*
 * Plays levels to their end and checks the outcome: win panel, lose panel or the offer to buy
 * more. The sample levels for wins and for losses with a continue go through PlayToTheEnd, which
 * makes the swaps the board suggests until the goals report game over and then waits for HasEnded.
 * The other tests arrange one situation and advance the clock themselves. Goals hold the limits
 * and targets, while Game holds the moves, score and panels that the assertions read.
 */
namespace Orchard.Tests;

public class EndingTests
{
    /// <summary>
    /// The order of the enum decides: samples declared before LostOnMoves must be winnable, so a
    /// new losing sample belongs after it.
    /// </summary>
    public static TheoryData<Sample> Winnable => [.. Enum.GetValues<Sample>().Where(sample => sample < Sample.LostOnMoves)];

    [Theory]
    [MemberData(nameof(Winnable))]
    public void Every_kind_of_goal_can_be_played_to_a_win(Sample sample)
    {
        var level = new SampleLevel(sample);
        var goals = level.Goals;
        (goals.isMaxMovesGame, goals.BoomMoves, goals.TimeGiven, goals.upMonsterGoal) = (false, 999, 150, []);
        foreach (var bomb in level.Game.Cells.Where(cell => cell.pd is CountDownBoom))
            bomb.piece!.dressMe();
        // Guards against a sample that counts as won before a single swap.
        Assert.False(goals.isPlayerWon());

        PlayToTheEnd(level);

        Assert.True(level.Game.gum.GameWinPanel!.IsShown);
        // A row holds the goal's kind and then its index. What remains may fall below zero, since
        // one blast can collect more than was needed.
        Assert.All(level.Game.gum.typeList, row => Assert.True(goals.Remaining((GoalKind)row[0], row[1]) <= 0));
        Assert.Empty(level.Errors);
    }

    [Theory]
    [InlineData(Sample.LostOnMoves, NoMoreType.Moves, 3)]
    [InlineData(Sample.LostToClimber, NoMoreType.Monster, 1)]
    [InlineData(Sample.LostToTimeBomb, NoMoreType.TimeBomb, 2)]
    public void A_loss_offers_a_continue_for_its_reason(Sample sample, NoMoreType reason, int moves)
    {
        var level = new SampleLevel(sample);

        PlayToTheEnd(level);

        Assert.True(level.Game.gum.buyMorePanel.IsShown);
        Assert.Equal((reason, moves), (level.Goals.noMoreType, level.Game.moves));
    }

    [Fact]
    public void A_time_bomb_set_off_by_the_last_move_is_bought_off_once_and_the_level_plays_on()
    {
        var level = SampleLevel.Blank();
        // With one move allowed and a bomb count of 1, the same swap uses up the moves and sets
        // off the bomb.
        var (game, goals) = (level.Game, level.Goals);
        (goals.allowedMoves, goals.BoomMoves) = (1, 1);
        level.Put<CountDownBoom>(0, 0, colour: 1);
        level.Paint(0, (4, 6), (5, 6), (3, 5));
        // Brings the piece from (3, 5) up to (3, 6), where it completes a row with (4, 6) and (5,
        // 6).
        level.Swap(level[3, 5], level[3, 6]);
        level.RunUntil(() => HasEnded(level), seconds: 30);
        level.Run(1);
        Assert.True(game.gum.buyMorePanel.Active);
        Assert.DoesNotContain(game.Cells, cell => cell.pd is CountDownBoom);
        // Gives at least the price of one continue. The final check expects exactly one price to
        // be gone, which would show a second charge.
        GameDataManager.Instance.addConin_Count(Constants.buy_movetime_need_coin);
        int coins = Commondata.coin_count;

        level.Click("CoinButton");
        level.Run(4);

        Assert.Equal(
            (GameState.GameActive, false, GameUIManager.ExtraMoves, coins - Constants.buy_movetime_need_coin),
            (game.gameState, game.gum.buyMorePanel.Active, goals.allowedMoves - game.moves, Commondata.coin_count));
    }

    [Fact]
    public void Time_runs_on_one_clock_and_ends_in_the_result_however_many_moves_were_made()
    {
        var level = new SampleLevel(Sample.LostOnTime);
        // A high move count must have no influence on a level that is played against time.
        level.Game.moves = 50;
        level.Goals.startThisGame();
        level.Run(2.5);
        Assert.Equal(7, level.Goals.timeKeeper);

        // Twelve seconds are more than the 7 left on the clock. Running out of time leads straight
        // to the lose panel, without an offer of more moves.
        level.Run(12);

        Assert.True(level.Game.gum.GameLosePanel!.IsShown);
        Assert.False(level.Game.gum.buyMorePanel.IsShown);
    }

    [Fact]
    public void A_bomb_still_ticking_after_the_last_move_wins_the_level()
    {
        var level = SampleLevel.Blank();
        var goals = level.Goals;
        (goals.allowedMoves, goals.isGetTypesGame) = (1, false);
        (goals.isChristmasTreeGame, goals.christmasTreeRequiredNeed) = (true, 1);
        level.Paint(0, (4, 6), (5, 6));
        level.Put<BombPiece>(3, 5);
        level.Game.delayedGravity = false;

        // The match and the first blast take two of the tree's three hits; the last comes 2 s later.
        level.Lay<ChristmasTreePanel>(2, 6, strength: 3);
        // The bomb itself goes up into the row beside the two painted cells, so the match that
        // uses the only move also sets it off.
        level.Swap(level[3, 5], level[3, 6]);
        level.RunUntil(() => level.Game.score > 0);
        level.Game.pieceTypes[0].createdByMatch = false;
        level.RunUntil(() => goals.isGameOver);
        // The game is over because the moves are gone, yet the goal is still open. The result has
        // to wait for the bomb's second blast.
        Assert.False(goals.isPlayerWon());
        level.RunUntil(() => HasEnded(level));
        level.Run(3);

        Assert.True(level.Game.gum.GameWinPanel!.IsShown);
    }

    /// <summary>
    /// The sample's target is 2500, so a score equal to it neither wins nor ends the level, and one
    /// point more does both.
    /// </summary>
    [Theory]
    [InlineData(2500, false)]
    [InlineData(2501, true)]
    public void The_score_has_to_be_beaten_not_equalled(int score, bool won)
    {
        var level = new SampleLevel(Sample.Score);
        level.Game.score = score;

        level.Run(1.1);

        Assert.Equal((won, won), (level.Goals.isPlayerWon(), level.Goals.isGameOver));
    }

    [Fact]
    public void Leftover_moves_become_line_pieces_and_even_a_shower_of_coins_is_soon_over()
    {
        var level = SampleLevel.Blank();
        (level.Goals.allowedMoves, level.Goals.numToGet[0], level.Goals.CoinSpawn) = (12, 0, 100);
        int coins = Commondata.coin_count;

        level.RunUntil(() => level.Goals.allowedMoves <= 0);
        // Twelve leftover moves leave three line pieces on the board, not twelve. By the end they
        // must all have gone off.
        Assert.Equal(3, level.Game.Cells.Count(cell => cell.pd is LinePiece));
        level.RunUntil(() => HasEnded(level), seconds: 30);

        Assert.DoesNotContain(level.Game.Cells, cell => cell.pd is SpecialPiece);
        Assert.True(Commondata.coin_count > coins);
    }

    /// <summary>
    /// Both conditions are needed: a loss that offers a continue shows the panel, and the tests
    /// treat that as an end as well.
    /// </summary>
    static bool HasEnded(SampleLevel level) => level.Game.gameState == GameState.GameOver || level.Game.gum.buyMorePanel.IsShown;

    // Follows the board's own hint.
    static void PlayToTheEnd(SampleLevel level)
    {
        var game = level.Game;
        for (int turn = 0; turn < 600 && !level.Goals.isGameOver; turn++)
        {
            level.Settle();
            level.Run(1);
            // If no neighbour makes a match, the piece is swapped with its own cell.
            if (game.pickedSuggestion is { } from && level.Goals.IsBoardAtRest)
                level.Swap(from, from.allNeighbourBoards.Find(to => IsWorthMaking(from, to)) ?? from);
        }
        level.RunUntil(() => HasEnded(level), seconds: 200);
        level.Run(3);
    }

    /// <summary>
    /// The target must be a direct neighbour, because whatever is not above, below or left of the
    /// piece is taken as right. The source cell must hold a piece.
    /// </summary>
    static bool IsWorthMaking(Board from, Board to)
    {
        var travel = to == from.top ? Check.UP : to == from.bottom ? Check.DOWN : to == from.left ? Check.LEFT : Check.RIGHT;
        return from.gm.specialToPosition(to, from) || from.gm.checkThisPosition(to, from.piece!.slotNum, travel);
    }
}
