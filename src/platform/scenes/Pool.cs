namespace Orchard.Platform;

/// <summary>Keeps used copies of templates for their next use. Pools are emptied with the scene.</summary>
public sealed class Pool
{
    static readonly Dictionary<string, Pool> pools = [];

    readonly Dictionary<Template, Shelf> shelves = [];
    readonly HashSet<SceneObject> resting = [];

    public static Pool Named(string name)
    {
        if (!pools.TryGetValue(name, out var pool))
            pools[name] = pool = new();
        return pool;
    }

    /// <summary>Like <see cref="Template.Create"/>. A reused copy gets its root's transform back, but nothing below it.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null, Vector3? position = null)
    {
        if (shelves.TryGetValue(template, out var shelf) && shelf.Spares.TryPop(out var copy))
        {
            resting.Remove(copy);
            shelf.Restore(copy);
        }
        else
        {
            copy = template.Build();
            shelves[template] = shelf ?? new(copy);
        }
        return Template.Enter(copy, parent, position);
    }

    /// <summary>Takes a copy out of the scene and ends its routines and tweens. One that no pool made is destroyed.</summary>
    public void Despawn(SceneObject copy)
    {
        if (copy.IsDestroyed)
            return;
        if (copy.Template is null || !shelves.TryGetValue(copy.Template, out var shelf))
        {
            copy.Destroy();
            return;
        }
        if (!resting.Add(copy))
            return;
        copy.EndRoutinesAndTweens();
        copy.AttachTo(null);
        shelf.Spares.Push(copy);
    }

    internal static void Reset()
    {
        foreach (var pool in pools.Values)
        {
            pool.shelves.Clear();
            pool.resting.Clear();
        }
    }

    sealed class Shelf(SceneObject fresh)
    {
        readonly (Vector3, Vector2, float, float, int, bool) asBuilt =
            (fresh.Position, fresh.Scale, fresh.Rotation, fresh.Alpha, fresh.Order, fresh.Active);

        public Stack<SceneObject> Spares { get; } = [];

        public void Restore(SceneObject copy) =>
            (copy.Position, copy.Scale, copy.Rotation, copy.Alpha, copy.Order, copy.Active) = asBuilt;
    }
}
