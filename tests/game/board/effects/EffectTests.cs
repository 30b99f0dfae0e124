/*
 * Checks the short-lived effects drawn over the board, the score pop-ups and the designer's grid.
 * Most tests start an effect on a blank sample level through animScript.doAnim and then look at
 * what Playing returns: the visible root objects that carry a Lifespan. An effect still running
 * would be counted with the next one, so tests that show several in turn wait for each to leave.
 */
namespace Orchard.Tests;

public class EffectTests
{
    static SceneObject[] Playing() => [.. Stage.Roots.Where(root => root.IsShown && root.Find<Lifespan>() is not null)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryKindPaintsALookOfItsOwnAndThenLeaves(bool pooling)
    {
        var level = SampleLevel.Blank(new(Pooling: pooling));

        // The blank board has no move, and a reshuffle would bring effects of its own.
        level.Game.isCheckingPossibleMoves = true;
        var looks = new HashSet<string>();
        foreach (var kind in Enum.GetValues<animType>())
        {
            level.Game.animScript.doAnim(kind, 3, 3);
            level.Step(4);
            new DrawList().Capture();
            Assert.NotEmpty(Playing());
            // The joined names of the visible objects stand for the look, and Add returns false
            // when an earlier kind has already produced the same names.
            Assert.True(looks.Add(string.Join(' ', Playing().Select(effect => effect.Name))), $"{kind} looks like another");
            level.RunUntil(() => Playing().Length == 0, seconds: 2, $"{kind} leaves");
        }
        // Each kind adds one look, so this number equals the number of kinds and must change with
        // the enum.
        Assert.Equal(37, looks.Count);
        Assert.DoesNotContain(level.Logged, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void AWideCrossStaysOnTheBoardAndMissingKindsAreSkipped()
    {
        var level = SampleLevel.Blank();
        var effects = level.Game.animScript;
        effects.doAnim(animType.ARROWTX, 0, 0);
        // A wide cross covers the chosen cell's row and column and those on either side. At the
        // corner (0, 0) the neighbours at -1 fall off the board, which leaves two columns and two
        // rows.
        Assert.Equal(
            [("Column(Clone)", level[0, 0].position), ("Row(Clone)", level[0, 0].position),
                ("Column(Clone)", level[1, 0].position), ("Row(Clone)", level[0, 1].position)],
            Playing().Select(effect => (effect.Name, effect.Position)));

        effects.combo_nice = effects.horizontalAnim = null;
        // Two kinds have just lost an effect they need and the third lies outside the enum, so the
        // four effects from before must remain the only ones.
        foreach (var kind in new[] { animType.COMBONICE, animType.ARROWVH, (animType)37 })
            effects.doAnim(kind, 0, 0);
        Assert.Equal(4, Playing().Length);
    }

    [Fact]
    public void TheNoMovesBannerBouncesAgainWhenItComesBackFromThePool()
    {
        var level = SampleLevel.Blank();
        for (int showing = 0; showing < 2; showing++)
        {
            level.Game.animScript.doAnim(animType.NOMOREMOVES, 0, 0);
            level.Run(0.6);
            // After 0.6 seconds the bounce must have ended at normal size. Single also proves that
            // the first banner had left before the second appeared.
            Assert.Equal(BoardArt.WorldScale, Assert.Single(Playing()).Scale.X);
            level.Run(2);
        }
    }

    [Fact]
    public void EachScoreOnACellFloatsUpByItself()
    {
        var level = SampleLevel.Blank();
        static IEnumerable<string> Shown() =>
            Stage.FindAll<HUDPopUp>().Where(popUp => popUp.IsLive && popUp.Owner.Scale.X > 0)
                .Select(popUp => popUp.ScoreLabel.Text);

        level[2, 2].scoreHUD!.display(15);
        level.Run(0.3);
        level[2, 2].scoreHUD!.display(30);
        Assert.Equal(["+15", "+30"], Shown());
        // The first score is now 0.8 seconds old and gone, while the second, at 0.5, still shows.
        // A shared pop-up would have lost "+15" as soon as "+30" was displayed.
        level.Run(0.5);
        Assert.Equal(["+30"], Shown());
        level.Run(0.3);
        Assert.Empty(Shown());
    }

    [Fact]
    public void TheDesignersGridLiesOnTheCells()
    {
        var level = SampleLevel.Blank(new(ShowsGrid: true));
        var grid = Stage.Find<VisualizedGrid>()!;
        new DrawList().Capture();
        Assert.All(level.Game.Cells, cell => Assert.True(Vector3.Distance(cell.position, grid[cell.X, cell.Y]) < 0.001f));
    }
}
