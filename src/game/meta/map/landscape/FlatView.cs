/*
 * Maps ground places to the window by a fixed scale plus the strip's scroll; Stand leaves the
 * scroll out of the position it sets.
 */
namespace Orchard.Game;

/// <summary>The landscape from above, on a strip in interface units that has level 1 at its origin.</summary>
public sealed class FlatView(SceneObject strip, Vector2 unitSize) : LandscapeView
{
    /// <summary>
    /// Undoes ToScreen for the window's bottom edge: with the edge at -400, Scroll at -1000 and a
    /// unit height of 10, (-400 + 1000) / 10 = 60.
    /// </summary>
    public override float Nearest => (Screen.Area.Min.Y - Scroll) / unitSize.Y;
    public override float Farthest => (Screen.Area.Max.Y - Scroll) / unitSize.Y;

    float Scroll => strip.WorldPosition.Y / Camera.UiScale;

    public override Vector2 ToScreen(Vector2 place) => place * unitSize + new Vector2(0, Scroll);

    public override SceneObject Stand(SceneObject thing, Vector2 place, float size = 1) =>
        thing.At(new Vector3(place * unitSize, place.Y)).Scaled(size);

    public override void Arrange(SceneObject thing, Rect extent) =>
        thing.Active = !extent.Transformed(thing.WorldTransform * (1 / Camera.UiScale)).Within(Screen.Area).IsEmpty;
}
