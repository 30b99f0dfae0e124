/*
 * Turns a line of five into a colour bomb and blasts one colour off the board. matchConditions
 * converts the origin and draws particles to it from the row and column; performPower starts
 * specialFiveColored for a random colour. That routine gathers or marks the targets, waits, then
 * looks them up afresh, holds the board and hits them one after another. Gathered pieces that
 * survive are sent back once the hold ends.
 */
namespace Orchard.Game;

/// <summary>The colour bomb, a rainbow fruit made by five in a line. It gathers every piece of one colour.</summary>
public partial class SpecialFive : SpecialPiece
{
    /// <summary>
    /// Indexed by a piece's slotNum, so it needs an entry for each ordinary colour before any
    /// particle is sent.
    /// </summary>
    public Template[] fiveMergeEffect = [];

    public override bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        // The lists leave out the origin: four linked cells and the origin make five. Directions
        // are not added up, so a corner of 2 + 2 does not count.
        if (linkedCubesX.Count < 4 && linkedCubesY.Count < 4 && linkedCubesTRBL.Count < 4 && linkedCubesTLBR.Count < 4)
            return false;
        var origin = gm.board[xPos, yPos];
        gm.audioScript.game_merge.play();
        MakeAt(origin, colour: 0);
        DrawIn(linkedCubesX, origin, fiveMergeEffect, 0.7f);
        DrawIn(linkedCubesY, origin, fiveMergeEffect, 0.4f);
        return true;
    }

    public override bool performPower(int[] arrayRef)
    {
        VrexUtils.wc.SpecialRainbowNeed--;
        Run(specialFiveColored(arrayRef, gm.iBoard(arrayRef), Dice.Range(0, gm.NumOfActiveType), delay: 2, visuals: true));
        return false;
    }

    public override void onPieceDestroyed(GamePiece gp)
    {
        if (VrexUtils.wc.isCollectSpecialRainbow)
            VrexUtils.wc.FlyUp(GoalKind.ColourBomb, gp.VisualPosition);
    }

    public override void extraPiecePositioning(SceneObject thisPiece) => thisPiece.Z -= thisPiece.Scale.X;

    /// <summary>
    /// The colour blast: draws the pieces of a colour to <paramref name="arrayRef"/> and destroys them together.
    /// </summary>
    /// <param name="thisBd">The colour bomb's own cell.</param>
    public Routine specialFiveColored(int[] arrayRef, Board thisBd, int slotNum, float delay, bool visuals)
    {
        var (centre, own) = (gm.iBoard(arrayRef), thisBd.piece);
        if (visuals)
        {
            gm.audioScript.matchFiveSoundFx.play();
            Play(animType.RAINBOW, centre);
            yield return Pause(0.5f);
        }

        // One that a blast fired has left by now; only a swapped one gathers the pieces themselves.
        bool gathers = false;
        if (own is { pd: SpecialFive, thisPiece: { } ownVisual })
        {
            gathers = true;
            // Hidden at once, though the piece itself is removed only after the delay.
            ownVisual.Active = false;
            Consume(own, delay);
        }
        // MoveUpMonster is left out of the drawing only; the second TargetsOf call below does not
        // exclude it.
        var drawn = TargetsOf(slotNum).FindAll(piece => piece.pd is not MoveUpMonster);
        var meetingPoint = centre.piece is { pd: not null } middle ? middle.VisualPosition : centre.position;
        foreach (var piece in drawn)
        {
            SendParticle(piece, centre, fiveMergeEffect, 0.5f);
            if (gathers)
            {
                piece.GlideTo(meetingPoint, 0);
                piece.master.isFalling = true;
            }
            else
            {
                ShowDoomed(piece, delay + RayStep);
            }
        }
        yield return Pause(delay);

        SetHold(true);
        float stagger = 0;
        // Looked up again, because pieces may have moved, gone or arrived during the wait.
        foreach (var piece in TargetsOf(slotNum))
        {
            gm.destroyInTime(piece.master, stagger, scorePerCube, centre.position);
            stagger += Dice.Range(0.1f, 0.3f);
        }
        yield return Pause(1);
        SetHold(false);
        // Must follow SetHold(false), as PutBack skips a piece whose cell is still marked as
        // falling.
        if (gathers)
            drawn.ForEach(PutBack);
    }

    List<GamePiece> PiecesOf(int colour) =>
        [.. gm.Pieces.Where(piece => piece.pd!.IsOrdinary && piece.slotNum == colour)];

    List<GamePiece> TargetsOf(int colour) => PiecesOf(colour).FindAll(piece =>
        piece.pd is not PopPieceOff && piece.master.pnd is not (RandomMonsterPanel or FlowerPanel or LockedPanel or FrostPanel));
}
