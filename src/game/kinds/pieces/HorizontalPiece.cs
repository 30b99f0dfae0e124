/*
 * Supplies the row half of LinePiece: the base class counts and merges, then calls Fire for this
 * line and SweepCrossways for the other one.
 */
namespace Orchard.Game;

/// <summary>Made by four in a column; clears its row.</summary>
public class HorizontalPiece : LinePiece
{
    public Template[] HorizontalMergeEffect = [];

    public override bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        // The list leaves out the piece's own cell, so 3 linked plus that one make four.
        if (linkedCubesY.Count < 3)
            return false;
        MakeFrom(linkedCubesY, gm.board[xPos, yPos], HorizontalMergeEffect);
        return true;
    }

    public void doHorizontalPower(int[] arrayRef)
    {
        gm.audioScript.arrowSoundFx.play();
        // Only a square board is held, from the start of the sweep until 0.5 s later.
        if (OnSquareBoard)
            Run(doHorizontalPowerDelayTime(0, fall: true));
        SweepAcross(gm.iBoard(arrayRef));
        if (OnSquareBoard)
            Run(doHorizontalPowerDelayTime(HoldSeconds, fall: false));
    }

    public Routine doHorizontalPowerDelayTime(float time, bool fall) => SetHoldAfter(time, fall);

    protected override void Fire(int[] arrayRef) => doHorizontalPower(arrayRef);

    protected override void SweepCrossways(Board centre) => SweepUpright(centre);
}
