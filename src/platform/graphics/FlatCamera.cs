namespace Orchard.Platform;

/// <summary>An orthographic camera that looks along z.</summary>
public sealed class FlatCamera(float designSize) : Camera
{
    /// <summary>How far before the plane z = 0 a camera should stand for its rays to meet everything.</summary>
    public const float StandOff = 200;

    readonly float leastHalfWidth = designSize * Screen.DesignSize.X / Screen.DesignSize.Y;

    /// <summary>Half the height in view, in world units. A narrow window sees more, so that the play area fits.</summary>
    public float Size
    {
        get => MathF.Max(field, leastHalfWidth / Screen.Aspect);
        set;
    } = designSize;

    /// <summary>Screen units to a world unit.</summary>
    public float Zoom => Screen.Size.Y / 2 / Size;

    /// <summary>The point of the plane z = 0 under a screen point.</summary>
    public Vector3 ToWorld(Vector2 screenPoint) => new(Owner.Position.AsVector2() + screenPoint / Zoom, 0);

    public override bool Project(in Matrix3x2 world, float z, out Matrix3x2 screen)
    {
        screen = world;
        screen.Translation -= Owner.Position.AsVector2();
        screen *= Zoom;
        return true;
    }

    public override Ray RayThrough(Vector2 screenPoint) => new(ToWorld(screenPoint) with { Z = Owner.Z }, Vector3.UnitZ);
}
