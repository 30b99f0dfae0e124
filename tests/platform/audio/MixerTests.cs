/*
 * Pulls samples out of a Mixer by hand and checks their levels. Next mixes the following stretch
 * of sound, so the order of calls in a test is its timeline, counted in tenths of a second. A
 * clip's samples may arrive late, so the tests wait in FirstSound before they judge a level.
 */
namespace Orchard.Tests;

public class MixerTests
{
    const int TenthOfASecond = AudioClip.SampleRate * AudioClip.Channels / 10;

    /// <summary>
    /// Half a second at a constant 0.5, so a jump between neighbouring samples comes from the mixer
    /// and not from the clip.
    /// </summary>
    static readonly AudioClip Hum = new("Hum", () => [.. Enumerable.Repeat((short)(short.MaxValue / 2), 5 * TenthOfASecond)]);

    readonly Mixer mixer = new();

    [Fact]
    public void A_pile_of_effects_is_turned_down_instead_of_clipping()
    {
        mixer.Prepare(Hum);
        mixer.Play(Hum, 1, loop: false);
        FirstSound();

        // With the first hum still playing, 21 of them would add up to about 10.5.
        for (int i = 0; i < 20; i++)
            mixer.Play(Hum, 1, loop: false);

        Assert.InRange(Next().Max(), 0.9f, 1);
    }

    [Fact]
    public void A_loop_repeats_pauses_and_stops_without_a_click()
    {
        var voice = mixer.Play(Hum, 1, loop: true);
        // The leading 0 makes a jump at the very start count, and 12 tenths take the 5-tenth clip
        // past its end at least twice.
        List<float> heard = [0, .. FirstSound(), .. Next(tenths: 12)];
        Assert.Equal(0.5, heard[^1], 3);

        voice.Paused = true;
        heard.AddRange(Next());
        Assert.Equal(0, heard[^1]);

        voice.Paused = false;
        voice.Volume = 0.5f;
        heard.AddRange(Next());
        Assert.Equal(0.25, heard[^1], 3);

        voice.Stop();
        heard.AddRange(Next(tenths: 4));
        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001);
    }

    [Fact]
    public void A_clip_still_rendering_holds_up_neither_the_caller_nor_other_sounds()
    {
        var rendered = new TaskCompletionSource<short[]>();
        mixer.Play(new AudioClip("Slow", () => rendered.Task.Result), 1, loop: true);
        var voice = mixer.Play(Hum, 1, loop: false);

        Assert.Equal(0.5, FirstSound()[0], 3);
        // FirstSound has used at least one of the clip's five tenths, so four more finish it.
        Next(tenths: 4);
        Assert.True(voice.Finished);
        rendered.SetResult([]);
    }

    float[] Next(int tenths = 1)
    {
        var buffer = new float[tenths * TenthOfASecond];
        mixer.Mix(buffer);
        return buffer;
    }

    float[] FirstSound()
    {
        float[] buffer = [];
        Assert.True(SpinWait.SpinUntil(() => (buffer = Next())[^1] != 0, TimeSpan.FromMinutes(1)));
        return buffer;
    }
}
