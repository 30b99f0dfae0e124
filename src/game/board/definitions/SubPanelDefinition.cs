namespace Orchard.Game;

/// <summary>A kind of wall. Unless it says otherwise it lets everything pass and wears away under hits.</summary>
public abstract class SubPanelDefinition : LayerKind
{
    public virtual bool gotHit(SubBoardPanel sbp)
    {
        playAudioVisuals(sbp);
        sbp.durability--;
        return true;
    }

    public virtual void onGameStart(SubBoardPanel sbp) { }
    public virtual void onPanelCreate(SubBoardPanel sbp) { }
    public virtual void onPanelDestroy(SubBoardPanel sbp) { }
    public virtual void onPlayerMove(SubBoardPanel sbp) { }
    public virtual void onBoardStabilize(SubBoardPanel sbp) { }

    public virtual bool allowsGravity(SubBoardPanel sbp) => true;
    public virtual bool isMatchable(SubBoardPanel sbp) => true;
    public virtual bool isSwitchable(SubBoardPanel sbp) => true;

    /// <summary>Whether pieces slide diagonally around the wall.</summary>
    public virtual bool isSolid(SubBoardPanel sbp) => false;

    public virtual void playAudioVisuals(SubBoardPanel sbp) { }
}
