namespace Orchard.Game;

/// <summary>What the cell kinds beyond the plain one share.</summary>
public abstract class ObstaclePanel(CellTraits traits) : PanelDefinition(traits)
{
    public WinningConditions wc => VrexUtils.wc;

    protected static GameManager gm => VrexUtils.gm;

    /// <summary>Lets a hit be heard and seen, and has the board look at itself again.</summary>
    protected static void ShowHit(BoardPanel bp, AudioPlayer.customAudio sound, animType? effect = null)
    {
        sound.play();
        if (effect is { } shown)
            gm.animScript.doAnim(shown, bp.master.arrayRef);
        gm.RefreshBoard();
    }
}
