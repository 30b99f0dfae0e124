namespace Orchard.Game;

/// <summary>A plate under a piece, cleared by destroying pieces on it.</summary>
public class ShadedPanel() : ObstaclePanel(CellTraits.Open)
{
    public override void onPanelCreate(BoardPanel bp) => wc.shadeList.AddOnce(bp);

    public override void onPanelLeft(BoardPanel bp) => wc.shadeList.Remove(bp);

    // Counted by the hit and not when asked isDestructible: a bomb asks, but may fall away and leave the plate whole.
    public override bool gotHit(BoardPanel bp)
    {
        if (bp.durability <= 1 && wc.isClearShadedGame)
        {
            wc.shadesRequiredNeed = Math.Max(0, wc.shadesRequiredNeed - 1);
            wc.TakeGoalItem(GoalKind.Shade, bp.master.position);
        }
        return base.gotHit(bp);
    }

    public override void playAudioVisuals(BoardPanel bp) =>
        ShowHit(bp, gm.audioScript.shadedPanelHitFx, bp.durability == 2 ? animType.YINSEPOSUI : null);
}
