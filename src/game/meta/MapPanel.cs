namespace Orchard.Game;

/// <summary>
/// A panel that a button of the map opens. Escape hides panels without asking them, so whatever has to be put right when
/// one closes belongs in <see cref="Closed"/>.
/// </summary>
public abstract class MapPanel : Component
{
    public AudioPlayer ap = null!;

    /// <summary>Shows the panel with a click, unless the pointer is on an ad or a notice.</summary>
    protected bool TryOpen()
    {
        if (GameDataManager.Instance.IsMouseOveUGUI())
            return false;
        ap.Click();
        Owner.Active = GameData.isPanelOpen = true;
        return true;
    }

    protected void Close()
    {
        ap.Click();
        Owner.Active = GameData.isPanelOpen = false;
    }

    /// <summary>The panel has been hidden, by whatever means, and the map goes on.</summary>
    protected virtual void Closed() { }

    protected sealed override void Hidden()
    {
        if (!Owner.IsDestroyed)
            Closed();
    }

    /// <summary>Tells a hint that points at the bottom bar that the player has followed it.</summary>
    protected static void AnswerHint() => Guidedata.guide_state_selectlayer_waiting |= Guidedata.guide_state;
}
