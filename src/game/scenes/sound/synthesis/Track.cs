using static Orchard.Game.Signal;

namespace Orchard.Game;

/// <summary>Sounds laid out in time and between the speakers, then mixed down to a clip's samples.</summary>
sealed class Track
{
    readonly List<(float[] Sound, int Start, float Gain, float Pan)> placed = [];
    readonly Dictionary<(Instrument, int Pitch, int Samples), float[]> notes = [];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(float[] sound, double at = 0, float gain = 1, float pan = 0)
    {
        placed.Add((sound, Samples(at), gain, pan));
        return this;
    }

    public void Note(Instrument instrument, int pitch, double at, double seconds, float gain, float pan)
    {
        var key = (instrument, pitch, Samples(seconds));
        if (!notes.TryGetValue(key, out float[]? sound))
            notes[key] = sound = instrument(pitch, seconds);
        Add(sound, at, gain, pan);
    }

    /// <summary>Plays a line of <see cref="Notation"/>, <paramref name="step"/> seconds to the step.</summary>
    public Track Play(Instrument instrument, string line, double step = 0.07, double at = 0, float gain = 1)
    {
        foreach (var (word, start, length) in Notation.Read(line))
        {
            // Low notes lie to the left and high ones to the right, as on a keyboard.
            foreach (int pitch in Notation.Pitches(word))
                Note(instrument, pitch, at + start * step, length * step, gain, Math.Clamp((pitch - 76) / 60f, -0.4f, 0.4f));
        }

        return this;
    }

    /// <summary>Mixes down with the room's whole echo, left and right interleaved.</summary>
    public float[] Mix(float reverb) => Mix(reverb, loopLength: null);

    /// <summary>Mixes down to a loop. What still rings at the end sounds over the start, so there is no seam.</summary>
    public float[] MixLoop(float reverb, double seconds) => Mix(reverb, Samples(seconds));

    float[] Mix(float reverb, int? loopLength)
    {
        var channel = new float[placed.Max(part => part.Start + part.Sound.Length) + Samples(Reverb.Tail)];
        int length = loopLength ?? channel.Length;
        var mix = new float[length * AudioClip.Channels];
        for (int side = 0; side < AudioClip.Channels; side++)
        {
            Array.Clear(channel);
            foreach (var (sound, start, gain, pan) in placed)
            {
                float share = gain * MathF.Sqrt(side == 0 ? 1 - pan : 1 + pan);
                for (int i = 0; i < sound.Length; i++)
                    channel[start + i] += sound[i] * share;
            }

            Reverb.Apply(channel, reverb, stretch: 18 * side);
            for (int i = 0; i < channel.Length; i++)
                mix[i % length * AudioClip.Channels + side] += channel[i];
        }

        return mix;
    }
}
