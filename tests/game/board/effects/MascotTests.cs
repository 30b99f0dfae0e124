/*
 * Follows the animation states of the two mascots beside the board by their Tag while the game
 * asks for attacks, hits and cheers. In both, 0 is the resting state to which a passing animation
 * returns, and 3 is the final one. The time limits bound how soon a state must be reached.
 */
namespace Orchard.Tests;

public class MascotTests
{
    [Fact]
    public void TheApeRecoversFromAHitUntilTheGoalsAreMetAndThenLeaves()
    {
        var level = new SampleLevel(Sample.Ape);
        var (display, ape) = (level.Game.gum, level.Game.gum.bac!);

        display.makeBearAnimationAttack();
        level.RunUntil(() => ape.BearAnim.Tag == 1, seconds: 0.2);
        level.RunUntil(() => ape.BearAnim.Tag == 0, seconds: 1.5);
        display.makeBearAnimationHit();
        level.RunUntil(() => ape.BearAnim.Tag == 2, seconds: 0.2);
        level.RunUntil(() => ape.BearAnim.Tag == 0, seconds: 1);

        // Copying the targets into the match counts meets the goals without playing. The next hit
        // must then lead to state 3 instead of 2.
        level.Goals.numToGet.CopyTo(level.Game.matchCount, 0);
        level.RunUntil(() => level.Goals.collectedAll, seconds: 2);
        display.makeBearAnimationHit();
        level.RunUntil(() => ape.BearAnim.Tag == 3, seconds: 1);
        Assert.True(ape.Owner.IsShown);
        level.RunUntil(() => !ape.Owner.IsShown, seconds: 2);
    }

    [Fact]
    public void TheGirlCheersOnceButAWinThatComesAsTheCheerEndsLasts()
    {
        var level = SampleLevel.Blank();
        var (display, girl) = (level.Game.gum, level.Game.gum.ac!.Anim_Lion);

        display.makeAinmationWinOnce();
        level.RunUntil(() => girl.Tag == 2, seconds: 0.2);
        level.RunUntil(() => girl.Tag == 0, seconds: 1);

        display.makeAinmationWinOnce();
        // The lasting win is requested late in the cheer, past 65 per cent, where the return to
        // rest could otherwise override it.
        level.RunUntil(() => girl is { Tag: 2, NormalisedTime: > 0.65f }, seconds: 1);
        display.makeAinmationWin();
        level.Run(3);
        Assert.Equal(3, girl.Tag);
    }
}
