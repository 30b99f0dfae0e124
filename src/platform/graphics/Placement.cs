namespace Orchard.Platform;

/// <summary>What an object inherits from its parents. Painting and picking share it, so a click lands on what is seen.</summary>
readonly record struct Placement(Matrix3x2 World, float Z, float Alpha, int Order, Layer Layer, Rect Clip)
{
    public static Placement OfStage => new(Matrix3x2.Identity, 0, 1, 0, Layer.World, Screen.Area);

    public Placement Enter(SceneObject child)
    {
        var inner = new Placement(
            child.LocalTransform * World, Z + child.Z, Alpha * child.Alpha, Order + child.Order, child.Layer ?? Layer, Clip);
        return child.Clip is { } area && inner.Project(out var screen)
            ? inner with { Clip = Clip.Within(area.Transformed(screen)) }
            : inner;
    }

    public bool Project(out Matrix3x2 screen) => Camera.Of(Layer).Project(World, Z, out screen);

    public PaintOrder Rank(int sequence) => new(Layer, Order, Camera.Of(Layer).DepthOf(Z), sequence);
}

/// <summary>Back to front: by layer, then render order, then from far to near, then as in the scene tree.</summary>
readonly record struct PaintOrder(Layer Layer, int Order, float Z, int Sequence) : IComparable<PaintOrder>
{
    public int CompareTo(PaintOrder other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Sequence - other.Sequence;
}
