/*
 * Checks how pointer and key input reaches objects: queued clicks, stacking, shields, scroll views
 * and window sizes. Each test puts objects made by Target on the stage, sends input through the
 * host and looks at the names gathered in clicks. The test framework makes a new instance per
 * test, so host and list start fresh.
 */
namespace Orchard.Tests;

public class InputTests
{
    readonly HeadlessHost host = new();
    readonly List<string> clicks = [];

    [Fact]
    public void NoClickIsLostWhenManyArriveInOneFrame()
    {
        Stage.Add(Ui.Root("root", Target("button")));
        for (int i = 0; i < 20; i++)
        {
            InputQueue.Add(new(InputKind.PointerDown));
            InputQueue.Add(new(InputKind.PointerUp));
        }

        int polled = 0;
        // Both events of a click are queued at once, yet each press must be seen as held in a
        // frame of its own: 20 clicks need at least 20 such frames.
        while (!InputQueue.IsEmpty)
        {
            host.Step();
            polled += Pointer.WentDown && Pointer.IsHeld ? 1 : 0;
        }

        Assert.Equal((20, 20), (clicks.Count, polled));
    }

    [Fact]
    public void AClickGoesOnlyToWhatIsPaintedOnTop()
    {
        Stage.Add(Target("world"));
        // "raised" wins by its order; among equals the later sibling lies on top. Hiding each
        // winner uncovers the next, down to the world object.
        var ui = Stage.Add(Ui.Root("root", Target("raised").Ordered(1), Target("first"), Target("second")));
        foreach (var name in new[] { "raised", "second", "first" })
        {
            host.Click(Vector2.Zero);
            ui.Child(name).Active = false;
        }
        host.Click(Vector2.Zero);

        Assert.Equal(["raised", "second", "first", "world"], clicks);
    }

    [Fact]
    public void AShieldOnTheOverlayHoldsBackPolledInputToo()
    {
        Stage.Add(Ui.Root("ad", Layer.Overlay).Add(new InputShield()));
        host.Press(Vector2.Zero);
        Assert.False(Pointer.WentDown || Pointer.IsHeld);
        host.Send(new(InputKind.KeyDown, Key: Key.Escape));
        Assert.False(Keys.WentDown(Key.Escape) || Keys.IsHeld(Key.Escape));
    }

    [Fact]
    public void AScrollViewClipsItsRowsAndADragOnOneIsNoClick()
    {
        Stage.Add(Ui.Root("root", Ui.Scroll("list", new(200), 400, Target("top").At(0, -100), Target("bottom").At(0, -300))));
        // The view shows 200 of 400 units, so "bottom" starts outside it and its click must hit
        // nothing. The short drag begins and ends on "top".
        host.Click("bottom");
        host.Drag(new(0, -20), new(0, 20));
        Assert.Empty(clicks);

        // Longer than the 200 units left to scroll, so the list reaches its end and "bottom" comes
        // into view.
        host.Drag(new(0, -90), new(0, 300), frames: 10);
        host.Click("bottom");
        Assert.Equal(["bottom"], clicks);
    }

    [Theory]
    [InlineData(480, 800)]
    [InlineData(1280, 720)]
    [InlineData(400, 1000)]
    public void ThePlayAreaFitsEveryWindowAndTheWorldKeepsItsScaleToIt(int width, int height)
    {
        Screen.Resize(new(width, height));
        Assert.True(Screen.Size is { X: >= 479.99f, Y: >= 799.99f });
        // The corner (15, 25) of the world must land on (240, 400), 16 screen units to a world
        // unit, in every window.
        Assert.Equal(0, Vector2.Distance(new(240, 400), Camera.Main.ToScreen(new(15, 25, 0))), 0.01f);
    }

    SceneObject Target(string name) => new SceneObject(name).Clickable(new(100), () => clicks.Add(name));
}
