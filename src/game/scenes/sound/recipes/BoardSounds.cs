/*
 * Builds the board's effects as layered recipes: each lambda adds noises and short runs of notes
 * to a Track, and Effect turns the result into an AudioClip at the Soft, Normal or Loud level. In
 * a run, a space parts the steps, a dot is a silent step and a plus sounds notes together; the
 * number after it is the length of a step, and at delays a whole layer. Layers are lined up by
 * arithmetic on those two numbers, so changing a step usually means changing an at as well. The
 * clips are static and built once, and two helpers, Match and Praise, hold the shapes that several
 * of them share.
 */
using static Orchard.Game.Instruments;
using static Orchard.Game.Noises;
using static Orchard.Game.SoundRecipe;

namespace Orchard.Game;

/// <summary>
/// Swaps, matches and specials. Like every effect and tune they keep to the notes of C major, so any may overlap.
/// </summary>
public static class BoardSounds
{
    public static readonly AudioClip Swap = Effect(Soft, t => t
        .Add(Whoosh(0.14, 900, 2200), gain: 0.6f).Play(Bubble, "G4 C5", 0.06));

    /// <summary>
    /// The wobble enters at 0.11, one step in, so it falls together with the lower second note.
    /// </summary>
    public static readonly AudioClip BadSwap = Effect(Soft, t => t
        .Play(Marimba, "E4 C4", 0.11).Add(Wobble(0.22, 196, 14), at: 0.11, gain: 0.4f));

    public static readonly AudioClip Landing = Effect(Soft, t => t
        .Add(Thump(0.1, 196)).Play(Woodblock, "G4 C5", 0.045, gain: 0.35f));

    /// <summary>The pop of a match, a step higher for each match of a combo.</summary>
    public static readonly IReadOnlyList<AudioClip> Matches =
    [
        Match("G4 C5 E5"), Match("A4 D5 G5"), Match("C5 E5 A5"), Match("D5 G5 C6"),
        Match("E5 A5 D6"), Match("G5 C6 E6"), Match("A5 D6 G6"), Match("C6 E6 A6"),
    ];

    /// <summary>
    /// Four harp steps of 0.055 end at 0.22, so the bell at 0.26 answers the run instead of
    /// covering it.
    /// </summary>
    public static readonly AudioClip Merge = Effect(Normal, t => t
        .Add(Whoosh(0.3, 600, 3200), gain: 0.45f)
        .Play(Harp, "G4 C5 E5 G5", 0.055, gain: 0.6f)
        .Play(Bell, "C6+G6", at: 0.26, gain: 0.6f));

    public static readonly AudioClip LineMade = Effect(Normal, t => t
        .Add(Slide(0.16, 523, 1047), gain: 0.5f).Play(Bell, "C6 G6", 0.08, at: 0.1));

    public static readonly AudioClip BombMade = Effect(Normal, t => t
        .Add(Thump(0.2, 131)).Play(SteelPan, "C5 G5 C5+E5+C6", 0.08, gain: 0.6f));

    public static readonly AudioClip ColourBombMade = Effect(Normal, t => t
        .Play(MusicBox, "C5 E5 G5 B5 D6 G6", 0.05).Play(Strings, "E5+B5", 0.5, gain: 0.5f));

    public static readonly AudioClip LineBlast = Effect(Loud, t => t
        .Add(Burst(0.5, 3600, 1500, 600))
        .Add(Slide(0.3, 1568, 784, 392), gain: 0.35f)
        .Play(Bubble, "G5 A5 C6 D6", 0.08, gain: 0.3f));

    public static readonly AudioClip BombBlast = Effect(Loud, t => t
        .Add(Thump(0.5, 73))
        .Add(Burst(0.7, 1100, 300, 160))
        .Add(Crunch(0.4, 1800, 7), at: 0.06, gain: 0.3f)
        .Play(Bubble, "C4 G4 E4", at: 0.1, gain: 0.25f));

