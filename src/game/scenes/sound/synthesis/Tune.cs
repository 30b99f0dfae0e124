using System.Runtime.CompilerServices;
using static Orchard.Game.Signal;

namespace Orchard.Game;

/// <summary>A looping piece of music: passages of melody over chords, and one-bar patterns that accompany them.</summary>
sealed class Tune
{
    /// <summary>A melody and its chords, bar by bar. Several chords in one bar share it equally.</summary>
    public sealed record Passage(string Chords, string Melody);

    /// <summary>
    /// One bar that follows the chords. "1", "3", "5" and "8" are the chord's notes counted up from a root at or above
    /// <paramref name="Lowest"/>; "x" is all of it, kept within the octave from there.
    /// </summary>
    public sealed record Accompaniment(Instrument Instrument, string Pattern, string Lowest, float Gain, float Pan = 0);

    /// <summary>One bar of a drum: "X" is a strong hit and "x" a light one.</summary>
    public sealed record Drum(Func<float[]> Sound, string Pattern, float Gain, float Pan = 0);

    const double StrumSeconds = 0.012;

    /// <summary>Beats a minute, at two steps to the beat.</summary>
    public required double Tempo { get; init; }

    public int StepsPerBar { get; init; } = 8;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; init; }

    /// <summary>The average level in decibels, well under the softest effect.</summary>
    public double Loudness { get; init; } = -31;

    /// <summary>The passages in playing order, each with the instrument that takes the melody.</summary>
    public required (Passage Passage, Instrument Lead)[] Form { get; init; }

    public required Accompaniment[] Band { get; init; }

    public required Drum[] Drums { get; init; }

    double StepSeconds => 30 / Tempo;

    /// <summary>The clip takes the name of the member it is declared as.</summary>
    public AudioClip ToClip([CallerMemberName] string name = "") => new(name, Render);

    short[] Render()
    {
        var track = new LoopTrack(Form.Sum(part => Bars(part.Passage).Count()) * StepsPerBar * StepSeconds);
        int steps = 0;
        foreach (var (passage, lead) in Form)
        {
            float gain = LeadGain(lead);
            foreach (var (chords, melody) in Bars(passage))
            {
                PlayMelody(track, lead, gain, melody, steps);
                foreach (var part in Band)
                    Accompany(track, part, Notation.Steps(chords), steps);
                steps += StepsPerBar;
            }
        }

        foreach (var drum in Drums)
            Beat(track, drum, steps);

        return track.Mix(reverb: 0.4f, Loudness);
    }

    IEnumerable<(string Chords, string Melody)> Bars(Passage passage)
    {
        string[] chords = passage.Chords.Split('|'), melody = passage.Melody.Split('|');
        if (chords.Length != melody.Length || melody.Any(bar => Notation.Steps(bar).Length != StepsPerBar))
            throw new FormatException($"Each bar needs its chords and {StepsPerBar} steps: {passage.Melody}");
        return chords.Zip(melody);
    }

    /// <summary>Gives a note the same energy on every instrument, so the tune stays even when the lead changes hands.</summary>
    float LeadGain(Instrument lead)
    {
        const float NoteEnergy = 0.2f;
        float[] note = lead(pitch: 76, seconds: 2 * StepSeconds);
        return NoteEnergy / (Level(note) * MathF.Sqrt((float)note.Length / Rate));
    }

    void PlayMelody(LoopTrack track, Instrument lead, float gain, string melody, int barStart)
    {
        foreach (var (word, step, length) in Notation.Read(melody))
        {
            foreach (int pitch in Notation.Pitches(word))
                track.Note(lead, pitch, TimeOf(barStart + step), Held(step, length), gain * Stress(step), pan: 0);
        }
    }

    void Accompany(LoopTrack track, Accompaniment part, string[] chords, int barStart)
    {
        int lowest = Notation.Pitches(part.Lowest).Single();
        foreach (var (word, step, length) in Notation.Read(part.Pattern))
        {
            int[] chord = Notation.Chord(chords[step * chords.Length / StepsPerBar]);
            int root = InRange(chord[0]);
            int[] pitches = word switch
            {
                "x" => [.. chord.Select(InRange).Order()],
                "1" => [root],
                "3" => [root + chord[1] - chord[0]],
                "5" => [root + 7],
                "8" => [root + 12],
                _ => throw new FormatException($"'{word}' is no note of a chord: {part.Pattern}"),
            };
            for (int i = 0; i < pitches.Length; i++)
                track.Note(part.Instrument, pitches[i], TimeOf(barStart + step) + i * StrumSeconds, Held(step, length),
                    part.Gain * Stress(step), part.Pan);
        }

        int InRange(int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
    }

    void Beat(LoopTrack track, Drum drum, int steps)
    {
        float[] sound = drum.Sound();
        for (int barStart = 0; barStart < steps; barStart += StepsPerBar)
        {
            foreach (var (word, step, _) in Notation.Read(drum.Pattern))
                track.Add(sound, TimeOf(barStart + step), word == "X" ? drum.Gain : drum.Gain / 2, drum.Pan);
        }
    }

    double TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;

    double Held(int step, int length) => 0.92 * (TimeOf(step + length) - TimeOf(step));

    // Players lean on the first beat of a bar and lighten the steps between beats.
    static float Stress(int step) => step == 0 ? 1 : step % 2 == 0 ? 0.9f : 0.78f;
}
