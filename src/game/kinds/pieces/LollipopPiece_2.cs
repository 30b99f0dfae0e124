namespace Orchard.Game;

/// <summary>A whole mangosteen: a match beside it, or a blast, opens it.</summary>
public class LollipopPiece_2 : PieceDefinition
{
    public override void splashDamage(Board board)
    {
        Log.Info("piece splashDamage:");
        board.piece!.removePiece();
        board.PopUp(gm.pieceManager.Get<LollipopPiece>(), skin: 0);
    }
}
