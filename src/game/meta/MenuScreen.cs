namespace Orchard.Game;

/// <summary>
/// What the title and the map share: time stands still while the application is paused, and their pictures go with them.
/// </summary>
public abstract class MenuScreen : Component
{
    protected override void ApplicationPaused(bool paused) => Clock.Scale = paused ? 0 : 1;

    protected override void Destroyed() => Stage.ReleaseUnusedAssets();
}
