namespace Orchard.Platform;

/// <summary>
/// A perspective camera that bends the world with depth, so that level ground rolls over a horizon. It looks along −z
/// and sees the ground from above through a shifted lens instead of a tilt: flat objects therefore face it squarely.
/// </summary>
public sealed class CurvedCamera : Camera
{
    /// <summary>The depth at which one world unit is one screen unit.</summary>
    public required float FocalLength { get; init; }

    /// <summary>The screen height of the camera's own level.</summary>
    public required float LensShift { get; init; }

    public required float NearClip { get; init; }

    /// <summary>A point is moved by <see cref="Offset"/> times the square of its depth over this distance.</summary>
    public required float Distance { get; init; }

    public required Vector3 Offset { get; init; }

    /// <summary>Rounds the horizon: beyond this far to either side the world slopes away on the screen.</summary>
    public (float From, float Steepness) Shoulders { get; init; }

    /// <summary>The depth at which the plane y = 0 turns out of sight.</summary>
    public float HorizonDepth => Distance * MathF.Sqrt(Owner.Y / -Offset.Y);

    public override float DepthOf(float z) => Owner.Z - z;

    public override bool Project(in Matrix3x2 world, float z, out Matrix3x2 screen)
    {
        float depth = DepthOf(z);
        screen = world * (FocalLength / depth);
        screen.Translation = Place(world.Translation, depth);
        return depth >= NearClip;
    }

    /// <summary>Where the world's x and y at a depth are drawn.</summary>
    public Vector2 Place(Vector2 world, float depth)
    {
        var seen = world - Owner.Position.AsVector2();
        float bend = depth / Distance, aside = MathF.Max(0, MathF.Abs(seen.X) - Shoulders.From);
        return (seen + bend * bend * Offset.AsVector2()) * (FocalLength / depth)
            + new Vector2(0, LensShift - Shoulders.Steepness * aside * MathF.Sqrt(aside));
    }

    /// <summary>The point at a depth under a screen point, as if the world were not bent.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth) => Owner.Position + Sight(screenPoint) * depth;

    /// <summary>The straight ray; bending it like the picture is up to the caller.</summary>
    public override Ray RayThrough(Vector2 screenPoint) =>
        new(ToWorld(screenPoint, NearClip), Vector3.Normalize(Sight(screenPoint)));

    /// <summary>The depth of the plane y = 0 that is drawn at a screen height below the horizon.</summary>
    public float GroundDepthAt(float screenY)
    {
        float slope = (LensShift - screenY) / FocalLength, curvature = -Offset.Y / (Distance * Distance);
        return (slope - MathF.Sqrt(MathF.Max(0, slope * slope - 4 * curvature * Owner.Y))) / (2 * curvature);
    }

    Vector3 Sight(Vector2 screenPoint) => new(screenPoint.X / FocalLength, (screenPoint.Y - LensShift) / FocalLength, -1);
}
