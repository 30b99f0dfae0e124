namespace Orchard.Game;

/// <summary>F5 switches between the full screen and a window.</summary>
public sealed class FullScreenOption : Component
{
    protected override void EachFrame()
    {
        if (!Keys.WentDown(Key.F5))
            return;
        Screen.IsFullScreen = !Screen.IsFullScreen;
        Screen.RequestedWindowSize = Screen.IsFullScreen ? null : new(1280, 720);
    }
}
