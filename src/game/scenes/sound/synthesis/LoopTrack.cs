using static Orchard.Game.Signal;

namespace Orchard.Game;

/// <summary>
/// A track whose end runs into its start: what still rings at the end sounds over the beginning, so there is no seam.
/// A tune takes megabytes, so it is mixed straight into the clip's samples, with one note in memory at a time.
/// </summary>
sealed class LoopTrack(double seconds)
{
    // Leaves room for every part to sound at once before the loudness is set.
    const float Headroom = 1 / 8f;

    readonly short[] mix = new short[Samples(seconds) * AudioClip.Channels];
    readonly List<((Instrument Instrument, int Pitch, int Samples) Note, double At, float Gain, float Pan)> notes = [];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] sound, double at, float gain, float pan)
    {
        for (int side = 0; side < AudioClip.Channels; side++)
        {
            float share = gain * Panned(pan, side) * Headroom;
            int place = Samples(at) * AudioClip.Channels + side;
            foreach (float sample in sound)
            {
                place -= place < mix.Length ? 0 : mix.Length;
                mix[place] = Packed(Unpacked(mix[place]) + sample * share);
                place += AudioClip.Channels;
            }
        }
    }

    public void Note(Instrument instrument, int pitch, double at, double seconds, float gain, float pan) =>
        notes.Add(((instrument, pitch, Samples(seconds)), at, gain, pan));

    /// <param name="loudness">The average level in decibels.</param>
    public short[] Mix(float reverb, double loudness)
    {
        foreach (var same in notes.GroupBy(placed => placed.Note))
        {
            float[] sound = same.Key.Instrument(same.Key.Pitch, (double)same.Key.Samples / Rate);
            foreach (var (_, at, gain, pan) in same)
                Add(sound, at, gain, pan);
        }

        for (int side = 0; side < AudioClip.Channels; side++)
            AddEcho(new Reverb(reverb, side), side);

        double energy = 0;
        foreach (short sample in mix)
            energy += Unpacked(sample) * Unpacked(sample);
        float level = Gain(loudness) / (float)Math.Sqrt(energy / mix.Length);
        for (int i = 0; i < mix.Length; i++)
            mix[i] = Packed(Unpacked(mix[i]) * level);
        return mix;
    }

    void AddEcho(Reverb room, int side)
    {
        // The room hears the ending first, so that the start already carries its echo.
        for (int i = mix.Length - Samples(Reverb.Tail) * AudioClip.Channels + side; i < mix.Length; i += AudioClip.Channels)
            room.Play(Unpacked(mix[i]));
        for (int i = side; i < mix.Length; i += AudioClip.Channels)
            mix[i] = Packed(room.Play(Unpacked(mix[i])));
    }
}
