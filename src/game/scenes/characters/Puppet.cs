namespace Orchard.Game;

/// <summary>
/// A character put together from drawings, each centred on its joint. Its clips start every pose from rest, so a clip
/// names only the parts that it moves.
/// </summary>
sealed class Puppet
{
    const string Behind = "Behind", Picture = "Picture";

    readonly List<(SceneObject Part, Vector3 Position, Vector2 Scale, float Rotation, string Art)> rest = [];

    /// <summary>
    /// Adds a part over those added before. Its joint is given from the character's origin, whatever it hangs on.
    /// </summary>
    public SceneObject Part(SceneObject parent, string art, float x = 0, float y = 0, bool behind = false)
    {
        var part = Ui.Group(art, Ui.Group(Behind), Ui.Sprite(art).Named(Picture)).At(new Vector2(x, y) - Reach(parent));
        Hook(parent, behind).With(part);
        rest.Add((part, part.Position, part.Scale, part.Rotation, art));
        return part;
    }

    /// <summary>A part and its mirror image. Both are posed as the right one is: a positive turn lifts either outwards.</summary>
    public (SceneObject Left, SceneObject Right) Pair(SceneObject parent, string art, float x, float y, bool behind = false)
    {
        var mirror = Ui.Group("Mirror").Scaled(-1, 1);
        Hook(parent, behind).With(mirror);
        return (Part(mirror, art, x, y), Part(parent, art, x, y, behind));
    }

    public Clip Once(string name, float seconds, Action<float> pose) => new(name, seconds, FromRest(pose));

    public Clip Loop(string name, float seconds, Action<float> pose) => new(name, seconds, FromRest(pose), loops: true);

    public static void Show(SceneObject part, string art) => part.Child(Picture).Get<Sprite>().Name = art;

    /// <summary>Makes a part taller and thinner, or with a negative amount lower and wider.</summary>
    public static void Stretch(SceneObject part, float amount) => part.Scale = new(1 - amount * 0.6f, 1 + amount);

    /// <summary>A leap between two shares of a clip: 0 on the ground, 1 at the top.</summary>
    public static float Arc(float t, float from, float to) => 1 - MathF.Pow(2 * Clip.Phase(t, from, to) - 1, 2);

    Action<float> FromRest(Action<float> pose) => t =>
    {
        foreach (var (part, position, scale, rotation, art) in rest)
        {
            (part.Position, part.Scale, part.Rotation) = (position, scale, rotation);
            Show(part, art);
        }
        pose(t);
    };

    // Parts are layered by their place in the tree, never by depth, so that a figure stays whole among the parts of a dialog.
    static SceneObject Hook(SceneObject parent, bool behind) => behind ? parent.Child(Behind) : parent;

    static Vector2 Reach(SceneObject joint) =>
        joint.Parent is { } above ? joint.Position.AsVector2() + Reach(above) : Vector2.Zero;
}
