namespace Orchard.Platform;

/// <summary>
/// A named node of the scene tree that carries components. Objects are built detached; their components wake when the
/// object is first active under the stage.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    SceneObject? parent;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The template this object was made from, if any.</summary>
    public Template? Template { get; internal set; }

    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Setting the parent keeps the local transform; null makes the object a root of the running scene.</summary>
    public SceneObject? Parent
    {
        get => parent == Stage.Root ? null : parent;
        set => AttachTo(value ?? Stage.Root);
    }

    /// <summary>The object's collider; it has at most one.</summary>
    public Collider? Collider { get; private set; }

    internal List<SceneObject> ChildList => children;
    internal List<Component> ComponentList => components;

    public SceneObject Add(Component component)
    {
        component.Owner = this;
        components.Add(component);
        Collider ??= component as Collider;
        if (IsShown)
            component.Refresh();
        return this;
    }

    /// <summary>Adds a component and hands it out, for builders that wire it to others.</summary>
    public SceneObject Add<T>(T component, out T added) where T : Component => Add(added = component);

    /// <summary>Ends a component and takes it off the object.</summary>
    public void Remove(Component component)
    {
        component.Enabled = false;
        component.Finish();
        components.Remove(component);
    }

    public SceneObject With(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.AttachTo(this);
        return this;
    }

    /// <summary>The first component of this kind, which must exist.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first component of this kind, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new()
    {
        if (Find<T>() is not { } component)
            Add(component = new T());
        return component;
    }

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first component of this kind on this object or below it, hidden objects included.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The first component of this kind on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? parent?.FindAbove<T>();

    /// <summary>The child at a path of names such as "bar/fill", which must exist.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{path}\".");

    /// <summary>The child at a path of names, hidden or not, or null.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (!child.IsDestroyed && first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This object and every living object below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            if (next.IsDestroyed)
                continue;
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                waiting.Push(next.children[i]);
        }
    }

    public override string ToString() => Parent is { } above ? $"{above}/{Name}" : Name;

    internal void AttachTo(SceneObject? newParent)
    {
        if (parent == newParent)
            return;
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        RefreshShown();
    }
}
