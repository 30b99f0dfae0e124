/*
 * Turns crossing matches into a bomb and runs its blasts, alone or merged with a line piece or
 * another bomb. performPower and powerMatched lower SpecialBoomNeed and start a routine; the blast
 * routines then set the timing and share doBombPower. A bomb can fall while its fuse burns, so the
 * routines keep hold of the GamePiece and read its master for the later blast instead of relying
 * on the starting coordinates.
 */
namespace Orchard.Game;

/// <summary>Made where two lines meet. It blasts the cells around it twice, and may fall between the two.</summary>
public class BombPiece : SpecialPiece
{
    const float FuseSeconds = 2, BlastDelay = 0.1f, HoldSeconds = 0.3f;

    /// <summary>What a blast shakes: the object that every piece visual hangs under.</summary>
    public SceneObject? GMPanel;
    public Template[] BoomMergeEffect = [];

    public override bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        // A list counts as one line whatever its length: 2 along X and 2 along Y give 2 and pass,
        // while 4 along X alone gives 1 and fails.
        static int Lines(List<Board> linked) => Math.Sign(linked.Count);
        if (Lines(linkedCubesX) + Lines(linkedCubesY) + Lines(linkedCubesTRBL) + Lines(linkedCubesTLBR) < 2)
            return false;
        var origin = gm.board[xPos, yPos];
        MakeAt(origin, origin.piece!.slotNum);
        DrawIn(linkedCubesX, origin, BoomMergeEffect, 0.7f);
        DrawIn(linkedCubesY, origin, BoomMergeEffect, 0.4f);
        return true;
    }

    public override bool performPower(int[] arrayRef)
    {
        // Counted when the bomb fires, whatever the level asks for; RecountGoals looks at the
        // number only if isCollectSpecialBoom is set.
        VrexUtils.wc.SpecialBoomNeed--;
        Run(newDoBombPower(arrayRef));
        return false;
    }

    /// <summary>
    /// Tells whether the pair combines, and acts only if execute is true. A line piece answers
    /// false for a bomb, so the mixed pair is handled here; the pair with a SpecialFive is handled
    /// over there.
    /// </summary>
    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (execute && otherGp.pd is LinePiece)
        {
            VrexUtils.wc.SpecialBoomNeed--;
            Run(doPowerMergeX(posA, posB, 1));
        }
        else if (execute && otherGp.pd is BombPiece)
        {
            VrexUtils.wc.SpecialBoomNeed -= 2;
            Run(doPowerMergeXX(posA, posB, 2, thisGp, otherGp));
        }
        return otherGp.pd is LinePiece or BombPiece;
    }

    public override void onPieceDestroyed(GamePiece gp) => onPieceDestroyed(gp, 0);

    public override void onPieceDestroyed(GamePiece gp, float waittime) =>
        CountLeaving(gp, VrexUtils.wc.isCollectSpecialBoom, GoalKind.Bomb, waittime);

    /// <summary>A fired bomb, from its first blast to its second.</summary>
    public Routine newDoBombPower(int[] arrayRef)
    {
        var bomb = gm.iBoard(arrayRef).piece!;
        LightFuse(bomb);
        doBombPower(arrayRef, 1);
        yield return Pause(FuseSeconds);
        // Two seconds on, the bomb may have dropped, so the second blast starts from its present
        // cell.
        doBombPower(bomb.master.arrayRef, 1);
    }

    public void doBombPower(int[] arrayRef, int radius)
    {
        gm.animScript.doAnim(animType.BOMB, arrayRef);
        Run(doBombPowerDelayTime(0, fall: true));
        gm.audioScript.bombSoundFx.play();
        GMPanel = Owner;
        Tween.Shake(GMPanel, new(0, 0.5f, 0), 0.8f);
        foreach (var cell in gm.getBoardsFromDistance(arrayRef, 1, radius))
            HitOrPickFlower(cell, BlastDelay);
        // The hold lasts 0.3 s, past the hits at 0.1 s, and ends well inside the 2 s fuse, which
        // leaves the board time to fall.
        Run(doBombPowerDelayTime(HoldSeconds, fall: false));
    }

    public Routine doBombPowerDelayTime(float time, bool fall) => SetHoldAfter(time, fall);

    /// <summary>A bomb and a line piece: a blast with three rows and three columns running out of it.</summary>
    public Routine doPowerMergeX(int[] posA, int[] posB, int radius)
    {
        var centre = gm.iBoard(posB);
        // Both pieces are looked up before the merge, which may change what the two cells hold.
        GamePiece dragged = gm.iBoard(posA).piece!, partner = centre.piece!;
        yield return Merge(posA, posB, both: false);
        Consume(partner, BlastDelay);
        Consume(dragged, BlastDelay);
        doBombPower(posB, radius);
        gm.audioScript.arrowSoundFx.play();
        SweepColumn(centre);
        if (gm.boardType == BoardType.Hexagon)
        {
            // A hexagon board gets one column and the diagonals, without the neighbouring lines.
            SweepDiagonals(centre, HitBeyondBlast);
            yield break;
        }
        SweepRow(centre, animType.ARROWVH);
        SweepRow(centre.top, animType.ARROWH);
        SweepRow(centre.bottom, animType.ARROWH);
        SweepColumn(centre.left);
        SweepColumn(centre.right);
    }

    /// <summary>Two bombs: two large blasts, then two small ones where the bombs have landed.</summary>
    public Routine doPowerMergeXX(int[] posA, int[] posB, int radius, GamePiece thisGp, GamePiece otherGp)
    {
        yield return Merge(posA, posB, both: true);
        foreach (var bomb in new[] { otherGp, thisGp })
        {
            LightFuse(bomb);
            if (bomb.thisPiece is { } visual)
                Tween.Scale(visual, visual.Scale * 1.45f, 0.5f).PingPong();
        }
        doBombPower(posA, radius);
        doBombPower(posB, radius);
        yield return Pause(FuseSeconds);
        doBombPower(thisGp.master.arrayRef, 1);
        doBombPower(otherGp.master.arrayRef, 1);
    }

    void LightFuse(GamePiece bomb)
    {
        // Consumed at 2 + 0.1 = 2.1 s, so the bomb still has its cell when the second blast reads
        // it at 2 s.
        Consume(bomb, FuseSeconds + BlastDelay);
        ShowDoomed(bomb, FuseSeconds);
    }

    void SweepRow(Board? from, animType effect) => SweepLine(from, effect, BoardDirection.Left, BoardDirection.Right);

    void SweepColumn(Board? from) => SweepLine(from, animType.ARROWV, BoardDirection.Top, BoardDirection.Bottom);

    void SweepLine(Board? from, animType effect, BoardDirection first, BoardDirection second)
    {
        // At the edge of the board a neighbour is missing, and its line is left out.
        if (from is null)
            return;
        Play(effect, from);
        Sweep(from, HitBeyondBlast, first, second);
    }

    // The first cell of each ray lies inside the blast and has its hit already.
    void HitBeyondBlast(Board cell, float delay)
    {
        // This fits a blast of radius 1: with the centre in column 4, columns 3 and 5 are already
        // hit, and the rays go on from 2 and 6. A wider blast would overlap them.
        if (delay > 0)
            Hit(cell, delay);
    }
}
