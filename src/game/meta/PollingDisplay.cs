namespace Orchard.Game;

/// <summary>A display that follows a saved value by looking at it every sixth frame.</summary>
public abstract class PollingDisplay : Component
{
    const int FramesBetweenLooks = 6;

    protected abstract void Poll();

    protected override void EachFrame()
    {
        if (Clock.Frame % FramesBetweenLooks == 0)
            Poll();
    }
}
