namespace Orchard.Game;

/// <summary>Pulls a camera back on a screen narrower than the design, so that the board's width stays in view.</summary>
public sealed class CameraAdapt : Component
{
    const int HalfWidth = 15;

    public FlatCamera? UICamera;
    public float DesignAspect = 0.6f;

    Vector2 adaptedTo;

    protected override void Wake() => EachFrame();

    // A window can change its shape at any time.
    protected override void EachFrame()
    {
        if (UICamera is null || adaptedTo == Screen.PixelSize)
            return;
        if (Screen.Aspect < DesignAspect)
            UICamera.Size = (int)Screen.PixelSize.Y * HalfWidth / (int)Screen.PixelSize.X;
        else if (adaptedTo != default)
            UICamera.Size = HalfWidth / DesignAspect;
        adaptedTo = Screen.PixelSize;
    }
}
