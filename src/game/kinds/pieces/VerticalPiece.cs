/*
 * Turns a match of four into a column clearer and fires it: the board is held, the column swept
 * from the piece's cell, and the board freed after HoldSeconds.
 */
namespace Orchard.Game;

/// <summary>Made by four in a row or along a diagonal; clears its column.</summary>
public class VerticalPiece : LinePiece
{
    public Template[] VerticalMergeEffect = [];

    public override bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        // Three linked cells and the origin make four. The upright list is not tested, so four in
        // a column alone make no piece here.
        if (linkedCubesX.Count < 3 && linkedCubesTLBR.Count < 3 && linkedCubesTRBL.Count < 3)
            return false;
        MakeFrom(linkedCubesX, gm.board[xPos, yPos], VerticalMergeEffect);
        return true;
    }

    public void doVerticalPower(int[] arrayRef)
    {
        gm.audioScript.arrowSoundFx.play();
        Run(doVerticalPowerDelayTime(0, fall: true));
        SweepUpright(gm.iBoard(arrayRef));
        Run(doVerticalPowerDelayTime(HoldSeconds, fall: false));
    }

    public Routine doVerticalPowerDelayTime(float time, bool fall) => SetHoldAfter(time, fall);

    protected override void Fire(int[] arrayRef) => doVerticalPower(arrayRef);

    protected override void SweepCrossways(Board centre) => SweepAcross(centre);
}
