/*
 * Sets up sample boards and takes either a single picture or a strip of moments from each. The
 * kinds are shown at rest, apart from the bonus and the time bomb, which are played on from a
 * prepared state. The specials share one routine that places two pieces, swaps them and films what
 * follows, so a new pairing needs only its two types, a name and a time between pictures.
 */
namespace Orchard.Workshop;

/// <summary>Pictures every kind of piece and cell on a board, and every special going off.</summary>
static class KindScreens
{
    static readonly Rect boardArea = Rect.Around(Vector2.Zero, new(400));

    public static void TakeKinds(Album album)
    {
        foreach (var sample in new[] { Sample.EveryKind, Sample.Treasures, Sample.Climbers, Sample.Boss })
        {
            new SampleLevel(sample).Step();
            album.Take($"kinds_{sample}".ToLowerInvariant());
        }

        // With 25 moves allowed and the first target set to 0, the level is run until it can drop
        // coins, so the strip opens on the bonus and not on the wait for it.
        var bonus = SampleLevel.Blank();
        (bonus.Goals.allowedMoves, bonus.Goals.numToGet[0]) = (25, 0);
        bonus.RunUntil(() => bonus.Goals.CanDropCoin);
        album.TakeSheet("kinds_bonus", moments: 8, columns: 8, () => bonus.Run(0.3), scale: 0.5f);

        var lost = new SampleLevel(Sample.LostToTimeBomb);
        lost.Game.playerMadeAMove();
        lost.Game.playerMadeAMove();
        album.TakeSheet("kinds_time_bomb", moments: 8, columns: 8, () => lost.Run(0.3), scale: 0.5f);
    }

    public static void TakeSpecials(Album album)
    {
        Film<HorizontalPiece, NormalPiece>(album, "row", 0.15);
        Film<VerticalPiece, NormalPiece>(album, "column", 0.15);
        Film<BombPiece, NormalPiece>(album, "bomb", 0.3);
        Film<SpecialFive, NormalPiece>(album, "rainbow", 0.25);
        Film<SpecialSix, NormalPiece>(album, "clearer", 0.1);
        Film<HorizontalPiece, VerticalPiece>(album, "line_and_line", 0.1);
        Film<BombPiece, VerticalPiece>(album, "bomb_and_line", 0.1);
        Film<BombPiece, BombPiece>(album, "bomb_and_bomb", 0.3);
        Film<SpecialFive, HorizontalPiece>(album, "rainbow_and_line", 0.25);
        Film<SpecialFive, BombPiece>(album, "rainbow_and_bomb", 0.3);
        Film<SpecialFive, SpecialFive>(album, "rainbow_and_rainbow", 0.1);
    }

    // The dragged piece lands between two blueberries, so one that needs a match to fire has it.
    static void Film<TDragged, TPartner>(Album album, string name, double secondsApart)
        where TDragged : PieceDefinition where TPartner : PieceDefinition
    {
        var level = SampleLevel.Blank();
        level.Paint(0, (2, 3), (4, 3));
        level.Put<TDragged>(3, 4);
        // The value 2 differs from the painted 0 on either side, so the row reads 0, 2, 0 and
        // holds no ready line before the swap. SpecialFive is given 0 instead.
        level.Put<TPartner>(3, 3, typeof(TPartner) == typeof(SpecialFive) ? 0 : 2);
        level.Swap(level[3, 4], level[3, 3]);
        // Ten pictures at secondsApart cover ten times that: about 1 second at 0.1 and 3 seconds
        // at 0.3. Slower specials therefore need a larger gap to fit.
        album.TakeSheet("special_" + name, moments: 10, columns: 10, () => level.Run(secondsApart), boardArea, scale: 0.5f);
    }
}
