namespace Orchard.Platform;

/// <summary>A component that paints. It is only asked when a frame is drawn, so it costs a headless run nothing.</summary>
public abstract class Visual : Component
{
    /// <summary>The area covered, in the object's own space.</summary>
    public virtual Rect Bounds => default;

    /// <summary>Paints even when the camera cannot see the object's origin, for visuals that project their own points.</summary>
    public virtual bool PlacesItself => false;

    public abstract void Paint(Canvas canvas);
}

/// <summary>
/// Motion that only the eye cares about. It is posed just before a frame is drawn, and never in a headless run.
/// </summary>
public abstract class Decoration : Component
{
    public abstract void Pose();
}
