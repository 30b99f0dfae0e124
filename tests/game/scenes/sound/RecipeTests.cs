/*
 * Renders the clips of the game's effects and tunes and measures their loudness, peaks and edges.
 * The static fields gather the clips from a level's sound player and the menu tunes, Clips names
 * them for the theory, and the theory finds each again by its name. Tunes are judged by their long
 * passages and their loop seam, effects by their loudest moment and silent ends.
 */
namespace Orchard.Tests;

public class RecipeTests
{
    /// <summary>
    /// Array entries per second, counting the samples of all channels.
    /// </summary>
    const int Second = AudioClip.SampleRate * AudioClip.Channels;

    /// <summary>
    /// Must stay above Tunes and Effects, as static fields are set in the order they are written.
    /// </summary>
    static readonly AudioPlayer Level = SoundPlayers.ForLevel(new SceneObject("Sound"));
    static readonly AudioClip[] Tunes = [MenuTunes.Title, MenuTunes.Map, MenuTunes.Wheel, .. Level.bgm];

    // Read off the fields, so that an effect added later cannot be left without a clip.
    static readonly AudioClip?[] Effects =
    [
        .. typeof(AudioPlayer).GetFields().Select(member => member.GetValue(Level)).OfType<AudioPlayer.customAudio>()
            .Concat([.. Level.girl_happy, .. Level.PetSounds, .. Level.RisingMatches.Skip(1)])
            .Select(effect => effect.audioClip),
    ];

    /// <summary>
    /// Leaves out missing clips, which the test below reports.
    /// </summary>
    public static TheoryData<string> Clips => [.. Effects.Concat(Tunes).OfType<AudioClip>().Select(clip => clip.Name).Distinct()];

    [Fact]
    public void Every_effect_has_a_clip_of_its_own()
    {
        Assert.DoesNotContain(null, Effects);
        Assert.Distinct(Effects);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_clean_and_sits_at_its_level(string name)
    {
        var clip = Effects.Concat(Tunes).First(clip => clip?.Name == name)!;
        float[] sound = Array.ConvertAll(clip.Render(), sample => (float)sample / short.MaxValue);

        Assert.InRange(sound.Max(Math.Abs), 0.05, 0.9);
        if (Tunes.Contains(clip))
        {
            // Passages of five seconds; the last one is dropped because it may be shorter.
            double[] passages = [.. sound.Chunk(5 * Second).SkipLast(1).Select(Decibels)];
            Assert.InRange(sound.Length / Second, 30, 90);
            Assert.All(passages, level => Assert.InRange(level, -35, -25));
            Assert.InRange(passages.Max() - passages.Min(), 0, 5);

            // Across the seam the wave runs on as smoothly as it does just before it.
            float roughest = Enumerable.Range(1, 200).Max(back => Math.Abs(sound[^back] - sound[^(back + 2)]));
            // Compares samples two apart, so that left meets left and right meets right in
            // interleaved stereo. If the largest step near the end is 0.01, the seam may jump
            // 0.015.
            Assert.InRange(Math.Abs(sound[0] - sound[^2]), 0, 1.5 * roughest);
        }
        else
        {
            Assert.InRange(sound.Chunk(Second / 10).Max(Decibels), -23, -13);
            Assert.All([sound[0], sound[1], sound[^2], sound[^1]], end => Assert.InRange(end, -0.001, 0.001));
        }
    }

    /// <summary>
    /// Mean power against full scale: a steady 0.1 has a mean square of 0.01 and gives -20.
    /// </summary>
    static double Decibels(float[] sound) => 10 * Math.Log10(sound.Average(sample => sample * sample));
}
