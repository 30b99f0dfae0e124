namespace Orchard.Game;

/// <summary>A small warm room: four dulled echoes side by side, smeared by two short ones.</summary>
static class Reverb
{
    /// <summary>How long the room takes to fall silent, in seconds.</summary>
    public const double Tail = 0.9;

    // Lengths in samples with no common factor, so that the echoes never line up into a pitch.
    static readonly int[] Echoes = [887, 1009, 1123, 1249];
    static readonly int[] Smears = [163, 397];

    /// <param name="stretch">Samples added to each echo. Two channels that differ in it sound wide.</param>
    public static void Apply(float[] sound, float amount, int stretch)
    {
        float[][] echoes = [.. Echoes.Select(length => new float[length + stretch])];
        float[][] smears = [.. Smears.Select(length => new float[length + stretch])];
        var dulled = new float[echoes.Length];
        for (int i = 0; i < sound.Length; i++)
        {
            float room = 0;
            for (int e = 0; e < echoes.Length; e++)
            {
                ref float echo = ref echoes[e][i % echoes[e].Length];
                room += echo;
                dulled[e] += 0.6f * (echo - dulled[e]);
                echo = sound[i] + 0.74f * dulled[e];
            }

            foreach (float[] line in smears)
            {
                ref float smear = ref line[i % line.Length];
                float fed = room + 0.5f * smear;
                room = smear - 0.5f * fed;
                smear = fed;
            }

            sound[i] += amount * room / echoes.Length;
        }
    }
}
