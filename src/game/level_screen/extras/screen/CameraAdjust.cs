namespace Orchard.Game;

/// <summary>Enlarges a background by as much as the screen's shape differs from the design's.</summary>
public sealed class CameraAdjust : Component
{
    public float width = 480, height = 800, rate1 = 1, rate2;
    public bool IsSetBg;
    public SceneObject? BgTrans;
    public Vector2 BgScale = Vector2.One;

    protected override void FirstFrame()
    {
        rate1 = height / width;
        rate2 = Screen.PixelSize.Y / Screen.PixelSize.X;
        if (IsSetBg)
            BgTrans?.Scale = BgScale * MathF.Max(rate1, rate2) / MathF.Min(rate1, rate2);
    }
}
