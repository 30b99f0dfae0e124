/*
 * Composes the tunes for the title, the map and the wheel, each a private method that returns a
 * Tune, rendered by ToClip into a static clip. The chords and the melody of a passage must agree
 * in their number of bars, and band and drum patterns must have as many steps as one bar. As with
 * the level tunes, the forms are written to be looped. Reading one of the fields builds all three
 * clips, so asking for the title music pays for the map's and the wheel's too.
 */
using static Orchard.Game.Instruments;
using static Orchard.Game.Percussion;

namespace Orchard.Game;

/// <summary>The music outside the levels.</summary>
public static class MenuTunes
{
    public static readonly AudioClip Title = Welcome().ToClip();
    public static readonly AudioClip Map = Waltz().ToClip();
    public static readonly AudioClip Wheel = Fairground().ToClip();

    static Tune Welcome()
    {
        Tune.Passage theme = new("C | G | Am | F | C | Dm | F G | C", """
            G4 C5 E5 G5 - E5 G5 - | A5 G5 - D5 - - B4 D5 | E5 - C5 E5 A5 - G5 E5 | F5 - A5 - C5 - - . |
            G4 C5 E5 G5 - E5 C6 - | A5 - F5 D5 - E5 F5 - | A5 - G5 F5 D5 - B4 D5 | C5 - - - . . . .
            """);
        // The last two bars carry two chords each, twice as fast as the rest, and end on G so that
        // the theme's opening C comes as a release.
        Tune.Passage bridge = new("F | G | Em | Am | Dm | G | C Am | Dm G", """
            A5 - - G5 F5 - A5 - | B5 - - A5 G5 - D5 - | G5 - - E5 B4 - E5 G5 | A5 - - - E5 - . . |
            F5 - - E5 D5 - F5 A5 | G5 - - F5 D5 - B4 - | C5 - E5 G5 A5 - E5 - | F5 - D5 - B4 - D5 -
            """);
        return new()
        {
            Tempo = 116,
            Swing = 0.2,
            Form = [(theme, Marimba), (bridge, Flute), (theme, SteelPan)],
            Band = [new(Ukulele, "x . x x . x x .", "G3", 0.2f, -0.4f), new(Bass, "1 . . 5 1 . 5 .", "F2", 0.55f)],
            Drums =
            [
                new(Kick, "X . . . X . . .", 0.3f),
                new(Brush, ". . X . . . X .", 0.2f, 0.2f),
                new(Shaker, "x X x X x X x X", 0.12f, 0.5f),
            ],
        };
    }

    /// <summary>
    /// Counts six steps to a bar where the other two tunes have eight, so its melody bars and its
    /// band and drum patterns all hold six symbols. StepsPerBar has to be set for that; a pattern
    /// copied from another tune would be two steps too long.
    /// </summary>
    static Tune Waltz()
    {
        Tune.Passage question = new("C | Em | F | C | Dm | Am | F | G", """
            E5 - - - G5 - | B5 - - - G5 - | A5 - - G5 F5 - | G5 - - - - . |
            F5 - - - A5 - | E5 - - D5 C5 - | A4 - C5 - F5 - | D5 - - - - .
            """);
        Tune.Passage answer = new("C | Em | F | C | Dm | G | C | C", """
            E5 - - - G5 - | B5 - - - G5 - | A5 - - B5 C6 - | G5 - - - E5 - |
            F5 - - E5 D5 - | B4 - D5 - G5 - | E5 - - D5 C5 - | C5 - - - . .
            """);
        // Starts on A minor for contrast and closes on G with B4 and D5, which step up to the E5
        // that opens the question.
        Tune.Passage bridge = new("Am | Em | F | C | Dm | Am | Dm | G", """
            C6 - B5 - A5 - | G5 - - - E5 - | A5 - G5 - F5 - | E5 - - - C5 - |
            D5 E5 F5 - A5 - | E5 - - - C5 - | D5 E5 F5 - D5 - | B4 - - - D5 -
            """);
        // Question and answer return after the bridge, so five passages of eight bars make 40. The
        // question ends on G and the answer on two bars of C, so only the answer can close the
        // form.
        return new()
        {
            Tempo = 126,
            StepsPerBar = 6,
            Form = [(question, Flute), (answer, Flute), (bridge, MusicBox), (question, MusicBox), (answer, Flute)],
            Band =
            [
                new(Harp, "1 5 8 5 3 5", "E3", 0.26f, -0.4f),
                new(Pizzicato, ". . x . x .", "A3", 0.16f, 0.4f),
                new(Bass, "1 . . . . .", "F2", 0.6f),
            ],
            Drums = [new(Shaker, ". . X . X x", 0.09f, 0.5f)],
        };
    }

    static Tune Fairground()
    {
        Tune.Passage theme = new("C | C | G | G | G | G | C G | C", """
            E5 G5 C6 G5 E5 G5 C6 . | B5 C6 D6 C6 G5 . E5 . | D5 G5 B5 G5 D5 G5 B5 . | A5 B5 C6 B5 G5 . D5 . |
            F5 G5 B5 G5 F5 G5 D6 . | B5 A5 G5 F5 D5 . B4 . | C5 E5 G5 E5 D5 F5 B5 G5 | C6 . G5 . C5 . . .
            """);
        // Opens on F, away from the theme's C, and its last bar runs down G5, F5, E5, D5 over a G
        // chord to turn back to the theme.
        Tune.Passage trio = new("F | F | C | Am | Dm | G | C Am | Dm G", """
            A5 - - G5 A5 . C6 . | A5 G5 F5 - C5 - . . | G5 - - F5 G5 . C6 . | A5 G5 E5 - C5 - . . |
            D5 E5 F5 G5 A5 . F5 . | G5 A5 B5 C6 D6 . B5 . | C6 . G5 . A5 . E5 . | F5 . A5 . G5 F5 E5 D5
            """);
        // Bass and kick take the odd steps, clarinet and brush the even ones, which gives the
        // oom-pah of a fairground organ. Shift one pattern by a step and the alternation is lost.
        return new()
        {
            Tempo = 144,
            // The wheel's panel plays its music at half volume.
            Loudness = -27,
            Form = [(theme, MusicBox), (trio, Flute), (theme, Marimba)],
            Band = [new(Clarinet, ". x . x . x . x", "G3", 0.2f, -0.35f), new(Bass, "1 . 5 . 1 . 5 .", "F2", 0.55f)],
            Drums = [new(Kick, "X . x . X . x .", 0.3f), new(Brush, ". x . X . x . X", 0.2f, 0.35f)],
        };
    }
}
