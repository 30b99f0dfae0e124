namespace Orchard.Game;

/// <summary>
/// Goes with the pause panel's dimming background. While it is up, the dialogs' controller has it to close, and the
/// pause button in the corner shows the way back.
/// </summary>
public sealed class DimmingBackground : Component
{
    public required GameUIManager gum;

    protected override void Shown()
    {
        gum.GEAcontrolr.m_BottomLeft_IsOn = true;
        gum.changePauseButtons();
    }
}
