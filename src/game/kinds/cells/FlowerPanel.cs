namespace Orchard.Game;

/// <summary>One flower of a column that grows from a pot. A hit anywhere on the column picks its two highest.</summary>
public class FlowerPanel : BreakablePanel
{
    /// <summary>The cell of the highest flower in a column, if it has any.</summary>
    public static Board? HighestIn(int x) =>
        VrexUtils.wc.flowerList.Select(flower => flower.master).Where(cell => cell.X == x).MaxBy(cell => cell.Y);

    public override void onPanelCreate(BoardPanel bp) => wc.flowerList.AddOnce(bp);

    public override void onPanelLeft(BoardPanel bp) => wc.flowerList.Remove(bp);

    public override bool gotHit(BoardPanel bp)
    {
        if (HighestIn(bp.master.X) is not { Y: > 1 } highest)
            return false;
        wc.destroyFlower.Add(highest.panel);
        Pick(highest);
        Pick(highest.bottom!);
        playAudioVisuals(bp);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.rockPanelHitFx, animType.ROCKHIT);

    static void Pick(Board cell)
    {
        if (cell.pnd is not FlowerPanel)
            return;
        cell.panel.durability = 0;
        cell.panel.ForceDestryPanels();
    }
}
