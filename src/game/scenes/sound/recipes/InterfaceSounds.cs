/*
 * Builds the clips for buttons, panels, rewards and level endings in the same way as the board's
 * effects, as layers on a Track handed to Effect. The jingles are small scores: several
 * instruments play runs with the same step length, dots and dashes hold a place for silence and
 * for a note that is still sounding, and so the parts meet on the same step. Adding or removing
 * one symbol in a part shifts all that follows it against the others. Extra layers that enter late
 * use an at worked out from the step length.
 */
using static Orchard.Game.Instruments;
using static Orchard.Game.Noises;
using static Orchard.Game.SoundRecipe;

namespace Orchard.Game;

/// <summary>Buttons, panels, rewards and the jingles that end a level.</summary>
public static class InterfaceSounds
{
    public static readonly AudioClip Click = Effect(Soft, t => t
        .Play(Bubble, "G5").Play(Woodblock, "C5", gain: 0.5f));

    /// <summary>
    /// The marimba's leading dot skips the first step, so it doubles only the second bubble note.
    /// Confirm rises from E5 to A5 and Cancel falls from E5 to A4, which is how the ear tells them
    /// apart.
    /// </summary>
    public static readonly AudioClip Confirm = Effect(Soft, t => t
        .Play(Bubble, "E5 A5", 0.055).Play(Marimba, ". A5", 0.055, gain: 0.4f));

    public static readonly AudioClip Cancel = Effect(Soft, t => t
        .Play(Bubble, "E5 A4", 0.06).Play(Marimba, ". A4", 0.06, gain: 0.4f));

    public static readonly AudioClip Select = Effect(Soft, t => t
        .Play(Woodblock, "G5").Play(Marimba, "D6", gain: 0.4f));

    public static readonly AudioClip PanelIn = Effect(Soft, t => t
        .Add(Whoosh(0.26, 500, 2400)).Play(Harp, "G4 D5", 0.08, at: 0.06, gain: 0.4f));

    /// <summary>
    /// Mirrors PanelIn: the same two harp notes and the same sweep, in reverse order.
    /// </summary>
    public static readonly AudioClip PanelOut = Effect(Soft, t => t
        .Add(Whoosh(0.26, 2400, 500)).Play(Harp, "D5 G4", 0.08, at: 0.03, gain: 0.4f));

    public static readonly AudioClip CoinsSpent = Effect(Normal, t => t
        .Play(Glass, "A6 E6 C7 G6 D7", 0.045, gain: 0.7f)
        .Play(Bell, "G6+C7", at: 0.24, gain: 0.5f)
        .Add(Crunch(0.22, 5000, 5), gain: 0.3f));

    public static readonly AudioClip GoalMet = Effect(Normal, t => t
        .Play(MusicBox, "G5 C6 . E6+G6", 0.08).Play(Marimba, "G4 C5 . C5", 0.08, gain: 0.5f));

    public static readonly AudioClip StarEarned = Effect(Normal, t => t
        .Play(Bell, "D6 G6 D7", 0.06).Add(Whoosh(0.3, 3000, 6000), gain: 0.2f));

    public static readonly AudioClip StarLanding = Effect(Loud, t => t
        .Add(Thump(0.18, 131), gain: 0.8f).Play(SteelPan, "C5+G5", gain: 0.5f).Play(Bell, "C6+E6 G6 C7", 0.05, gain: 0.5f));

    public static readonly AudioClip OutOfMoves = Effect(Normal, t => t
        .Play(Clarinet, "G4 . E4 - -", 0.13).Play(Marimba, "G5 . C4+E5", 0.13, gain: 0.5f));

    public static readonly AudioClip GameOver = Effect(Normal, t => t
        .Play(MusicBox, "C5 A4 F4 D4 . C4+E4", 0.18).Play(Bass, "F2 . . G2 . C3", 0.18, gain: 0.6f));

    /// <summary>
    /// The clarinet's last A4 and the harp's low chord both stand on the ninth step, 8 x 0.14 =
    /// 1.12 from the start. The clarinet's dashes then hold the note to the end.
    /// </summary>
    public static readonly AudioClip LevelLost = Effect(Normal, t => t
        .Play(Clarinet, "E5 - D5 - C5 - B4 - A4 - - - - -", 0.14)
        .Play(Harp, "A3+E4 . . . D4+F4 . E4 . A2+A3+C4", 0.14, gain: 0.5f));

    /// <summary>
    /// The two horn lines and the bass change together on steps 4, 7, 9 and 11. The final C6 is on
    /// step 11, which starts at 10 x 0.115 = 1.15, and that is the at of the bell run and the
    /// burst. Change the step length and both values must be worked out again.
    /// </summary>
    public static readonly AudioClip LevelWon = Effect(Loud, t => t
        .Play(Horn, "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - - - -", 0.115)
        .Play(Horn, ". . . C4+E4 - . F4+C5 - G4+D5 - E4+G4+E5 - - - - -", 0.115, gain: 0.4f)
        .Play(Bass, ". . . C3 . . F2 . G2 . C3", 0.115, gain: 0.7f)
        .Play(Bell, "C6 E6 G6 C7 G6 E7", 0.07, at: 1.15, gain: 0.3f).Add(Burst(1, 6500, 5000), at: 1.15, gain: 0.2f));

    public static readonly AudioClip Gift = Effect(Loud, t => t
        .Play(Harp, "F4 A4 C5 F5 G4 B4 D5 G5", 0.055, gain: 0.6f)
        .Play(MusicBox, "C5+E5+C6 . G6 E6 C7", 0.09, at: 0.48, gain: 0.7f));

    /// <summary>
    /// Pan and bass reach their last note on the seventh step, at 6 x 0.1 = 0.6, and the glass
    /// shower starts right behind it at 0.62.
    /// </summary>
    public static readonly AudioClip WheelPrize = Effect(Loud, t => t
        .Play(SteelPan, "C5 C5 E5 G5 . E5 G5+C6", 0.1).Play(Glass, "C7 G6 E7 A6 D7 G6 C7 E7", 0.07, at: 0.62, gain: 0.35f)
        .Play(Bass, "C3 . . G2 . . C3", 0.1, gain: 0.6f));

    /// <summary>
    /// The notes come on every step at first, then two steps apart and at last three, so the draw
    /// seems to slow down before it stops on the chord.
    /// </summary>
    public static readonly AudioClip PrizeDraw = Effect(Normal, t => t
        .Play(Marimba, "C5 E5 D5 G5 E5 A5 G5 C6 . A5 . D6 . . C6+E6", 0.07).Add(Crunch(0.9, 3000, 14), gain: 0.25f));
}
