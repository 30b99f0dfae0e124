namespace Orchard.Game;

/// <summary>A tree that grows with each hit and is collected by the last.</summary>
public class ChristmasTreePanel : BreakablePanel
{
    public override bool gotHit(BoardPanel bp)
    {
        base.gotHit(bp);
        if (bp.durability != 0)
            return true;
        wc.christmasTreeRequiredNeed = Math.Max(0, wc.christmasTreeRequiredNeed - 1);
        if (wc.isChristmasTreeGame)
            wc.FlyUp(GoalKind.ChristmasTree, bp.master.position);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.chritmasTreeHitFx, animType.ROCKHIT);
}
