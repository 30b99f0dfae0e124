namespace Orchard.Game;

/// <summary>The two specials made by a run of four, which clear a line outward from their cell.</summary>
public abstract class LinePiece : SpecialPiece
{
    protected const float HoldSeconds = 0.5f;

    protected bool OnSquareBoard => gm.boardType == BoardType.Square;

    public override bool performPower(int[] arrayRef)
    {
        VrexUtils.wc.SpecialHVNeed--;
        Fire(arrayRef);
        return false;
    }

    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (otherGp.pd is not LinePiece)
            return false;
        if (execute)
        {
            VrexUtils.wc.SpecialHVNeed -= 2;
            Run(doPowerMergeHV(posA, posB, thisGp.master, otherGp.master));
        }
        return true;
    }

    public override void onPieceDestroyed(GamePiece gp) => onPieceDestroyed(gp, 0);

    public override void onPieceDestroyed(GamePiece gp, float waittime) =>
        CountLeaving(gp, VrexUtils.wc.isCollectSpecialHV, GoalKind.LinePiece, waittime);

    /// <summary>Two line pieces swapped together: a cross centred on <paramref name="posB"/>.</summary>
    public Routine doPowerMergeHV(int[] posA, int[] posB, Board thisBd, Board otherBd)
    {
        GamePiece own = thisBd.piece!, other = otherBd.piece!;
        yield return Merge(posA, posB, both: false);
        Consume(own, 0.1f);
        Consume(other, 0.1f);
        gm.audioScript.arrowSoundFx.play();
        Fire(posB);
        SweepCrossways(gm.iBoard(posB));
    }

    /// <summary>The flash that greets a new line piece once its particles are nearly in.</summary>
    public Routine playEffect(Board cell)
    {
        yield return Wait.Seconds(0.3f);
        Play(animType.HECHENG, cell);
    }

    protected abstract void Fire(int[] arrayRef);

    /// <summary>Clears the line that the other line kind would.</summary>
    protected abstract void SweepCrossways(Board centre);

    protected void MakeFrom(List<Board> line, Board origin, Template[] particles)
    {
        MakeAt(origin, origin.piece!.slotNum);
        DrawIn(line, origin, particles, 0.4f);
        gm.audioScript.game_merge.play();
        Run(playEffect(origin));
    }

    /// <summary>The row, or on a hexagon board both diagonals.</summary>
    protected void SweepAcross(Board centre)
    {
        if (!OnSquareBoard)
        {
            SweepDiagonals(centre, (cell, delay) => Hit(cell, delay));
            return;
        }
        Play(animType.ARROWH, centre);
        Sweep(centre, HitOrPickFlower, BoardDirection.Left, BoardDirection.Right);
    }

    /// <summary>The column. However many flowers stand in it, they take one hit between them.</summary>
    protected void SweepUpright(Board centre)
    {
        Play(animType.ARROWV, centre);
        Sweep(centre, HitUnlessFlower, BoardDirection.Top, BoardDirection.Bottom);
        if (FlowerPanel.HighestIn(centre.X) is { Y: > 0 } flower)
            Hit(flower, 0);
    }

    void HitUnlessFlower(Board cell, float delay)
    {
        if (cell.pnd is not FlowerPanel)
            Hit(cell, delay);
    }
}
