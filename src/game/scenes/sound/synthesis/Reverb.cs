namespace Orchard.Game;

/// <summary>A small warm room, as one speaker hears it: four dulled echoes side by side, smeared by two short ones.</summary>
/// <param name="side">0 for the left speaker and 1 for the right. Their echoes differ a little, which sounds wide.</param>
sealed class Reverb(float amount, int side)
{
    /// <summary>How long the room takes to fall silent, in seconds.</summary>
    public const double Tail = 0.9;

    // Lengths in samples with no common factor, so that the echoes never line up into a pitch.
    readonly float[][] echoes = Lines(side, 887, 1009, 1123, 1249), smears = Lines(side, 163, 397);
    readonly float[] dulled = new float[4];
    int played;

    /// <summary>Takes the next sample and returns it with the room's echo added.</summary>
    public float Play(float sample)
    {
        float room = 0;
        for (int e = 0; e < echoes.Length; e++)
        {
            ref float echo = ref echoes[e][played % echoes[e].Length];
            room += echo;
            dulled[e] += 0.6f * (echo - dulled[e]);
            echo = sample + 0.74f * dulled[e];
        }

        foreach (float[] line in smears)
        {
            ref float smear = ref line[played % line.Length];
            float fed = room + 0.5f * smear;
            room = smear - 0.5f * fed;
            smear = fed;
        }

        played++;
        return sample + amount * room / echoes.Length;
    }

    static float[][] Lines(int side, params int[] lengths) => Array.ConvertAll(lengths, length => new float[length + 18 * side]);
}
