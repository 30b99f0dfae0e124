using static Orchard.Game.Signal;

namespace Orchard.Game;

/// <summary>Sounds laid out in time and between the speakers, then mixed down to a clip's samples.</summary>
sealed class Track
{
    readonly List<(float[] Sound, int Start, float Gain, float Pan)> placed = [];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(float[] sound, double at = 0, float gain = 1, float pan = 0)
    {
        placed.Add((sound, Samples(at), gain, pan));
        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/>, <paramref name="step"/> seconds to the step.</summary>
    public Track Play(Instrument instrument, string line, double step = 0.07, double at = 0, float gain = 1)
    {
        foreach (var (word, start, length) in Notation.Read(line))
        {
            // Low notes lie to the left and high ones to the right, as on a keyboard.
            foreach (int pitch in Notation.Pitches(word))
                Add(instrument(pitch, length * step), at + start * step, gain, Math.Clamp((pitch - 76) / 60f, -0.4f, 0.4f));
        }

        return this;
    }

    /// <summary>Mixes down with the room's whole echo, left and right interleaved.</summary>
    public float[] Mix(float reverb)
    {
        var mix = new float[(placed.Max(part => part.Start + part.Sound.Length) + Samples(Reverb.Tail)) * AudioClip.Channels];
        for (int side = 0; side < AudioClip.Channels; side++)
        {
            foreach (var (sound, start, gain, pan) in placed)
            {
                float share = gain * Panned(pan, side);
                for (int i = 0; i < sound.Length; i++)
                    mix[(start + i) * AudioClip.Channels + side] += sound[i] * share;
            }

            var room = new Reverb(reverb, side);
            for (int i = side; i < mix.Length; i += AudioClip.Channels)
                mix[i] = room.Play(mix[i]);
        }

        return mix;
    }
}
