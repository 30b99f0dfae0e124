/*
 * Each of the three destroy handlers ends in the same payout of one coin, with any wait time
 * ignored.
 */
namespace Orchard.Game;

/// <summary>A coin, which drops while a won level spends its leftover moves.</summary>
public class ConiPiece : WeightedPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y)
    {
        var wc = VrexUtils.wc;
        // The state is tested first, so no dice are rolled in normal play. GameOverWithOutSpecial
        // bars coins after spent moves or a reached score.
        bool drops = gm.gameState == GameState.GameFinalizing && wc.canSpawCoin() && !wc.GameOverWithOutSpecial && wc.CanDropCoin;
        return drops ? this : null;
    }

    public override void onPieceDestroyed(GamePiece gp)
    {
        GameDataManager.Instance.addConin_Count(1);
        gm.gum.changeCoinNumLabel();
        gm.RefreshBoard();
    }

    public override void onPieceDestroyed(GamePiece gp, float waittime) => onPieceDestroyed(gp);

    public override void onPieceDestroyed_sign(GamePiece gp) => onPieceDestroyed(gp);
}
