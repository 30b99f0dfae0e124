namespace Orchard.Game;

/// <summary>The board clearer, a star fruit made by six in a line. It sends a wave over every cell.</summary>
public class SpecialSix : SpecialPiece
{
    const int WaveScore = 50;

    public override bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        if (linkedCubesX.Count < 5 && linkedCubesY.Count < 5 && linkedCubesTRBL.Count < 5 && linkedCubesTLBR.Count < 5)
            return false;
        MakeAt(gm.board[xPos, yPos], colour: 0);
        return true;
    }

    public override bool performPower(int[] arrayRef)
    {
        doPower6Match(arrayRef);
        return false;
    }

    public override bool powerMatched(
        int x1, int y1, int x2, int y2, bool execute, PieceDefinition thisPd, PieceDefinition otherPd)
    {
        if (execute && otherPd.isDestructible)
            Run(doPower6Merge(x1, y1, x2, y2));
        return otherPd.isDestructible;
    }

    public void doPower6Match(int[] pos) => Clear(pos, gm.iBoard(pos).piece!);

    /// <summary>A swap: the wave starts at the partner cell and uses up the board clearer, whichever piece was dragged.</summary>
    public Routine doPower6Merge(int x1, int y1, int x2, int y2)
    {
        Board from = gm.board[x1, y1], centre = gm.board[x2, y2];
        var (own, other) = from.pd is SpecialSix ? (from.piece!, centre.piece!) : (centre.piece!, from.piece!);
        yield return Merge(from.arrayRef, centre.arrayRef, both: false);
        Clear(centre.arrayRef, own);
        yield return Pause(RayStep);
        PutBack(other);
    }

    void Clear(int[] centre, GamePiece own)
    {
        gm.audioScript.bombSoundFx.play();
        gm.animScript.doAnim(animType.BOMB, centre);
        Consume(own, 0, WaveScore);
        Wave(centre, WaveScore);
    }
}
