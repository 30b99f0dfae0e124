namespace Orchard.Game;

/// <summary>Chains that keep a piece in place until it is matched where it stands.</summary>
public class LockedPanel() : ObstaclePanel(
    CellTraits.AllowsGravity | CellTraits.Matchable | CellTraits.Destructible | CellTraits.Fillable | CellTraits.Solid)
{
    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.lockedPanelHitFx, animType.LOCKHIT);
}
