using System.Runtime.InteropServices;

namespace Orchard.Game;

/// <summary>Paints the soil, the water and the path of the regions in sight, cut off at the horizon.</summary>
/// <param name="buildGround">
/// A region's layers from the bottom up. Each is finished in every region before the next begins.
/// </param>
public sealed class GroundPainter(LandscapeView view, Func<int, GroundMesh[]> buildGround) : Visual
{
    /// <summary>How far a region's river and decals may lie outside its borders.</summary>
    const float Overlap = 20;

    /// <summary>A region is built in the background when it comes this close to being seen, and dropped at twice that.</summary>
    const float BuildAhead = 40;

    const float HazeStrength = 0.5f;

    /// <summary>Triangles have hard edges, so the horizon gets a fading fringe of this height.</summary>
    static readonly Vector2 fringe = new(0, 1.4f);

    readonly Task<GroundMesh[]>?[] grounds = new Task<GroundMesh[]>[Trail.Regions];
    float nearest, farthest;
    Color haze;

    public override bool PlacesItself => true;

    public override void Paint(Canvas canvas)
    {
        canvas.Transform = Matrix3x2.Identity;
        (nearest, farthest) = (view.Nearest, view.Farthest);
        float halfWidth = Screen.Area.Max.X / view.ToScreen(new(1, farthest)).X;
        var inSight = new Rect(new(-halfWidth, nearest), new(halfWidth, farthest));
        int first = Trail.RegionAt(nearest - Overlap), last = Trail.RegionAt(farthest + Overlap);
        KeepNearbyGround();
        for (int layer = 0; layer < grounds[first]!.Result.Length; layer++)
            for (int region = first; region <= last; region++)
            {
                var mesh = grounds[region]!.Result[layer];
                haze = mesh.Haze;
                foreach (ref readonly var quad in CollectionsMarshal.AsSpan(mesh.Quads))
                    if (!quad.Bounds.Within(inSight).IsEmpty)
                        Paint(canvas, quad);
            }
    }

    void KeepNearbyGround()
    {
        for (int region = 0; region < grounds.Length; region++)
        {
            if (IsWithin(region, Overlap + BuildAhead))
                grounds[region] ??= StartBuilding(region);
            else if (!IsWithin(region, Overlap + 2 * BuildAhead))
                grounds[region] = null;
        }
    }

    bool IsWithin(int region, float reach) =>
        region >= Trail.RegionAt(nearest - reach) && region <= Trail.RegionAt(farthest + reach);

    Task<GroundMesh[]> StartBuilding(int region) => Task.Run(() => buildGround(region));

    void Paint(Canvas canvas, in GroundMesh.Quad quad)
    {
        bool plain = quad.Art is null;
        ReadOnlySpan<Vertex> corners = [quad.A, quad.B, quad.C, quad.D];
        ReadOnlySpan<Vertex> seen = [Seen(quad.A, plain), Seen(quad.B, plain), Seen(quad.C, plain), Seen(quad.D, plain)];
        if (IsBesideTheWindow(seen))
            return;
        canvas.Quad(seen[0], seen[1], seen[2], seen[3], quad.Art, quad.Magnification);
        if (!plain || quad.Bounds.Max.Y < farthest)
            return;
        for (int i = 0, before = 3; i < 4; before = i++)
            if (corners[i].Position.Y >= farthest && corners[before].Position.Y >= farthest)
                canvas.Quad(seen[before], seen[i], Fringe(seen[i]), Fringe(seen[before]));
    }

    // The ground in sight is a wedge, so near the camera most of a row lies outside it.
    static bool IsBesideTheWindow(ReadOnlySpan<Vertex> corners)
    {
        float left = float.MaxValue, right = float.MinValue;
        foreach (ref readonly var corner in corners)
            (left, right) = (MathF.Min(left, corner.Position.X), MathF.Max(right, corner.Position.X));
        return left > Screen.Area.Max.X || right < Screen.Area.Min.X;
    }

    Vertex Seen(in Vertex vertex, bool hazy)
    {
        var place = vertex.Position with { Y = MathF.Min(vertex.Position.Y, farthest) };
        var color = hazy
            ? Color.Lerp(vertex.Color, haze with { A = vertex.Color.A }, view.HazeAt(place.Y) * HazeStrength)
            : vertex.Color;
        return new(view.ToScreen(place), color, vertex.Uv);
    }

    static Vertex Fringe(in Vertex edge) => new(edge.Position + fringe, edge.Color.Faded(0));
}
