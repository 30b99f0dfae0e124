/*
 * Checks how panels, cameras, bars and anchored objects adjust to the size of the window. Placed
 * resizes the screen and steps a lone component once, and the tests then compare its scale,
 * position or camera size.
 */
namespace Orchard.Tests;

public class ScreenAdaptationTests
{
    static SceneObject Placed(Component component, float width, float height, Rect? safeArea = null)
    {
        var host = new HeadlessHost();
        // The size is set before the component is added, so its very first step already sees it.
        Screen.Resize(new(width, height), safeArea);
        var placed = Stage.Add(new SceneObject().Add(component));
        host.Step();
        return placed;
    }

    /// <summary>
    /// The scale is full for a tall window and stops at one half: a square window and a wide one
    /// give the same 0.5.
    /// </summary>
    [Theory]
    [InlineData(600, 800, 0.8125f)]
    [InlineData(800, 800, 0.5f)]
    [InlineData(1280, 720, 0.5f)]
    [InlineData(900, 1600, 1)]
    public void APanelShrinksAsTheScreenGetsSquarer(float width, float height, float scale) =>
        Assert.Equal(scale, Placed(new UIPanelAdapt(), width, height).Scale.X, 4);

    [Fact]
    public void ACameraPulledBackForATallWindowReturnsWhenTheWindowWidens()
    {
        var camera = new FlatCamera(25);
        Placed(new CameraAdapt { UICamera = camera }, 1080, 2400);
        Assert.Equal(33, (int)camera.Size);

        Screen.Resize(new(1280, 720));
        Stage.Step(0.1);
        Assert.Equal(25, camera.Size, 3);
    }

    [Fact]
    public void BarsMoveIntoTheSafeAreaOnce()
    {
        // Height counts upwards, so -50 brings the top bar down and 20 lifts the bottom one.
        SceneObject top = new(), bottom = new();
        Placed(new UIPosition { Container = new([top], [bottom]) }, 960, 1600, new(new(0, 41), new(960, 1500)));
        Assert.Equal((-50, 20), (top.Y, bottom.Y));
    }

    /// <summary>
    /// The camera shows 25 units up and 15 to the side of the middle, at 16 pixels a unit. The
    /// insets are thus 1 and 2 units, and the top left corner gives -15 + 1 = -14 and 25 - 2 = 23.
    /// In the centre the insets are simply added.
    /// </summary>
    [Theory]
    [InlineData(ScreenAnchor.TopLeft, -14, 23)]
    [InlineData(ScreenAnchor.Center, 1, 2)]
    [InlineData(ScreenAnchor.BottomRight, 14, -23)]
    public void AnAnchoredObjectStandsInFromItsEdges(ScreenAnchor anchor, float x, float y)
    {
        var host = new HeadlessHost();
        Stage.Add(new SceneObject().Add(new FlatCamera(25)));
        var anchored = Stage.Add(new SceneObject().At(0, 0, 7)
            .Add(new AnchorMultiResolution { anchor = anchor, pixelInsetX = 16, pixelInsetY = 32 }));
        host.Step();
        // The depth of 7 must survive the anchoring.
        Assert.Equal(new(x, y, 7), anchored.Position);
    }

    [Fact]
    public void F5SwitchesBetweenTheFullScreenAndAWindow()
    {
        var game = new HeadlessGame();
        game.Type(Key.F5);
        Assert.True(Screen.IsFullScreen);
        game.Type(Key.F5);
        Assert.Equal((false, new Vector2(1280, 720)), (Screen.IsFullScreen, Screen.RequestedWindowSize));
    }
}
