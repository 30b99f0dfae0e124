namespace Orchard.Game;

/// <summary>
/// A world that is drawn curved is touched along a ray curved the other way. The main camera's view is bent by
/// <paramref name="Offset"/> at the depth <paramref name="Distance"/>, and by the square of the share of it elsewhere.
/// </summary>
readonly record struct ViewBend(float Distance, Vector3 Offset)
{
    const int Segments = 10;
    const float SegmentLength = 50;

    /// <summary>Follows the bent ray in straight segments, as far as the first collider.</summary>
    public bool Cast(Ray ray, out RayHit hit)
    {
        for (int i = 0; i < Segments; i++)
        {
            var from = Undo(ray.At(SegmentLength * i));
            var stretch = Undo(ray.At(SegmentLength * (i + 1))) - from;
            float length = stretch.Length();
            if (Collider.Cast(new(from, length > 1e-5f ? stretch / length : Vector3.Zero), length, out hit))
                return true;
        }
        hit = default;
        return false;
    }

    /// <summary>The point of the flat world that the bend draws at <paramref name="position"/>.</summary>
    public Vector3 Undo(Vector3 position)
    {
        var worldToCamera = Camera.Main.View;
        Matrix4x4.Invert(worldToCamera, out var cameraToWorld);
        var seen = Vector3.Transform(position, worldToCamera);
        float share = seen.Z / Distance;
        return Vector3.Transform(seen - share * share * Offset, cameraToWorld);
    }
}
