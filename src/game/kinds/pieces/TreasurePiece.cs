/*
 * Spawns treasures when VrexUtils.wc allows it and keeps its treasureList in step with them:
 * creation adds a piece, leaving removes it. Destruction is what counts as collecting.
 */
namespace Orchard.Game;

/// <summary>A treasure, which is collected by bringing it down to a goal cell. Its skin is its type.</summary>
public class TreasurePiece : PieceDefinition
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => VrexUtils.wc.canSpawnTreasure() ? this : null;

    public override int skinToUseDuringSpawn(int x, int y) => VrexUtils.wc.TreasureTypeSpawn();

    public override void onPieceCreated(GamePiece gp) => VrexUtils.wc.treasureList.AddOnce(gp);

    public override void onPieceLeft(GamePiece gp) => VrexUtils.wc.treasureList.Remove(gp);

    public override void onPieceDestroyed(GamePiece gp)
    {
        var wc = VrexUtils.wc;
        gm.RefreshBoard();
        // The skin doubles as the index of the type's counter; a skin beyond the array has no
        // counter to lower.
        if (gp.slotNum < wc.spawnTreasuerType.Length)
            wc.spawnTreasuerType[gp.slotNum]--;
        gm.audioScript.treasureCollectedFx.play();
        gm.animScript.doAnim(animType.TREASURECOLLECTED, gp.master.arrayRef);
        if (wc.isTreasureGame)
            wc.TakeGoalItem(GoalKind.Treasure, gp.VisualPosition, gp.slotNum);
    }
}
