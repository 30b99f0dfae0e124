namespace Orchard.Platform;

/// <summary>An upright rectangle from its bottom left to its top right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Within(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var size = Vector2.Abs(new(transform.M11, transform.M12)) * Size.X
            + Vector2.Abs(new(transform.M21, transform.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, transform), size);
    }
}
