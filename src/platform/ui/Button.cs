namespace Orchard.Platform;

/// <summary>Calls back when its object's collider is tapped, and dips while it is pressed.</summary>
public sealed class Button(Action? onClick = null) : Component, IPointerTarget
{
    const float DipScale = 0.92f;

    Vector2? restScale;
    Tween? tween;

    public Action? OnClick { get; set; } = onClick;

    /// <summary>The object that dips; by default the button's own.</summary>
    public SceneObject Face { get => field ?? Owner; set; }

    /// <summary>The drawing on the button.</summary>
    public string SpriteName
    {
        get => Face.FindBelow<Sprite>()?.Name ?? "";
        set => Face.FindBelow<Sprite>()?.Name = value;
    }

    void IPointerTarget.Pressed()
    {
        restScale ??= Face.Scale;
        Head(restScale.Value * DipScale, 0.06f);
    }

    void IPointerTarget.Tapped()
    {
        // The handler may set the scale itself, so the dip is over before it runs.
        Rise();
        OnClick?.Invoke();
    }

    void IPointerTarget.Released() => Rise();

    protected override void Hidden() => Rise();

    void Head(Vector2 scale, float seconds)
    {
        tween?.Cancel();
        tween = Tween.Scale(Face, scale, seconds).Eased(Ease.OutQuad).Unscaled();
    }

    void Rise()
    {
        tween?.Cancel();
        if (restScale is { } scale)
            Face.Scale = scale;
        restScale = null;
    }
}
