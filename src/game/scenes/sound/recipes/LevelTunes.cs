/*
 * Composes the four pieces of level music and renders each to a clip with ToClip. A Tune is a
 * Form, the passages in playing order with the instrument that leads each, over Band and Drums
 * patterns that give one bar. A Passage pairs a row of chords with a melody, both cut into bars by
 * upright strokes, so the two must have the same number of bars; here that is eight, with eight
 * steps to a bar. Since the player's music source loops, the end of each form is written to run
 * into its beginning. The four clips are built together when the class is first used.
 */
using static Orchard.Game.Instruments;
using static Orchard.Game.Percussion;

namespace Orchard.Game;

/// <summary>
/// The music of the four level modes. The ones with a foe are in A minor, which shares its notes with the effects.
/// </summary>
public static class LevelTunes
{
    public static readonly AudioClip Ordinary = Stroll().ToClip();
    public static readonly AudioClip Monsters = Tiptoe().ToClip();
    public static readonly AudioClip Boss = Showdown().ToClip();
    public static readonly AudioClip Bear = Lumber().ToClip();

    // Heard more than any other, so it is the longest and leaves the most room.
    static Tune Stroll()
    {
        // Ends on a G chord and the open note D5, which asks for more, while the answer starts
        // with the same bars and closes on C.
        Tune.Passage question = new("C | Am | F | G | C | Am | Dm | G", """
            E5 - . G5 - E5 D5 C5 | E5 - - A4 - - . . | A4 C5 . F5 - E5 C5 A4 | D5 - - - . . . . |
            E5 - . G5 - E5 G5 A5 | C6 - - A5 - - E5 - | F5 - . A5 - F5 E5 D5 | D5 - - G5 - - . .
            """);
        // Bar seven holds two chords, Dm and G, and the melody splits with them: D5, F5 and A4 in
        // the first four steps, B4 and D5 in the last four. A melody written against such a bar
        // has to change at the middle.
        Tune.Passage answer = new("C | Am | F | G | Em | Am | Dm G | C", """
            E5 - . G5 - E5 D5 C5 | E5 - - A4 - - . . | A4 C5 . F5 - G5 A5 F5 | G5 - - D5 - - . . |
            G5 - . B5 - G5 E5 G5 | A5 - - E5 - - C5 - | D5 F5 - A4 B4 - D5 - | C5 - - - . . . .
            """);
        Tune.Passage bridge = new("F | C | Dm | Am | F | C | Dm | G", """
            . . C5 F5 A5 - - - | G5 - E5 - C5 - - - | . . A4 D5 F5 - - - | E5 - C5 - A4 - - - |
            . . C5 F5 A5 - C6 - | G5 - - - E5 - G5 - | F5 - E5 - D5 - A4 - | B4 - - - D5 - - .
            """);
        // Four passages of eight bars make 32 bars at tempo 104, which outlasts Showdown's 32 at
        // 132 and the 24 bars of the other two. The form closes with the answer on C, the chord on
        // which the question begins again.
        return new()
        {
            Tempo = 104,
            Swing = 0.12,
            Form = [(question, Marimba), (answer, Marimba), (bridge, Flute), (answer, MusicBox)],
            Band =
            [
                new(Ukulele, ". . x . . x . x", "G3", 0.17f, -0.45f),
                new(Strings, "x - - - x - - -", "E3", 0.08f, 0.4f),
                new(Bass, "1 . . 5 1 . . .", "F2", 0.5f),
            ],
            Drums =
            [
                new(Kick, "X . . . x . . .", 0.25f),
                new(Shaker, "X x X x X x X x", 0.09f, 0.5f),
                new(Clave, ". . . x . . X .", 0.1f, -0.2f),
            ],
        };
    }

    static Tune Tiptoe()
    {
        // The G#4 in bar seven belongs to the E chord and pulls back to A minor. The lone E4 near
        // the end is a pick-up into the A4 that opens the theme, needed because the form both ends
        // and starts with this passage.
        Tune.Passage theme = new("Am | Am | Dm | Am | F | Dm | E | Am", """
            A4 . C5 . E5 . D#5 E5 | A5 . E5 . C5 - . . | D5 . F5 . A5 . G5 F5 | E5 . C5 . A4 - . . |
            C5 . F5 . A5 . G#5 A5 | F5 . D5 . A4 . D5 F5 | E5 . . D5 B4 . G#4 B4 | A4 - . . . . E4 .
            """);
        Tune.Passage chase = new("C | G | Dm | Am | F | C | Dm | E", """
            G4 - - E4 G4 . C5 . | B4 - - G4 D4 - . . | F4 - - D4 F4 . A4 . | C5 - B4 A4 E4 - . . |
            A4 - - F4 A4 . C5 . | E5 - D5 C5 G4 - . . | F4 . A4 . D5 . C5 . | B4 - - - G#4 - E4 .
            """);
        // No passage follows the last theme, so on the loop it meets itself, played by the
        // pizzicato strings instead of the marimba.
        return new()
        {
            Tempo = 112,
            Swing = 0.3,
            Form = [(theme, Pizzicato), (chase, Clarinet), (theme, Marimba)],
            Band = [new(Marimba, ". . x . . . x .", "G3", 0.18f, -0.4f), new(Bass, "1 . 5 . 8 . 5 .", "E2", 0.45f)],
            Drums = [new(Brush, ". . X . . . X x", 0.16f, 0.4f), new(Clave, ". . . . . x . .", 0.16f, -0.3f)],
        };
    }

