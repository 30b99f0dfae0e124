namespace Orchard.Game;

/// <summary>The running level's managers, and the making and scaling of its visuals.</summary>
public static class VrexUtils
{
    public const string gmPanelName = "GameManagerPanel";
    public const string panelPoolName = "Panels", piecePoolName = "Pieces", particlePoolName = "Particles";

    const float HexagonRatio = 1.156f;

    public static GameManager gm = null!;
    public static WinningConditions wc = null!;
    public static VisualManager vm = null!;

    public static bool isPooling => gm is { usingStockroom: true };

    public static void Reset() => (gm, wc, vm) = (null!, null!, null!);

    /// <summary>A copy of the template: from the named pool when the level pools its visuals, else a new one.</summary>
    public static SceneObject Spawn(string pool, Template template, SceneObject? parent = null, Vector3? position = null) =>
        isPooling ? Pool.Named(pool).Spawn(template, parent, position) : template.Create(parent, position);

    /// <summary>Gets rid of what <see cref="Spawn"/> made.</summary>
    public static void Despawn(string pool, SceneObject? visual)
    {
        if (visual is null)
            return;
        if (isPooling)
            Pool.Named(pool).Despawn(visual);
        else
            visual.Destroy();
    }

    public static void autoScale(SceneObject obj) => autoScaleRatio(obj, 1);

    public static void autoScaleHexagon(SceneObject obj) => autoScaleRatio(obj, HexagonRatio);

    public static void autoScalePadded(SceneObject obj) => autoScaleRatio(obj, gm.boxPadding);

    /// <summary>Scales a visual to cover one cell of the level's shape.</summary>
    public static void ScaleToCell(SceneObject obj) => autoScaleRatio(obj, gm.boardType == BoardType.Hexagon ? HexagonRatio : 1);

    /// <summary>Scales a visual so that its longer side is <paramref name="ratio"/> cells, and fits its collider to it.</summary>
    public static void autoScaleRatio(SceneObject obj, float ratio)
    {
        obj.Scale = Vector2.One;
        var extent = findObjectBounds(obj).Size;
        float longest = MathF.Max(MathF.Max(extent.X, extent.Y), 1e-7f);
        obj.Scale = new(gm.size * (1 - gm.spacingPercentage / 100) * ratio / longest);
        if (obj.Collider is { } collider)
            (collider.Size, collider.Centre) = (new(longest), Vector2.Zero);
    }

    /// <summary>The area of the object's own picture, or else of the first one below it, about the object's origin.</summary>
    public static Rect findObjectBounds(SceneObject obj)
    {
        if (obj.FindBelow<Visual>() is not { } picture)
        {
            Log.Error("Your prefab" + obj.Name + "needs a mesh to scale!!!");
            return default;
        }
        var transform = Matrix3x2.Identity;
        for (var part = picture.Owner; part != obj; part = part.Parent!)
            transform *= part.LocalTransform;
        return picture.Bounds.Transformed(transform * Matrix3x2.CreateScale(obj.Scale));
    }
}
