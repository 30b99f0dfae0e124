namespace Orchard.Platform;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Where a ray met a collider. The default value is no hit.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, float Distance);

/// <summary>A box in its object's own space that takes the pointer, keeps it from what lies under, and stops rays.</summary>
public class Collider(Vector2 size) : Component
{
    public Collider() : this(Vector2.Zero) { }

    /// <summary>A size that covers any window.</summary>
    public static readonly Vector2 Everywhere = new(100_000);

    public Vector2 Size { get; set; } = size;
    public Vector2 Centre { get; set; }

    /// <summary>The box's extent along z, in world units; only rays feel it.</summary>
    public float Depth { get; set; } = 0.01f;

    /// <summary>The topmost collider drawn at a screen point, on one layer or on any.</summary>
    public static Collider? At(Vector2 point, Layer? layer = null)
    {
        var search = new PointSearch(point, layer);
        Visit(Stage.Root, Placement.OfStage, ref search);
        return search.Best;
    }

    /// <summary>The nearest collider of the world layer along a ray whose direction has length 1.</summary>
    public static bool Cast(Ray ray, float length, out RayHit hit)
    {
        var search = new RaySearch(ray, length);
        if (ray.Direction != Vector3.Zero)
            Visit(Stage.Root, Placement.OfStage, ref search);
        hit = search.Best;
        return hit.Collider is not null;
    }

    Rect Area => Rect.Around(Centre, Size);

    static void Visit<T>(SceneObject parent, in Placement above, ref T search) where T : struct, ISearch
    {
        foreach (var child in parent.ChildList)
        {
            if (!child.IsShown)
                continue;
            var collider = child.Collider;
            if (collider is null && child.ChildList.Count == 0)
                continue;
            var placement = above.Enter(child);
            if (collider is { IsLive: true })
                search.Try(collider, placement);
            Visit(child, placement, ref search);
        }
    }

    interface ISearch
    {
        void Try(Collider collider, in Placement placement);
    }

    struct PointSearch(Vector2 point, Layer? layer) : ISearch
    {
        PaintOrder rank;

        public Collider? Best { get; private set; }

        public void Try(Collider collider, in Placement placement)
        {
            if ((layer ?? placement.Layer) != placement.Layer || (Best is not null && placement.Rank(0).CompareTo(rank) < 0))
                return;
            if (placement.Clip.Contains(point) && placement.Project(out var screen) && Matrix3x2.Invert(screen, out var inverse)
                && collider.Area.Contains(Vector2.Transform(point, inverse)))
                (Best, rank) = (collider, placement.Rank(0));
        }
    }

    struct RaySearch(Ray ray, float length) : ISearch
    {
        public RayHit Best { get; private set; }

        public void Try(Collider collider, in Placement placement)
        {
            if (placement.Layer != Layer.World)
                return;
            var area = collider.Area.Transformed(placement.World);
            var toLow = (new Vector3(area.Min, placement.Z - collider.Depth / 2) - ray.Origin) / ray.Direction;
            var toHigh = (new Vector3(area.Max, placement.Z + collider.Depth / 2) - ray.Origin) / ray.Direction;
            Vector3 near = Vector3.Min(toLow, toHigh), far = Vector3.Max(toLow, toHigh);
            float enters = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
            if (enters <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) && enters <= (Best.Collider is null ? length : Best.Distance))
                Best = new(collider, ray.At(enters), enters);
        }
    }
}