    /// <summary>
    /// Ten harp steps of 0.045 end at 0.45, and the bells take over at 0.48 while the 0.7 whoosh
    /// joins the two halves.
    /// </summary>
    public static readonly AudioClip ColourBlast = Effect(Loud, t => t
        .Play(Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6", 0.045, gain: 0.6f)
        .Add(Whoosh(0.7, 700, 4500), gain: 0.4f)
        .Play(Bell, "E6+G6 C7 G6 E7", 0.09, at: 0.48, gain: 0.5f));

    public static readonly AudioClip BoardBlast = Effect(Loud, t => t
        .Add(Thump(0.7, 65))
        .Add(Burst(1.1, 500, 2600, 300), gain: 0.8f)
        .Play(Bell, "C7 A6 G6 E6 D6 C6 A5 G5", 0.08, at: 0.1, gain: 0.35f));

    public static readonly AudioClip SpecialsCombined = Effect(Loud, t => t
        .Add(Thump(0.25, 98)).Play(SteelPan, "G4+D5 C5+G5 E5+C6", 0.08, gain: 0.6f).Add(Whoosh(0.5, 900, 4000), gain: 0.5f));

    public static readonly AudioClip BonusPiece = Effect(Normal, t => t
        .Add(Slide(0.09, 784, 1568), gain: 0.5f).Play(Glass, "G6 C7", 0.05, at: 0.06, gain: 0.7f));

    // Each word of praise starts higher and runs longer than the one before.
    public static readonly AudioClip ComboNice = Effect(Normal, t => Praise(t, "C5 E5 G5", "C4+G4"));
    public static readonly AudioClip ComboGreat = Effect(Normal, t => Praise(t, "E5 G5 A5 C6", "F4+C5"));
    public static readonly AudioClip ComboExcellent = Effect(Loud, t => Praise(t, "G5 A5 C6 D6 E6", "G4+E5"));
    public static readonly AudioClip ComboAmazing = Effect(Loud, t => Praise(t, "A5 C6 D6 E6 G6 E6 G6+C7", "C5+E5+G5"));

    public static readonly AudioClip GoalItem = Effect(Soft, t => t
        .Play(Bubble, "A5").Play(Glass, "E6", at: 0.03, gain: 0.5f));

    public static readonly AudioClip TreasureCollected = Effect(Normal, t => t
        .Play(Bell, "G5 C6 E6 G6+C6", 0.075).Play(Bubble, "C5"));

    public static readonly AudioClip TreasureLost = Effect(Normal, t => t
        .Play(MusicBox, "E5 C5 A4", 0.12).Add(Slide(0.4, 660, 330), gain: 0.3f));

    /// <summary>
    /// Rises where ShufflePour falls: the notes climb from C4 to C6 and the whoosh sweeps 400 to
    /// 2600, against a run down from C6 and a sweep from 2600 to 500. Eleven steps of 0.08 last
    /// 0.88, inside the whoosh of 1.
    /// </summary>
    public static readonly AudioClip ShuffleGather = Effect(Normal, t => t
        .Add(Whoosh(1, 400, 2600), gain: 0.6f).Play(Bubble, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6", 0.08, gain: 0.7f));

    /// <summary>
    /// Both runs move in groups of three steps, so the glass notes fall on the first woodblock
    /// knock of each group. Fourteen steps of 0.09 last 1.26, just under the 1.3 of the crunch;
    /// lengthen one and the other has to follow.
    /// </summary>
    public static readonly AudioClip ShuffleShake = Effect(Normal, t => t
        .Play(Woodblock, "G4 D5 . A4 E5 . G4 D5 . A4 E5 . C5 G5", 0.09)
        .Play(Glass, "C6 . . D6 . . C6 . . D6 . . E6", 0.09, gain: 0.35f)
        .Add(Crunch(1.3, 2600, 10), gain: 0.5f));

    public static readonly AudioClip ShufflePour = Effect(Normal, t => t
        .Add(Thump(0.1, 262))
        .Add(Whoosh(1, 2600, 500), gain: 0.5f)
        .Play(Bubble, "C6 G5 A5 E5 G5 D5 E5 C5 D5 G4 C5", 0.08, at: 0.06, gain: 0.7f));

    /// <summary>
    /// The marimba repeats the last note of the run, cut out as the final two characters: "G4 C5
    /// E5" gives "E5". The string must therefore end in a letter and one digit, since "G#5" would
    /// give "#5" and a trailing space would break it too. The note enters at 0.07, two steps of
    /// 0.035, right on the third bubble. The last argument gives each of the eight clips its own
    /// text, as they all come from this one call.
    /// </summary>
    static AudioClip Match(string notes) => Effect(Normal, t => t
        .Play(Bubble, notes, 0.035)
        .Play(Marimba, notes[^2..], at: 0.07, gain: 0.5f)
        .Add(Burst(0.08, 2400, 1200), gain: 0.3f), $"Match {notes}");

    /// <summary>
    /// Marimba and bell play the same run over one held chord of 0.55. The longest run,
    /// ComboAmazing, has seven steps of 0.075, which is 0.525, so it still fits above the chord; an
    /// eighth step would outlast it.
    /// </summary>
    static Track Praise(Track track, string run, string chord) =>
        track.Play(Marimba, run, 0.075).Play(Bell, run, 0.075, gain: 0.4f).Play(Strings, chord, 0.55, gain: 0.35f);
}
