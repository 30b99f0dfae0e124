namespace Orchard.Platform;

/// <summary>The layers of a scene, back to front. Each is seen through a camera of its own.</summary>
public enum Layer
{
    /// <summary>Scenery behind the world, in the interface's units.</summary>
    Backdrop,
    World,
    Ui,

    /// <summary>What lies over the game's own interface: ads, promotions and notices.</summary>
    Overlay,
}

/// <summary>Maps a layer's world onto the screen. A camera placed in a scene becomes that scene's main camera.</summary>
public abstract class Camera : Component
{
    /// <summary>The interface's world is 2 high, so a root scaled by this has screen units inside it.</summary>
    public const float UiScale = 0.0025f;

    /// <summary>The camera of the world layer.</summary>
    public static Camera Main { get; private set; } = Standing(25);

    /// <summary>The camera of every other layer.</summary>
    public static FlatCamera Ui { get; private set; } = Standing(1);

    public static Camera Of(Layer layer) => layer == Layer.World ? Main : Ui;

    /// <summary>From the world to the camera's own coordinates.</summary>
    public virtual Matrix4x4 View => Matrix4x4.CreateTranslation(-Owner.WorldPosition);

    /// <summary>Orders what is painted: the greater the depth of a world z, the farther away it is.</summary>
    public virtual float DepthOf(float z) => z;

    /// <summary>
    /// Where a flat object with this world transform and depth lies on the screen; false when it cannot be seen.
    /// </summary>
    public abstract bool Project(in Matrix3x2 world, float z, out Matrix3x2 screen);

    public abstract Ray RayThrough(Vector2 screenPoint);

    public Vector2 ToScreen(Vector3 world)
    {
        Project(Matrix3x2.CreateTranslation(world.X, world.Y), world.Z, out var screen);
        return screen.Translation;
    }

    protected override void Wake() => Main = this;

    internal static void Reset()
    {
        Main = Standing(25);
        Ui = Standing(1);
    }

    static FlatCamera Standing(float size)
    {
        new SceneObject("Camera").At(0, 0, -FlatCamera.StandOff).Add(new FlatCamera(size), out var camera);
        return camera;
    }
}