    static Tune Showdown()
    {
        Tune.Passage theme = new("Am | Am | F | G | Am | Am | F G | Am", """
            A4 - - E5 - - A4 B4 | C5 - B4 A4 E4 - - . | F4 - - C5 - - A4 C5 | D5 - C5 B4 G4 - - . |
            A4 - - E5 - - D5 E5 | A5 - G5 E5 C5 - - . | F5 - E5 C5 D5 - B4 G4 | A4 - - - - - . .
            """);
        // Closes on an E chord with G#5, which leads into the A minor theme both inside the form
        // and when the clip loops.
        Tune.Passage rally = new("Dm | Am | Dm | Em | F | G | Dm | E", """
            D5 F5 A5 F5 D5 F5 A5 . | C6 . A5 . E5 . . . | D5 F5 A5 F5 D5 F5 A5 . | B5 . G5 . E5 . . . |
            F5 A5 C6 A5 F5 A5 C6 . | G5 B5 D6 B5 G5 B5 D6 . | D6 C6 A5 F5 D5 E5 F5 A5 | G#5 . E5 . B4 . E5 .
            """);
        // Leaves Swing unset, unlike the other three, so the quick steps stay under the tune's
        // default timing. Theme and rally each come twice, with a new lead instrument every time.
        return new()
        {
            Tempo = 132,
            Form = [(theme, Horn), (rally, Marimba), (theme, SteelPan), (rally, Flute)],
            Band =
            [
                new(Pizzicato, "x . . x . . x .", "A3", 0.24f, -0.4f),
                new(Strings, "x - - - x - - -", "E3", 0.1f, 0.4f),
                new(Bass, "1 . 1 8 1 . 5 1", "E2", 0.4f),
            ],
            Drums =
            [
                new(Kick, "X . . x X . . .", 0.35f),
                new(Tom, ". . . . . . X x", 0.3f, -0.2f),
                new(Brush, ". . X . . . X .", 0.28f, 0.3f),
            ],
        };
    }

    static Tune Lumber()
    {
        Tune.Passage theme = new("Am | G | C | Em | F | C | Dm Em | Am", """
            A3 - - C4 E4 . E4 . | D4 - B3 - G3 - . . | C4 - - E4 G4 . G4 . | G4 - E4 - B3 - . . |
            A4 - - G4 F4 . C4 . | G4 - - F4 E4 . C4 . | D4 . F4 . E4 . B3 . | A3 - - - . . . .
            """);
        // Moves to C major, the relative of the theme's A minor, so the lighter dance uses the
        // same notes. Its Em bar leads back to the theme.
        Tune.Passage dance = new("C | F | G | C | Am | Dm | F | Em", """
            G5 . E5 G5 C6 . G5 . | A5 G5 F5 . C5 . . . | D5 . G5 A5 B5 . G5 . | E5 D5 C5 . G4 . . . |
            E5 . C5 E5 A5 . E5 . | F5 E5 D5 . A4 . D5 . | C5 D5 F5 . A5 . F5 . | G5 . E5 . B4 . . .
            """);
        // The horn holds a band part throughout and also leads the last theme, so there it sounds
        // twice.
        return new()
        {
            Tempo = 100,
            Swing = 0.33,
            Form = [(theme, Clarinet), (dance, Marimba), (theme, Horn)],
            Band =
            [
                new(Ukulele, ". . x . . . x x", "G4", 0.17f, 0.4f),
                new(Horn, "1 . . . 5 . . .", "E2", 0.7f),
                new(Bass, "1 . . . 5 . . .", "E2", 0.4f),
            ],
            Drums =
            [
                new(Tom, "X . . . x . . x", 0.25f),
                new(Clave, ". . X . . . X .", 0.1f, -0.4f),
                new(Shaker, "X x X x X x X x", 0.08f, 0.5f),
            ],
        };
    }
}
