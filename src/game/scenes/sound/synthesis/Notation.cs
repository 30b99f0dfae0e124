namespace Orchard.Game;

/// <summary>
/// Music as text. Each word is one step: a sound, "-" to hold the one before, or "." to rest. Bar lines "|" take no time.
/// </summary>
static class Notation
{
    static readonly int[] LetterPitches = [9, 11, 0, 2, 4, 5, 7];

    public static string[] Steps(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The sounds of a line, each with the step it starts on and the number of steps it lasts.</summary>
    public static IEnumerable<(string Word, int Step, int Length)> Read(string line)
    {
        string[] steps = Steps(line);
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is not ("-" or "."))
                yield return (steps[step], step, 1 + steps.Skip(step + 1).TakeWhile(word => word == "-").Count());
        }
    }

    /// <summary>The pitches of a word such as "G#4" or "C4+E4+G4".</summary>
    public static IEnumerable<int> Pitches(string word) =>
        word.Split('+').Select(note => Semitone(note) + 12 * (note[^1] - '0' + 1));

    /// <summary>The root, third and fifth of a chord such as "F" or "Am", in semitones above C.</summary>
    public static int[] Chord(string name)
    {
        int root = Semitone(name);
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }

    static int Semitone(string name) => LetterPitches[name[0] - 'A'] + (name.Contains('#') ? 1 : 0);
}
