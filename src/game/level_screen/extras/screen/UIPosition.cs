namespace Orchard.Game;

/// <summary>Keeps the bars at the top and the bottom of the interface inside the screen's safe area.</summary>
public sealed class UIPosition : Component
{
    /// <summary>The interface's root; without one its usual scale is assumed.</summary>
    public SceneObject? Root;

    public required EdgeAnchors Container;
    public Rect SafeArea;

    protected override void Wake() => Apply();
    protected override void FirstFrame() => Apply();

    void Apply()
    {
        float unitsPerPixel = Camera.UiScale / (Root?.Scale.Y ?? Camera.UiScale) / Screen.PixelsPerUnit;
        SafeArea = Screen.SafeArea;
        Container.UpdateAnchors(
            bottomOffset: (int)(SafeArea.Min.Y * unitsPerPixel),
            topOffset: (int)(-(Screen.PixelSize.Y - SafeArea.Max.Y) * unitsPerPixel));
    }
}

/// <summary>The objects that hang from a container's top edge and those that stand on its bottom edge.</summary>
public sealed class EdgeAnchors(SceneObject[] top, SceneObject[] bottom)
{
    public int TopOffset { get; private set; }
    public int BottomOffset { get; private set; }

    public void UpdateAnchors(int bottomOffset, int topOffset)
    {
        foreach (var anchored in top)
            anchored.Y += topOffset - TopOffset;
        foreach (var anchored in bottom)
            anchored.Y += bottomOffset - BottomOffset;
        (TopOffset, BottomOffset) = (topOffset, bottomOffset);
    }
}
