/*
 * Plays the levels that have tutorials from the first step to the last, under several random
 * seeds, and checks that each swap the guide asks for has the effect its text announces.
 * PlayThrough follows the guide's own step counter: steps without a swap are clicked away, and the
 * others take the next entry from promises, make the swap through Swap and wait for the entry to
 * come true. The small helpers at the end read the board and goals of the running game afresh on
 * each call, which lets the promises be polled while frames pass.
 */
using static Orchard.Platform.HeadlessHost;

namespace Orchard.Tests;

/// <summary>The tutorials name fixed cells, so their levels must play out the same way whatever falls in.</summary>
public class TutorialLevelTests
{
    /// <summary>
    /// The fruit numbers are indexes into matchCount, and Sauce is also compared with a piece's
    /// slotNum.
    /// </summary>
    const int Seeds = 8, Pear = 2, Strawberry = 3, Peach = 4, Grape = 5, Sauce = 7;

    /// <summary>For each step with a swap, what its text promises: untrue before the swap, and true soon after.</summary>
    static readonly Dictionary<int, Func<bool>[]> promises = new()
    {
        [1] = [() => Gathered(Pear) >= 3, () => Gathered(Pear) >= 6],
        [2] = [() => Cell(2, 7).pd is LinePiece, () => Fired(Cell(2, 7), Cell(2, 6)) && Gathered(Strawberry) >= 6],
        [3] = [() => Cell(2, 4).pd is BombPiece, () => Fired(Cell(2, 4), Cell(3, 4)) && Gathered(Pear) >= 6],
        [4] = [() => Cell(2, 3).pd is SpecialFive, () => Fired(Cell(2, 3), Cell(3, 3)) && Gathered(Grape) >= 5],
        [5] = [() => Fired(Cell(4, 8), Cell(4, 7)) && Game.matchCount.Sum() >= 10],
        [6] = [() => Fired(Cell(5, 8), Cell(6, 8)) && Game.matchCount.Sum() >= 10],
        [8] = [() => Gathered(Peach) >= 3],
        [9] = [() => !Cell(2, 7).panel.Has<ShadedPanel>() && !Cell(4, 7).panel.Has<ShadedPanel>()],
        [12] = [() => Cell(3, 2).pd is TreasurePiece, () => Game.gum.typeCurrentCount == 1],
        [16] = [() => !Cell(4, 7).panel.Has<RockPanel>() && !Cell(5, 7).panel.Has<RockPanel>()],
        [27] = [() => Cell(5, 4).pd is not LollipopPiece && Goals.lollipopNeed < 5],
        [30] =
        [
            () => Monster(2, 7) == RandomMonsterPanel.Awake,
            () => Monster(2, 7) == RandomMonsterPanel.Stunned,
            () => Monster(2, 7) is null,
        ],
        [32] = [() => Cell(5, 2).pd is MoveUpMonster, () => Game.gum.typeCurrentCount == 1],
        [34] = [() => Cell(5, 4).piece?.slotNum == Sauce, () => Gathered(Sauce) >= 3],
        [39] = [() => Cell(5, 2).pnd is ChocolatePanel, () => Cell(5, 2).pnd is not ChocolatePanel],
        [41] = [() => Tree() == 2, () => Tree() == 1, () => Tree() is null],
        [55] = [() => Cell(3, 7).pnd is not ColorJellyPanel],
        [62] = [() => Fuse(5, 1) == $"{Goals.BoomMoves - 1}", () => Cell(5, 1).pd is not CountDownBoom],
    };

    /// <summary>
    /// A level listed here needs an entry in promises, since PlayThrough looks it up by key and
    /// would throw without one.
    /// </summary>
    public static TheoryData<int> Tutorials => [.. ShippedLevel.WithTutorials];

    static GameManager Game => VrexUtils.gm;
    static WinningConditions Goals => VrexUtils.wc;

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void EveryStepDoesWhatItsTextSays(int level)
    {
        for (int seed = 1; seed <= Seeds; seed++)
            PlayThrough(level, seed, isHasty: seed % 2 == 0);
    }

    // A hasty player drags as soon as the hand shows, while the last move's fruit may still be falling.
    static void PlayThrough(int level, int seed, bool isHasty)
    {
        var host = new HeadlessGame(SceneNames.Level, () => GameDataManager.Instance.setLevelNumber(level), seed);
        var promised = new Queue<Func<bool>>(promises[level]);
        // The step counts are stored from index 0, so level 1 reads entry 0.
        for (int step = 0; step < GuideTypeData.guidegamelnewplay_num[level - 1]; step++)
        {
            string where = $"level {level}, seed {seed}, step {step}";
            host.RunUntil(() => Shows("GuideDark") && Guidedata.current_guide_level == step, what: $"{where} shows");
            host.Run(isHasty ? 0 : 5);
            // A negative X marks a step that has no swap. Such a step takes no promise from the
            // queue.
            if (GuideManager.SwapEnd(0).X < 0)
            {
                host.Run(0.5);
                host.Click("GuideNext");
                continue;
            }

            // The move count is read before the swap, because the check below expects it to grow
            // by exactly one.
            var (promise, moves) = (promised.Dequeue(), Game.moves);
            // A promise that already held would prove nothing about the swap.
            Assert.False(promise(), $"{where} is done before its swap");
            Swap(host, where);
            host.RunUntil(promise, 8, $"{where} does what it says");
            host.RunUntil(() => Game.moves == moves + 1, 2, $"{where} counts as a move");
        }
        host.RunUntil(() => !Guidedata.guide_state, 5, $"the tutorial of level {level} ends with seed {seed}");
        // An empty queue shows that the guide asked for as many swaps as promises lists; one swap
        // too many would already have failed at Dequeue.
        Assert.Equal((level - 1, 0), (Guidedata.guide_and_level, promised.Count));
        Assert.Empty(host.Errors);
    }

    static void Swap(HeadlessHost host, string where)
    {
        var (from, to) = (GuideManager.SwapEnd(0), GuideManager.SwapEnd(1));
        // The condition itself makes the move, so the drag is repeated until the guide enters one
        // of its waiting states. A single drag could be lost while pieces are still falling. The
        // two ends are read once beforehand, so the repeats aim at the same cells.
        host.RunUntil(() =>
        {
            new Move(Cell(from.X, from.Y), Cell(to.X, to.Y)).Make(host);
            return Guidedata.guide_state_wait || Guidedata.guide_state_waiting;
        }, 2, $"{where} takes its swap");
    }

    static Board Cell(int x, int y) => Game.board[x, y];

    static int Gathered(int colour) => Game.matchCount[colour];

    /// <summary>
    /// A special piece counts as fired once its cell is empty or holds a normal piece, so both
    /// swapped cells must have lost theirs.
    /// </summary>
    static bool Fired(params Board[] swapped) => swapped.All(cell => cell.pd is null or NormalPiece);

    /// <summary>
    /// Null means that the monster's panel is gone, which the last promise of level 30 waits for.
    /// </summary>
    static int? Monster(int x, int y) => Cell(x, y).pnd is RandomMonsterPanel ? Cell(x, y).panel.durability : null;

    static int? Tree() => Cell(4, 1).pnd is ChristmasTreePanel ? Cell(4, 1).panel.durability : null;

    /// <summary>
    /// Null when the cell has no piece or the piece has no object on the scene, so a comparison
    /// with the expected number is then simply false.
    /// </summary>
    static string? Fuse(int x, int y) => Cell(x, y).piece?.thisPiece?.Child(CountDownBoom.LabelName).Get<Label>().Text;
}
