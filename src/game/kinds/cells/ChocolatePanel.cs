/*
 * Keeps the list of chocolate cells that SpawChocolate spreads from, and the flag that stops it: a
 * move clears isDestroyChoc, and a splash sets it again.
 */
namespace Orchard.Game;

/// <summary>Chocolate, which spreads after every move that does not match beside it.</summary>
public class ChocolatePanel : BreakablePanel
{
    public override void onPanelCreate(BoardPanel bp) => wc.chocolatePanelList.AddOnce(bp);

    public override void onPanelLeft(BoardPanel bp) => wc.chocolatePanelList.Remove(bp);

    public override void onPlayerMove(BoardPanel bp) => wc.isDestroyChoc = false;

    public override bool splashDamage(BoardPanel bp)
    {
        // Unlisted before the hit, so this cell can't be picked as a source.
        wc.chocolatePanelList.Remove(bp);
        wc.isDestroyChoc = true;
        return gotHit(bp);
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.chocolatePanelHitFx, animType.WEIHUAPOSUI);
}
