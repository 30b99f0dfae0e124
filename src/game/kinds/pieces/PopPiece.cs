namespace Orchard.Game;

/// <summary>A fruit in a basket whose lid opens after odd moves and shuts after even ones.</summary>
public abstract class PopPiece : WeightedPiece
{
    public WinningConditions wc => VrexUtils.wc;

    public override void onPieceCreated(GamePiece gp) => wc.PopList.AddOnce(gp);

    public override void onPieceLeft(GamePiece gp) => wc.PopList.Remove(gp);

    public override void onPieceDestroyed(GamePiece gp, float waittime)
    {
        if (wc.CollectsColour(gp.slotNum))
            wc.FlyUp(GoalKind.Colour, gp.VisualPosition, gp.slotNum, waittime);
    }
}

/// <summary>A shut basket, which no line includes.</summary>
public class PopPieceOff : PopPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => weightedSpawn || wc.canSpawnPopOff() ? this : null;
}

/// <summary>An open basket, which matches like its fruit.</summary>
public class PopPieceOn : PopPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => weightedSpawn ? this : null;
}
