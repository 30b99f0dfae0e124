namespace Orchard.Game;

/// <summary>Scrolls the flat map's strip: to the player's place when the map opens, then by drag or wheel.</summary>
public sealed class MapMoveEvent : Component, IDragTarget
{
    /// <summary>The strip's length in its parent's units.</summary>
    public const float Length = 5600;

    const float WorldUnitsPerPixel = 0.002f;

    /// <summary>The parent of the node buttons, in the strip's own units.</summary>
    public required SceneObject map;

    /// <summary>The bounds of the strip's world y.</summary>
    public float min_y = -43.9f, max_y = 1.9f;

    public int current_levelnum = 1;

    // A notch is one level.
    readonly WheelTravel wheel = new(unitsPerNotch: 0.216f);

    float WorldY
    {
        get => Owner.WorldPosition.Y;
        set => Owner.WorldPosition = Owner.WorldPosition with { Y = value };
    }

    public void initMapPosition()
    {
        current_levelnum = MapLookup.PlayersLevel;
        Owner.Y = -Math.Clamp(map.Child(MapLookup.NodeName(current_levelnum)).Y, 0, Length);
    }

    public void openUrl() => Links.Open(GameSettings.Current.MapUrl);

    void IDragTarget.Dragged(Vector2 step)
    {
        // World positions pass through the parent's scale, so a strip resting on a bound may be a hair beyond it.
        const float rounding = 1e-3f;
        if (Clock.Scale != 0 && WorldY >= min_y - rounding && WorldY <= max_y + rounding)
            WorldY += step.Y * Screen.PixelsPerUnit * WorldUnitsPerPixel;
    }

    void IDragTarget.DragEnded() => WorldY = Math.Clamp(WorldY, min_y, max_y);

    void IDragTarget.Wheeled(float notches) => wheel.Add(notches);

    protected override void FirstFrame() => initMapPosition();

    protected override void EachFrame()
    {
        if (wheel.Step() is not 0 and var ahead)
            WorldY = Math.Clamp(WorldY - ahead, min_y, max_y);
    }
}
