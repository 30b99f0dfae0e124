namespace Orchard.Platform;

/// <summary>A window of <paramref name="size"/> onto taller content, moved by dragging, flinging or the wheel.</summary>
public sealed class ScrollView(SceneObject content, Vector2 size) : Component, IDragTarget
{
    const float NotchLength = 60, Friction = 5;

    readonly float restY = content.Y;
    float speed, draggedThisFrame;
    bool isDragged;

    public SceneObject Content => content;

    /// <summary>How far down the content reaches from the top of the window.</summary>
    public float ContentHeight { get; set; }

    /// <summary>How far the content has been scrolled up.</summary>
    public float Offset
    {
        get;
        set => content.Y = restY + (field = Math.Clamp(value, 0, MathF.Max(0, ContentHeight - size.Y)));
    }

    void IDragTarget.Dragged(Vector2 step)
    {
        isDragged = true;
        draggedThisFrame += step.Y;
        Offset += step.Y;
    }

    void IDragTarget.DragEnded() => isDragged = false;

    void IDragTarget.Wheeled(float notches) => Offset -= notches * NotchLength;

    protected override void Wake()
    {
        Owner.Clip = Rect.Around(Vector2.Zero, size);
        Owner.GetOrAdd<Collider>().Size = size;
    }

    protected override void Hidden() => (speed, isDragged) = (0, false);

    protected override void EachFrame()
    {
        float seconds = Clock.UnscaledDelta;
        if (isDragged && seconds > 0)
            speed = float.Lerp(speed, draggedThisFrame / seconds, 0.5f);
        else if (MathF.Abs(speed *= MathF.Exp(-Friction * seconds)) > 5 && !Pointer.IsDown)
            Offset += speed * seconds;
        draggedThisFrame = 0;
    }
}
