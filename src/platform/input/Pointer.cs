namespace Orchard.Platform;

/// <summary>Hears the pointer on the collider of its own object.</summary>
public interface IPointerTarget
{
    void Pressed() { }

    /// <summary>The pointer came onto the collider, held or not.</summary>
    void Entered() { }

    /// <summary>The press that began here ended, wherever the pointer is.</summary>
    void Released() { }

    /// <summary>The press that began here ended here, and scrolled nothing.</summary>
    void Tapped() { }
}

/// <summary>Hears drags and the wheel on any collider at or below its own object.</summary>
public interface IDragTarget
{
    /// <summary>The held pointer moved by this many screen units.</summary>
    void Dragged(Vector2 step);

    void DragEnded() { }

    void Wheeled(float notches) { }
}

/// <summary>
/// The mouse, acting as the first touch. The topmost collider under it gets the events; the polled flags tell of every
/// press except one that began on the overlay layer.
/// </summary>
public static class Pointer
{
    /// <summary>A press that strays farther than this is a drag.</summary>
    public const float TapSlack = 10;

    /// <summary>A fast drag is followed in strides of this length, so that it enters everything it crosses.</summary>
    const float Stride = 12;

    static Collider? pressed, hovered;
    static IDragTarget? dragTarget;
    static bool isPolled;

    /// <summary>In screen units.</summary>
    public static Vector2 Position { get; private set; }

    public static Vector2 PressPosition { get; private set; }
    public static bool WentDown { get; private set; }
    public static bool IsHeld => IsDown && isPolled;
    public static bool WentUp { get; private set; }

    /// <summary>Whether the current or last press has been a drag at any time.</summary>
    public static bool HasDragged { get; private set; }

    /// <summary>The layer of the collider on which the current or last press began, if any.</summary>
    public static Layer? PressedLayer { get; private set; }

    /// <summary>Wheel notches this frame that no scroll view took; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    internal static bool IsDown { get; private set; }

    /// <summary>Whether a collider of this layer lies under the pointer.</summary>
    public static bool IsOver(Layer layer) => Collider.At(Position, layer) is not null;

    internal static void BeginFrame() => (WentDown, WentUp, Wheel) = (false, false, 0);

    internal static void Take(InputEvent input)
    {
        MoveTo(input.Point);
        if (input.Kind == InputKind.PointerDown && !IsDown)
            Press();
        else if (input.Kind == InputKind.PointerUp && IsDown)
            Release();
        else if (input.Kind == InputKind.Wheel)
            Turn(input.Notches);
    }

    /// <summary>A press that began in the last scene means nothing in the next.</summary>
    internal static void ForgetPress()
    {
        if (pressed is { Owner.IsDestroyed: false })
            return;
        (pressed, hovered, dragTarget, isPolled) = (null, null, null, false);
        BeginFrame();
    }

    internal static void Reset()
    {
        (pressed, IsDown, HasDragged, Position, PressedLayer) = (null, false, false, default, null);
        ForgetPress();
    }

    static void Press()
    {
        pressed = hovered = Collider.At(Position);
        PressedLayer = pressed?.Owner.LayerInScene;
        dragTarget = pressed?.Owner.FindAbove<IDragTarget>();
        (IsDown, HasDragged, PressPosition) = (true, false, Position);
        WentDown = isPolled = PressedLayer != Layer.Overlay;
        Tell(pressed, static target => target.Pressed());
    }

    static void Release()
    {
        var (origin, scrolled) = (pressed, HasDragged ? dragTarget : null);
        (IsDown, WentUp, pressed, dragTarget) = (false, isPolled, null, null);
        scrolled?.DragEnded();
        if (scrolled is null && origin == Collider.At(Position))
            Tell(origin, static target => target.Tapped());
        Tell(origin, static target => target.Released());
    }

    static void MoveTo(Vector2 point)
    {
        var from = Position;
        if (point == from)
            return;
        int strides = IsDown ? (int)MathF.Ceiling(Vector2.Distance(from, point) / Stride) : 1;
        for (int i = 1; i <= strides; i++)
        {
            Position = i == strides ? point : Vector2.Lerp(from, point, i / (float)strides);
            var under = Collider.At(Position);
            if (under != hovered)
                Tell(hovered = under, static target => target.Entered());
        }
        HasDragged |= IsDown && Vector2.Distance(PressPosition, point) > TapSlack;
        if (IsDown && HasDragged)
            dragTarget?.Dragged(point - from);
    }

    static void Turn(float notches)
    {
        var under = Collider.At(Position)?.Owner;
        if (under?.FindAbove<IDragTarget>() is { } target)
            target.Wheeled(notches);
        else if (under is not { LayerInScene: > Layer.World })
            Wheel += notches;
    }

    static void Tell(Collider? collider, Action<IPointerTarget> message)
    {
        if (collider is not { Owner: { IsDestroyed: false } owner })
            return;
        for (int i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is IPointerTarget target and Component { Enabled: true })
                message(target);
    }
}
