namespace Orchard.Platform;

/// <summary>A recipe for scene objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new copy that is in no scene yet, to be put into a tree that is being built.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name + "(Clone)";
        copy.Template = this;
        return copy;
    }

    /// <summary>
    /// A new copy in the running scene, under <paramref name="parent"/> or as a root. It is at the given world position
    /// before it wakes; without one it keeps the template's own placement.
    /// </summary>
    public SceneObject Create(SceneObject? parent = null, Vector3? position = null) => Enter(Build(), parent, position);

    internal static SceneObject Enter(SceneObject copy, SceneObject? parent, Vector3? position)
    {
        if (position is { } world)
            copy.Position = parent?.ToLocal(world) ?? world;
        copy.Parent = parent;
        return copy;
    }
}
