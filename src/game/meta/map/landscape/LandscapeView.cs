namespace Orchard.Game;

/// <summary>How one of the two maps looks at the landscape. Places are those of <see cref="Trail"/>.</summary>
public abstract class LandscapeView
{
    /// <summary>How far along the ground at the bottom of the window lies.</summary>
    public abstract float Nearest { get; }

    /// <summary>How far along the last ground in sight lies.</summary>
    public abstract float Farthest { get; }

    public abstract Vector2 ToScreen(Vector2 place);

    /// <summary>Stands a thing that is built in interface units at a place.</summary>
    public abstract SceneObject Stand(SceneObject thing, Vector2 place, float size = 1);

    /// <summary>Shows a standing thing while any of it can be seen; <paramref name="extent"/> is in its own units.</summary>
    public abstract void Arrange(SceneObject thing, Rect extent);

    /// <summary>How much the air pales the ground there, from 0 to 1.</summary>
    public virtual float HazeAt(float along) => 0;
}
