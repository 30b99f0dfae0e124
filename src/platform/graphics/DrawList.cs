using System.Runtime.InteropServices;

namespace Orchard.Platform;

public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows and sparks.</summary>
    Add,
}

/// <summary>
/// A corner of a triangle. <paramref name="Uv"/> runs over the picture from (0, 0), its bottom left, to (1, 1).
/// </summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>A run of triangles with one picture or none, or one text.</summary>
public struct DrawCommand
{
    public Art? Art;

    /// <summary>How large the picture appears, as a multiple of its natural size.</summary>
    public float Magnification;

    public int FirstVertex, VertexCount;
    public Blend Blend;
    public Rect Clip;

    /// <summary>Set for a text, which is painted through <see cref="Transform"/> at <see cref="Alpha"/>.</summary>
    public Label? Label;

    public Matrix3x2 Transform;
    public float Alpha;
}

/// <summary>One frame as a flat list for the host to paint, in screen units, back to front.</summary>
public sealed class DrawList
{
    readonly List<(Visual Visual, Placement Placement)> visuals = [];
    readonly List<PaintOrder> order = [];
    readonly Canvas canvas = new();

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(canvas.Commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(canvas.Vertices);

    /// <summary>Replaces the list with what the stage shows now.</summary>
    public void Capture()
    {
        canvas.Clear();
        Collect(Stage.Root, Placement.OfStage);
        order.Sort();
        foreach (var entry in order)
        {
            var (visual, placement) = visuals[entry.Sequence];
            if (!placement.Project(out var screen) && !visual.PlacesItself)
                continue;
            canvas.Begin(screen, placement.Alpha, placement.Clip);
            try
            {
                visual.Paint(canvas);
            }
            catch (Exception fault) when (Stage.Survives(fault))
            {
                visual.Enabled = false;
            }
        }
        visuals.Clear();
        order.Clear();
    }

    static void Pose(Decoration decoration)
    {
        try
        {
            decoration.Pose();
        }
        catch (Exception fault) when (Stage.Survives(fault))
        {
            decoration.Enabled = false;
        }
    }

    void Collect(SceneObject parent, in Placement above)
    {
        foreach (var child in parent.ChildList)
        {
            if (!child.IsShown)
                continue;
            foreach (var component in child.ComponentList)
                if (component is Decoration { IsLive: true } decoration)
                    Pose(decoration);
            var placement = above.Enter(child);
            if (placement.Alpha <= 0)
                continue;
            foreach (var component in child.ComponentList)
                if (component is Visual { IsLive: true } visual)
                {
                    order.Add(placement.Rank(visuals.Count));
                    visuals.Add((visual, placement));
                }
            Collect(child, placement);
        }
    }
}
