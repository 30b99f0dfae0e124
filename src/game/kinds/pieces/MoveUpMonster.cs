namespace Orchard.Game;

/// <summary>A monster that climbs a row after every move and has to be matched before it reaches its goal.</summary>
public class MoveUpMonster : WeightedPiece
{
    public override void onPieceCreated(GamePiece gp) => VrexUtils.wc.upMonsterList.AddOnce(gp);

    public override void onPieceLeft(GamePiece gp) => VrexUtils.wc.upMonsterList.Remove(gp);

    public override void onPlayerMove(Board board) =>
        After(gm.gravityDelayTime + gm.gravityDropSpeed + gm.matchCheckSpeed + gm.gameUpdateSpeed, () => Climb(board));

    public override void onPieceDestroyed(GamePiece gp) => Defeat(gp, waittime: null);

    public override void onPieceDestroyed(GamePiece gp, float waittime) => Defeat(gp, waittime);

    public override void onPieceDestroyed_sign(GamePiece gp) => Defeat(gp, waittime: null);

    // A monster that has left the cell does not follow, and whatever took its place is not the monster's to swap.
    void Climb(Board from)
    {
        if (from.pd is MoveUpMonster && from.top is { pd: not MoveUpMonster } above)
            gm.ForceDraggedFromHere(from.arrayRef, above.arrayRef);
    }

    void Defeat(GamePiece gp, float? waittime)
    {
        var wc = VrexUtils.wc;
        if (wc.upMonsterGoal.Exists(gp.RestsOn))
            return;
        if (waittime is not null)
            gm.playPieceEffect(gp.master.arrayRef);
        if (wc.isUpMonsterGame)
        {
            if (gp.slotNum < wc.upMonsterCollected.Length)
                wc.upMonsterCollected[gp.slotNum]--;
            wc.TakeGoalItem(GoalKind.ClimbingMonster, gp.VisualPosition, gp.slotNum, waittime ?? 0);
        }
        gm.RefreshBoard();
    }
}
