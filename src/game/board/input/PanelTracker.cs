namespace Orchard.Game;

/// <summary>Reports taps on a layer's visual or a cell's tile.</summary>
public sealed class PanelTracker : Component, IPointerTarget
{
    public int[] arrayRef = [0, 0];

    public GameManager gm => VrexUtils.gm;
    public int x => arrayRef[0];
    public int y => arrayRef[1];

    public void Tapped() => VrexRelay.onPanelClick(x, y);

    protected override void Shown() => VrexUtils.ScaleToCell(Owner);
}
