namespace Orchard.Platform;

/// <summary>Keeps an object at its distance from the top (1) or bottom (-1) edge of a window taller than the play area.</summary>
public sealed class ScreenEdge(int side) : Component
{
    float shift;

    protected override void Wake() => EachFrame();

    protected override void EachFrame()
    {
        float wanted = side * (Screen.Size.Y - Screen.DesignSize.Y) / 2;
        if (wanted == shift)
            return;
        Owner.Y += wanted - shift;
        shift = wanted;
    }
}
