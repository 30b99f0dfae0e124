namespace Orchard.Game;

/// <summary>
/// Hides the children that are out of sight, so that a long map costs what one screen of it does. Each is measured by
/// its sprite, or by <paramref name="extent"/> when that is given.
/// </summary>
public sealed class InSightOnly(LandscapeView view, Rect? extent = null) : Component
{
    /// <summary>Room for what sways or turns on a sprite.</summary>
    static readonly Vector2 margin = new(18, 34);

    (float Nearest, Vector2 Window) arrangedFor;

    /// <summary>Runs on each child before it is measured.</summary>
    public Action<SceneObject>? Adjust { get; init; }

    protected override void FirstFrame() => Arrange();

    protected override void EachFrame()
    {
        if (arrangedFor != (view.Nearest, Screen.Size))
            Arrange();
    }

    static Rect Roomy(Rect bounds) => new(bounds.Min with { X = bounds.Min.X - margin.X }, bounds.Max + margin);

    void Arrange()
    {
        arrangedFor = (view.Nearest, Screen.Size);
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            Adjust?.Invoke(child);
            view.Arrange(child, extent ?? Roomy(child.Get<Sprite>().Bounds));
        }
    }
}
