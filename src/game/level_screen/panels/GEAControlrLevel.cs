namespace Orchard.Game;

/// <summary>Slides a tray of pause buttons in and out.</summary>
public sealed class GEAControlrLevel : Component
{
    public required PanelMotion PauseButtons;

    /// <summary>The button that calls the tray. It stays where it is.</summary>
    public PanelMotion? PauseButton;

    /// <summary>Whether the tray is in.</summary>
    public bool m_BottomLeft_IsOn;

    AudioPlayer audioPlayer = null!;

    public void ToggleBottomLeft()
    {
        m_BottomLeft_IsOn = !m_BottomLeft_IsOn;
        audioPlayer.panel_up.play();
        if (m_BottomLeft_IsOn)
            PauseButtons.MoveIn(withChildren: true);
        else
            PauseButtons.MoveOut(withChildren: true);
    }

    public void hideAllGUI()
    {
        if (m_BottomLeft_IsOn)
            PauseButtons.MoveOut(withChildren: true);
        m_BottomLeft_IsOn = false;
    }

    protected override void Wake() => audioPlayer = Owner.Get<AudioPlayer>();
}
