namespace Orchard.Game;

/// <summary>The landscape through the curved camera. It runs from level 1 at <paramref name="firstNodeZ"/> towards −z.</summary>
public sealed class CurvedView(CurvedCamera camera, float firstNodeZ) : LandscapeView
{
    /// <summary>How far before the window's bottom edge, and beyond the horizon, the tallest landmark still shows.</summary>
    const float ReachBefore = 40, ReachBeyond = 175;

    /// <summary>The depth before the horizon over which things rise to stand on it.</summary>
    const float RiseDepth = 100;

    public override float Nearest => AlongOf(camera.Owner.Z) + camera.GroundDepthAt(Screen.Area.Min.Y);
    public override float Farthest => AlongOf(camera.Owner.Z) + camera.HorizonDepth;

    /// <summary>The first and last region, counted from 0, of which anything may show.</summary>
    public (int First, int Last) RegionsInSight =>
        (Trail.RegionAt(Nearest - ReachBefore), Trail.RegionAt(Farthest + ReachBeyond));

    public float ZOf(float along) => firstNodeZ - along;

    public override Vector2 ToScreen(Vector2 place) => camera.Place(new(place.X, 0), camera.DepthOf(ZOf(place.Y)));

    public override SceneObject Stand(SceneObject thing, Vector2 place, float size = 1) =>
        thing.At(place.X, 0, ZOf(place.Y)).Scaled(size / Trail.ArtPerUnit);

    public override void Arrange(SceneObject thing, Rect extent)
    {
        float depth = camera.DepthOf(thing.WorldPosition.Z), beyond = depth - camera.HorizonDepth;

        // Past the horizon the ground is painted over a thing, so what hangs below its foot must have risen by then.
        thing.Y = -extent.Min.Y * thing.Scale.Y * Ease.InOutSine.At(Math.Clamp(1 + beyond / RiseDepth, 0, 1));
        if (beyond > ReachBeyond || !camera.Project(thing.WorldTransform, thing.WorldPosition.Z, out var screen))
        {
            thing.Active = false;
            return;
        }
        var area = extent.Transformed(screen);
        thing.Active = !area.Within(Screen.Area).IsEmpty && (beyond <= 0 || area.Max.Y > HorizonUnder(area));
    }

    /// <summary>
    /// Shrinks a thing of natural size faster than perspective does, so that a row of them does not pile up on the horizon.
    /// </summary>
    public void Recede(SceneObject thing)
    {
        float beyond = camera.DepthOf(thing.Z) - camera.HorizonDepth;
        thing.Scale = new(float.Lerp(1, 0.55f, Clip.Phase(beyond, -125, 45)) / Trail.ArtPerUnit);
    }

    public override float HazeAt(float along)
    {
        float share = Math.Clamp(1 + (along - Farthest) / 170, 0, 1);
        return share * (2 - share);
    }

    /// <summary>The screen height of the horizon at a screen x.</summary>
    public float HorizonAt(float screenX) =>
        camera.Place(new(screenX * camera.HorizonDepth / camera.FocalLength, 0), camera.HorizonDepth).Y;

    float HorizonUnder(Rect area) => HorizonAt(MathF.Max(-area.Min.X, area.Max.X));

    float AlongOf(float z) => firstNodeZ - z;
}
