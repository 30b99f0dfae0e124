namespace Orchard.Game;

/// <summary>
/// A jelly cleared by a match of its own colour beside it, or by any blast. Its durability is its colour plus one.
/// </summary>
public class ColorJellyPanel() : ObstaclePanel(CellTraits.Solid)
{
    public override void onPanelCreate(BoardPanel bp) => wc.ColorJellyList.AddOnce(bp);

    public override void onPanelLeft(BoardPanel bp) => wc.ColorJellyList.Remove(bp);

    public override bool splashDamage(BoardPanel bp, Board bd)
    {
        if (bd.piece?.slotNum + 1 == bp.durability)
            gotHit(bp);
        return true;
    }

    public override bool gotHit(BoardPanel bp)
    {
        playAudioVisuals(bp);
        bp.durability = 0;
        wc.needColorJelly--;
        if (wc.isColorJellyGame)
            wc.TakeGoalItem(GoalKind.ColourJelly, bp.master.position);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.colorJellyPanelHitFx, animType.ROCKHIT);
}
