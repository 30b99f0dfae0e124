/*
 * Times how long the game and a bare window take from process start to first frame, and keeps the
 * medians. Measure alternates the two, so that a slow spell on the computer falls on both. The
 * window reports on its standard output, while the game is watched through its log file.
 */
using System.Diagnostics;

namespace Orchard.Workshop;

/// <summary>The medians of several launches of the game's own executable and of the bare window, taken in turn.</summary>
sealed record Launches(double Game, double Bare, double BarePeakBytes)
{
    /// <summary>
    /// Odd, so that the value at index 4 of the sorted nine is the true median.
    /// </summary>
    const int Count = 9;

    public static Launches Measure()
    {
        // Without ToArray, each of the three medians would launch everything again.
        var runs = Enumerable.Range(0, Count).Select(_ => (Bare: TimeBareWindow(), Game: TimeGame())).ToArray();
        return new(Median(runs.Select(run => run.Game)), Median(runs.Select(run => run.Bare.Time)),
            Median(runs.Select(run => run.Bare.PeakBytes)));
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(Count / 2);

    static (double Time, double PeakBytes) TimeBareWindow()
    {
        var watch = Stopwatch.StartNew();
        var probe = Probe.Start(nameof(BareWindow));
        probe.StandardOutput.ReadLine();
        // The time is read before the wait for the answers, so that wait isn't counted.
        return (watch.Elapsed.TotalMilliseconds, Probe.Answers(probe)[Figure.PeakBytes]);
    }

    static double TimeGame()
    {
        using var folder = new ScratchFolder();
        var watch = Stopwatch.StartNew();
        using var game = Probe.StartProgram(typeof(DesktopHost).Assembly.Location, "--data-dir", folder.Path);
        // The wait is both the pause between looks at the log and the check for an early exit.
        while (!ShowedAFrame(folder[Log.FileName]))
            if (game.WaitForExit(milliseconds: 2))
                throw new CannotStartException("the game ended before its first frame.");
        double time = watch.Elapsed.TotalMilliseconds;
        game.Kill();
        // The process must be gone before the folder it writes to is deleted.
        game.WaitForExit();
        return time;
    }

    static bool ShowedAFrame(string log)
    {
        if (!File.Exists(log))
            return false;
        // The game still has the log open for writing, so the reader has to allow that.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopHost.FirstFrameLine);
    }
}
