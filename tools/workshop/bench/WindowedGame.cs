using System.Diagnostics;

namespace Orchard.Workshop;

/// <summary>The game in its real window, under scripted input, with its frames timed.</summary>
sealed class WindowedGame(DesktopHost desktop) : HeadlessHost(new SteppedTime())
{
    const int FramesPerGlimpse = 60;

    List<double>? times;
    bool hurries;

    /// <summary>The milliseconds that each frame of <paramref name="play"/> took.</summary>
    public List<double> Timed(Action play)
    {
        var taken = times = [];
        play();
        times = null;
        return taken;
    }

    /// <summary>Paints only now and then, to get through hours of play in a minute.</summary>
    public void Hurry(Action play)
    {
        hurries = true;
        play();
        hurries = false;
    }

    protected override void Frame(double seconds)
    {
        long began = Stopwatch.GetTimestamp();
        if (hurries && Clock.Frame % FramesPerGlimpse != 0)
            Stage.Step(seconds);
        else
            desktop.Frame(seconds);
        times?.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }
}
