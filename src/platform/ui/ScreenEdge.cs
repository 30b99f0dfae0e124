namespace Orchard.Platform;

/// <summary>Keeps an interface object at its distance from an edge of a window that is larger than the play area.</summary>
/// <param name="side">1 for the top edge, -1 for the bottom.</param>
/// <param name="across">1 for the right edge, -1 for the left.</param>
public sealed class ScreenEdge(int side = 0, int across = 0) : Component
{
    Vector2 shift;

    protected override void Wake() => EachFrame();

    protected override void EachFrame()
    {
        var wanted = new Vector2(across, side) * (Screen.Size - Screen.DesignSize) / 2;
        if (wanted == shift)
            return;
        Owner.Position += new Vector3(wanted - shift, 0);
        shift = wanted;
    }
}
