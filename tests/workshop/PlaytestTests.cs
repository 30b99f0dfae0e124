/*
 * Tests the automatic playtest from both sides: sound levels must play through without a fault,
 * and a game broken on purpose must be reported. Each run goes through LevelRun.Play, which takes
 * a level, a seed and a kind of player, and optionally an action that does the breaking. The
 * sabotage table pairs such an action with words that the report must contain. Faults that have to
 * persist are renewed by a routine in the game itself, through EveryFrame.
 */
namespace Orchard.Tests;

public class PlaytestTests
{
    /// <summary>Ways to break the game, by what the playtest has to say about each.</summary>
    static readonly Dictionary<string, Action> sabotage = new()
    {
        [nameof(InvalidOperationException)] = () => Game.After(1, () => throw new InvalidOperationException()),
        ["out of order"] = () => Log.Error("out of order"),
        ["does not settle"] = () => EveryFrame(() => Middle.isFalling = true),
        ["the level does not end"] = () => Goals.Stop(nameof(Goals.routineCheck)),
        ["ending does not end"] = () => EveryFrame(() => Game.ExpectBlastIn(Goals.isGameOver ? 1 : -1)),
        ["ended 2 times"] = EndTwice,
        ["endless reshuffling"] = () => Array.ForEach(Game.Cells, cell => cell.panel.addType<LockedPanel>(cell.isFilled ? 3 : 0)),
        ["a line stands"] = BlindTheScan,
        ["could be filled"] = StopGravity,
        ["the piece at (4, 4) is hidden"] = () => Middle.piece!.thisPiece!.Active = false,
        ["the piece at (4, 4) is misplaced"] = () => Middle.piece!.thisPiece!.Position += Vector3.UnitX * Game.size,
        ["a layer at (0, 0) is hidden"] = () => Game.board[0, 0].panel.backPanel!.Active = false,
        ["belongs to no piece"] = () => Game.pieceTypes[0].skin[0].Create(Game.pieceManager),
        ["TreasurePiece is listed at (4, 4)"] = () => Goals.treasureList.Add(Middle.piece!),
        ["ChocolatePanel is listed at (4, 4)"] = () => Goals.chocolatePanelList.Add(Middle.panel),
    };

    /// <summary>
    /// Only the texts are handed to the test as cases; it looks the action up again by its text.
    /// </summary>
    public static TheoryData<string> Faults => [.. sabotage.Keys];

    /// <summary>
    /// These are read afresh at each use, because every run launches a new game and an older
    /// manager would be the wrong one.
    /// </summary>
    static GameManager Game => VrexUtils.gm;
    static WinningConditions Goals => VrexUtils.wc;
    static Board Middle => Game.board[4, 4];

    [Theory]
    [InlineData(PlayerKind.Goals)]
    [InlineData(PlayerKind.Random)]
    public void Every_sample_level_plays_to_its_end_without_a_fault_and_a_win_earns_a_star(PlayerKind player)
    {
        var runs = from sample in Enum.GetValues<Sample>()
                   from seed in Enumerable.Range(1, 3)
                   select LevelRun.Play((int)sample, seed, player, SampleLevel.Folder);

        // Losing is allowed. What fails the test is a fault, or a win with no star.
        Assert.DoesNotContain(runs, run => run is { Outcome: RunResult.Faulted } or { Outcome: RunResult.Won, Stars: < 1 });
    }

    [Fact]
    public void The_random_player_uses_boosters_pauses_and_continues_both_ways()
    {
        // One run needn't show everything: each extra has to turn up in at least one of the eight
        // seeds.
        var runs = Enumerable.Range(1, 8)
            .Select(seed => LevelRun.Play((int)Sample.LostOnMoves, seed, PlayerKind.Random, SampleLevel.Folder).Extras).ToList();

        Assert.Contains(runs, run => run.Boosters > 0);
        Assert.Contains(runs, run => run.Pauses > 0);
        Assert.Contains(runs, run => run.CoinContinues > 0);
        Assert.Contains(runs, run => run.VideoContinues > 0);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_game_is_reported(string fault)
    {
        var run = LevelRun.Play((int)Sample.LostOnMoves, seed: 1, PlayerKind.Goals, SampleLevel.Folder, sabotage[fault]);

        Assert.Equal(RunResult.Faulted, run.Outcome);
        // The key doubles as the expected wording, so a change to a message in the playtest needs
        // the same change in the table.
        Assert.Contains(fault, run.Fault);
    }

    static void EndTwice()
    {
        Goals.noBuyMoves();
        Goals.noBuyMoves();
    }

    /// <summary>
    /// Both values are written again every frame, so that what the game sets in between doesn't
    /// last.
    /// </summary>
    static void BlindTheScan() => EveryFrame(() =>
    {
        Array.ForEach(Game.pieceTypes, kind => kind.createdByMatch = false);
        Game.checkedPossibleMove = true;
    });

    /// <summary>
    /// The removed piece leaves a hole at (4, 4); on a full board there would be nothing left to
    /// fill.
    /// </summary>
    static void StopGravity()
    {
        Middle.piece!.removePiece();
        EveryFrame(() => Game.DotCheckGravity = true);
    }

    /// <summary>
    /// The routine has no end of its own and goes on for as long as the game runs it. It meddles
    /// before its first wait, so the fault doesn't start a frame late.
    /// </summary>
    static void EveryFrame(Action meddle)
    {
        Game.Run(Meddling());

        Routine Meddling()
        {
            while (true)
            {
                meddle();
                yield return Wait.Frame;
            }
        }
    }
}
