namespace Orchard.Game;

/// <summary>An opened mangosteen: the next match beside it, or a blast, collects it.</summary>
public class LollipopPiece : PieceDefinition
{
    public override void splashDamage(Board board)
    {
        var wc = VrexUtils.wc;
        wc.lollipopNeed--;
        if (wc.isLollipopGame)
            wc.TakeGoalItem(GoalKind.Lollipop, board.piece!.VisualPosition);
        board.forceDestroyBox();
        gm.RefreshBoard();
    }
}
