namespace Orchard.Game;

public partial class SpecialFive
{
    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (otherGp.pd is not (NormalPiece or LinePiece or BombPiece or SpecialFive))
            return false;
        if (!execute)
            return true;
        VrexUtils.wc.SpecialRainbowNeed -= otherGp.pd is SpecialFive ? 2 : 1;
        Run(otherGp.pd switch
        {
            NormalPiece => specialMergeFive(posA, posB, thisGp, otherGp, delay: 0.5f),
            LinePiece => doPowerMergeFiveVH(posA, posB, thisGp, otherGp, delay: 0.6f),
            BombPiece => doPowerMergeFiveX(posA, posB, thisGp, otherGp, delay: 0.6f),
            _ => doPowerMergeFiveFive(posA, posB, thisGp, otherGp),
        });
        return true;
    }

    /// <summary>With a plain piece: the colour blast on that piece's colour.</summary>
    public Routine specialMergeFive(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp, float delay)
    {
        // The colour bomb lies in view through the opening; it must not be swapped a second time.
        thisGp.Tracker?.Enabled = false;
        yield return Merge(posA, posB, both: false);
        Run(specialFiveColored(posB, thisGp.master, otherGp.slotNum, delay, visuals: true));
    }

    /// <summary>With a line piece: every piece of its colour becomes a line piece and fires.</summary>
    public Routine doPowerMergeFiveVH(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp, float delay) =>
        ConvertAndFire(posA, posB, thisGp, otherGp.slotNum, delay,
            gm.audioScript.specialMatchSoundFx, animType.CONVERTSPEC, gm.RandomLineKind);

    /// <summary>With a bomb: every piece of its colour becomes a bomb and fires.</summary>
    public Routine doPowerMergeFiveX(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp, float delay) =>
        ConvertAndFire(posA, posB, thisGp, otherGp.slotNum, delay,
            gm.audioScript.bombSoundFx, animType.BOMB, gm.pieceManager.Get<BombPiece>);

    /// <summary>With another colour bomb: a wave over the whole board.</summary>
    public Routine doPowerMergeFiveFive(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp)
    {
        yield return Merge(posA, posB, both: false);
        gm.audioScript.bombSoundFx.play();
        gm.animScript.doAnim(animType.BOMB, posB);
        Consume(thisGp, 0);
        Consume(otherGp, 0);
        Wave(posB, scorePerCube);
    }

    Routine ConvertAndFire<TKind>(
        int[] posA, int[] posB, GamePiece own, int colour, float delay,
        AudioPlayer.customAudio sound, animType effect, Func<TKind> nextKind)
        where TKind : SpecialPiece
    {
        yield return Merge(posA, posB, both: true);
        sound.play();
        Consume(own, 0);
        var converted = PiecesOf(colour);
        foreach (var piece in converted)
        {
            piece.specialMe(nextKind());
            Play(effect, piece.master);
        }
        yield return Pause(delay);

        while (converted.Count > 0)
        {
            var piece = Dice.Pick(converted);
            converted.Remove(piece);
            if (piece.pd is not TKind)
                continue;
            piece.master.destroyBox();
            yield return Pause(0.2f);
        }
    }
}
