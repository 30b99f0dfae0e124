/*
 * Matches, refills and counts the ordinary coloured pieces: a line in one of the four directions
 * is enough to hit the cell, and the three destruction callbacks all end in Collect, which credits
 * the colour goal.
 */
namespace Orchard.Game;

/// <summary>The plain fruit.</summary>
public class NormalPiece : WeightedPiece
{
    public override bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        if (linkedCubesX.Count < 2 && linkedCubesY.Count < 2 && linkedCubesTRBL.Count < 2 && linkedCubesTLBR.Count < 2)
            return false;
        var origin = gm.board[xPos, yPos];
        // Read before destroyBox, since the hit may take away or change the piece whose skin
        // decides the pop-up.
        bool oranges = origin.piece?.slotNum == GamePiece.OrangeSkin;
        origin.destroyBox(0);
        if (oranges)
            origin.PopUp(this, GamePiece.SauceSkin);
        return true;
    }

    public override void onPieceDestroyed(GamePiece gp) => Collect(gp, flyUpAfter: 0);

    public override void onPieceDestroyed(GamePiece gp, float waittime) => Collect(gp, flyUpAfter: waittime);

    public override void onPieceDestroyed_sign(GamePiece gp) => Collect(gp, flyUpAfter: null);

    public override PieceDefinition? chanceToSpawnThis(int x, int y) =>
        weightedSpawn && gm.gameState != GameState.GameFinalizing ? this : null;

    protected override int UnweightedColour() => gm.UniformColour();

    void Collect(GamePiece gp, float? flyUpAfter)
    {
        gm.RefreshBoard();
        if (!VrexUtils.wc.isGetTypesGame || !gm.slotList.Contains(gp.slotNum))
            return;
        gm.gum.typeCurrentCount++;
        // Null counts the piece without a fly-up, whereas 0 passes this test and sends one with no
        // wait.
        if (flyUpAfter is { } wait)
            gm.PieceFlyup((int)GoalKind.Colour, gp.thisPiece?.WorldPosition ?? gp.position, gp.slotNum, wait);
    }
}
