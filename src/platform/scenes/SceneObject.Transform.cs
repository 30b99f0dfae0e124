namespace Orchard.Platform;

// Objects turn and scale in the x-y plane; z is a plain depth that adds up from parent to child.
public sealed partial class SceneObject
{
    /// <summary>Position in the parent's space: x right, y up, z away from the viewer.</summary>
    public Vector3 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity, multiplied into everything below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Render order, added to everything below. A higher order is painted over a lower one at any depth.</summary>
    public int Order { get; set; }

    /// <summary>The layer of this branch; null follows the parent, and a root without one is in the world.</summary>
    public Layer? Layer { get; set; }

    /// <summary>An area in the object's own space outside which this branch is neither painted nor clicked.</summary>
    public Rect? Clip { get; set; }

    public Layer LayerInScene => Layer ?? parent?.LayerInScene ?? Platform.Layer.World;

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Z { get => Position.Z; set => Position = Position with { Z = value }; }

    public Vector3 WorldPosition
    {
        get => parent?.ToWorld(Position) ?? Position;
        set => Position = parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => parent is null ? Scale : Scale * parent.WorldScale;

    /// <summary>Where the object's origin is drawn, in the pointer's units.</summary>
    public Vector2 ScreenPosition => Camera.Of(LayerInScene).ToScreen(WorldPosition);

    public Matrix3x2 LocalTransform
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(Scale.X * cos, Scale.X * sin, -Scale.Y * sin, Scale.Y * cos, Position.X, Position.Y);
        }
    }

    public Matrix3x2 WorldTransform => parent is null ? LocalTransform : LocalTransform * parent.WorldTransform;

    float WorldDepth => Position.Z + (parent?.WorldDepth ?? 0);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.AsVector2(), WorldTransform), local.Z + WorldDepth);

    /// <summary>A branch scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector3 ToLocal(Vector3 world) => new(
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(world.AsVector2(), inverse) : Vector2.Zero,
        world.Z - WorldDepth);
}
