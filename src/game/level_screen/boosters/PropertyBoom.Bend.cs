namespace Orchard.Game;

// A world that is drawn curved is touched along a ray curved the other way.
public sealed partial class PropertyBoom
{
    const int Segments = 10;
    const float SegmentLength = 50;

    /// <summary>The view is bent by <see cref="offset"/> at this depth, and by the square of the share of it elsewhere.</summary>
    public float distance = 1000;

    public Vector3 offset;

    public bool BentRayCast(Ray r, out RayHit hitInfo)
    {
        for (int i = 0; i < Segments; i++)
        {
            var from = GetInverseCurvedPosition(r.At(SegmentLength * i));
            var stretch = GetInverseCurvedPosition(r.At(SegmentLength * (i + 1))) - from;
            float length = stretch.Length();
            if (Collider.Cast(new(from, length > 0.00001f ? stretch / length : Vector3.Zero), length, out hitInfo))
                return true;
        }
        hitInfo = default;
        return false;
    }

    public Vector3 GetInverseCurvedPosition(Vector3 point)
    {
        var view = Camera.Main.View;
        var seen = Vector3.Transform(point, view);
        float share = seen.Z / distance;
        Matrix4x4.Invert(view, out var toWorld);
        return Vector3.Transform(seen - share * share * offset, toWorld);
    }
}
