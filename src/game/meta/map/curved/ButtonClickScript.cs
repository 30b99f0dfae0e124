namespace Orchard.Game;

/// <summary>Slides the curved map's camera: to the player's place when the map opens, then by drag or wheel.</summary>
public sealed class ButtonClickScript : Component
{
    /// <summary>The z of the first node, from which the camera's distance to any node is measured.</summary>
    public float button1_z = 536.1f;

    /// <summary>Their z bounds the camera's. The path runs towards −z, so the start is at the last level.</summary>
    public required SceneObject startTransform, endTransform;

    /// <summary>The parent of the level nodes.</summary>
    public required SceneObject nodes;

    // A notch is one level.
    readonly WheelTravel wheel = new(unitsPerNotch: 14);

    CurvedCamera camera = null!;
    float pointerY;

    /// <summary>The last drag step that was applied.</summary>
    float predela;

    protected override void Wake() => camera = Owner.Get<CurvedCamera>();

    protected override void FirstFrame()
    {
        int current_level = Math.Max(1, GameDataManager.Instance.getCurrentLevelNum() - 1);
        var node = nodes.Child(MapLookup.NodeName(Math.Min(current_level + 1, Commondata.GameTotalLevelNumber)));
        float facingNode = node.WorldPosition.Z + Owner.Z - button1_z;
        Owner.Z = endTransform.Z < facingNode + 50 ? endTransform.Z
            : startTransform.Z > facingNode + 50 ? startTransform.Z
            : facingNode + 30;
    }

    protected override void EachFrame()
    {
        wheel.Add(Pointer.Wheel);
        if (wheel.Step() is not 0 and var ahead)
            Slide(-ahead);
        FollowDrag();
    }

    void FollowDrag()
    {
        // A press that began on the interface left no point to measure from, and would make the map jump.
        if (!Pointer.IsHeld || Pointer.PressedLayer is Layer.Ui || Pointer.IsOver(Layer.Ui))
            return;
        if (Pointer.WentDown)
            pointerY = HeightOf(Pointer.PressPosition);
        float y = HeightOf(Pointer.Position), step = y - pointerY;
        if (step == predela)
            return;
        Slide(step * 1000);
        (predela, pointerY) = (step, y);
    }

    void Slide(float distance) => Owner.Z = Math.Clamp(Owner.Z + distance, startTransform.Z, endTransform.Z);

    float HeightOf(Vector2 screenPoint) => camera.ToWorld(screenPoint, camera.NearClip).Y;
}
