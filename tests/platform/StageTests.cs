/*
 * Pins down the order in which the stage runs things: scene changes, component hooks, routines,
 * tweens, pooling and failures. Tests step the host by frames or seconds and then compare a trace
 * or flags with what is expected. Tracer writes each hook it receives into the trace list that it
 * shares with its test, and it also serves as the owner of routines and delayed calls.
 */
namespace Orchard.Tests;

public class StageTests
{
    readonly HeadlessHost host = new();
    readonly List<string> trace = [];

    [Fact]
    public void EveryComponentOfASceneWakesBeforeAnyHasItsFirstFrame()
    {
        Stage.Load(new Scene("two", () => [Traced("a"), Traced("b"), Traced("hidden").Hidden()]));
        host.Step(2);
        // The next step replaces the scene, so "a" and "b" end without a third frame. The hidden
        // object never wakes and therefore leaves no entry at all, not even an end.
        Stage.Load(new Scene("none", () => []));
        host.Step();

        Assert.Equal(
            ["a wakes", "b wakes", "a first", "b first", "a frame", "b frame", "a frame", "b frame", "a ends", "b ends"], trace);
    }

    [Fact]
    public void OnlyKeptObjectsOutliveTheirSceneAndAnUnknownSceneChangesNothing()
    {
        SceneObject kept = Stage.Add(new SceneObject().KeepAcrossScenes()), plain = Stage.Add(new());
        // An unknown name is ignored when the step comes, so even the object that is not kept
        // survives.
        Stage.Load("nowhere");
        host.Step();
        Assert.False(plain.IsDestroyed);

        Stage.Load(new Scene("next", () => []));
        host.Step();
        Assert.Equal((false, true), (kept.IsDestroyed, plain.IsDestroyed));
    }

    /// <summary>
    /// The counts fit 30 frames a second: 0.2 seconds are 6 frames, 0.25 are 7.5 and round up to 8,
    /// and a wait of zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 6)]
    [InlineData(0.25f, 8)]
    public void ARoutineStartsAtOnceAndWaitsInGameTime(float seconds, int frames)
    {
        Stage.Add(new SceneObject().Add(new Tracer(trace), out var owner));
        bool started = false, finished = false;
        owner.Run(Work());
        // Checked before any step, as Run itself must carry the routine to its first yield.
        Assert.True(started);

        host.Step(frames - 1);
        Assert.False(finished);
        host.Step();
        Assert.True(finished);

        Routine Work()
        {
            started = true;
            yield return Wait.Seconds(seconds);
            finished = true;
        }
    }

    /// <summary>
    /// The flags tell whether the delayed call ran and whether the tween arrived. Hiding stops
    /// neither, a stop by name ends only the call, and CancelAll ends only the tween.
    /// </summary>
    [Theory]
    [InlineData("hide", true, true)]
    [InlineData("stop by name", false, true)]
    [InlineData("cancel tweens", true, false)]
    [InlineData("freeze time", false, false)]
    [InlineData("destroy", false, false)]
    [InlineData("pool and reuse", false, false)]
    public void RoutinesAndTweensEndWithTheirOwner(string what, bool called, bool arrived)
    {
        var template = new Template("thing", () => Traced("thing"));
        var thing = Pool.Named("things").Spawn(template);
        var outcome = (Called: false, Arrived: false);
        thing.Get<Tracer>().After(1, () => outcome.Called = true, "call");
        Tween.Move(thing, Vector3.One, 1).Then(() => outcome.Arrived = true);

        switch (what)
        {
            case "hide": thing.Active = false; break;
            case "stop by name": thing.Get<Tracer>().Stop("call"); break;
            case "cancel tweens": Tween.CancelAll(thing); break;
            case "freeze time": Clock.Scale = 0; break;
            case "destroy": thing.Destroy(); break;
            default:
                Pool.Named("things").Despawn(thing);
                // The pool hands back the same object, so a call or tween left over from its
                // former use would show up here.
                Assert.Same(thing, Pool.Named("things").Spawn(template));
                break;
        }
        // Twice the one second that both need, so whatever is still alive has finished.
        host.Run(2);

        Assert.Equal((called, arrived), outcome);
    }

    [Fact]
    public void AnExceptionFailsAHeadlessRunButIsOnlyLoggedInPlay()
    {
        Stage.Add(Traced("a")).Get<Tracer>().After(0, () => throw new InvalidOperationException("broken"));
        Assert.Throws<InvalidOperationException>(() => host.Step());

        // Opens the stage again in the mode that logs exceptions, and the test carries on with the
        // same host.
        Stage.Open(new() { FailsOnException = false });
        var owner = Stage.Add(Traced("b")).Get<Tracer>();
        owner.After(0, () => throw new InvalidOperationException("broken"));
        // Belongs to the same owner as the failing call, which must not take this one down with
        // it.
        owner.After(0, () => trace.Add("went on"));
        host.Step();

        Assert.Contains("broken", Assert.Single(host.Errors));
        Assert.Contains("went on", trace);

        Stage.Add(new SceneObject().Add(new BrokenDecoration()));
        new DrawList().Capture();
        new DrawList().Capture();
        // One error from the routine above and one from the decoration, although it was drawn
        // twice: its failure is logged only once.
        Assert.Equal(2, host.Errors.Count());
    }

    [Fact]
    public void AStallDoesNotArriveAsOneHugeFrame()
    {
        // Far longer than a frame; the game clock may move on by no more than 0.11.
        Stage.Step(30);
        Assert.InRange(Clock.Delta, 0, 0.11f);
    }

    SceneObject Traced(string name) => new SceneObject(name).Add(new Tracer(trace));

    sealed class Tracer(List<string> trace) : Component
    {
        protected override void Wake() => trace.Add($"{Owner.Name} wakes");
        protected override void FirstFrame() => trace.Add($"{Owner.Name} first");
        protected override void EachFrame() => trace.Add($"{Owner.Name} frame");
        protected override void Destroyed() => trace.Add($"{Owner.Name} ends");
    }

    sealed class BrokenDecoration : Decoration
    {
        public override void Pose() => throw new InvalidOperationException("broken");
    }
}
