namespace Orchard.Game;

/// <summary>The starting point for a new kind of piece: it never matches, spawns or reacts.</summary>
public class APieceTemplate : PieceDefinition
{
    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR) =>
        false;
}
