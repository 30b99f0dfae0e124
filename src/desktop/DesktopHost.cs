using System.Diagnostics;

namespace Orchard.Desktop;

/// <param name="DataFolder">Where the save and the log live; null keeps everything in memory.</param>
public sealed record HostOptions(string? DataFolder, int Seed, string StoreUrl = "");

/// <summary>Runs the stage in a window.</summary>
public sealed class DesktopHost : IDisposable
{
    public const string FirstFrameLine = "The first frame is shown.";

    readonly LogFile? log;
    readonly Speakers speakers;

    public DesktopHost(HostOptions options)
    {
        Memory.TuneNativeHeap();

        // The stage claims the data folder first, so that a second copy of the game leaves the first one's log alone.
        List<(LogLevel Level, string Message)> early = [];
        Log.Sink = (level, message) => early.Add((level, message));
        speakers = new();
        OpenStage(options);
        Log.Sink = null;
        log = options.DataFolder is null ? null : new(options.DataFolder);
        Log.Info($"Orchard starts with seed {options.Seed}.");
        early.ForEach(line => Log.Sink?.Invoke(line.Level, line.Message));
        Window = new();
        Painter = new(Window.Surface);
    }

    public GameWindow Window { get; }
    public Painter Painter { get; }

    /// <summary>Opens the window, lets <paramref name="start"/> launch the game, and runs it until it is closed.</summary>
    public static int Play(HostOptions options, Action start)
    {
        using var host = new DesktopHost(options);
        start();
        host.Frame(0);
        host.Window.ShowPainted();
        Log.Info(FirstFrameLine);
        if (Art.Named("app_icon") is { } icon)
            host.Window.SetIcon(icon);
        host.Run();
        return 0;
    }

    /// <summary>
    /// One frame: the window's events, the game's step, the picture. The picture is shown by the next frame, so that the
    /// step and the picture's preparation overlap the painting of the one before.
    /// </summary>
    public void Frame(double seconds)
    {
        Window.Pump();
        Stage.Step(seconds);
        if (Window.IsMinimised)
            return;
        Painter.Prepare();
        Window.ShowPainted();
        Painter.Draw();
        Window.StartPainting();
    }

    public void Dispose()
    {
        Stage.Close();
        speakers.Dispose();
        Painter.Dispose();
        Window.Dispose();
        log?.Dispose();
    }

    void OpenStage(HostOptions options) => Stage.Open(new()
    {
        Seed = options.Seed,
        DataFolder = options.DataFolder,
        StoreUrl = options.StoreUrl,
        Audio = speakers.Output,
        Device = new SystemServices(),
        PictureCodec = new PictureCodec(),
        ReleaseUnusedAssets = () => Painter.ReleaseUnused(),
    });

    void Run()
    {
        var watch = Stopwatch.StartNew();
        TimeSpan last = TimeSpan.Zero, due = TimeSpan.Zero;
        while (!Stage.QuitRequested)
        {
            var period = TimeSpan.FromSeconds(1.0 / Screen.TargetFrameRate);
            var now = watch.Elapsed;

            // A frame that starts about on time counts as exactly one period, which keeps motion and waits even.
            Frame(((now - last - period).Duration() < period / 4 ? period : now - last).TotalSeconds);
            last = now;
            due += period;
            if (due - watch.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
            else
                due = watch.Elapsed;
        }
    }
}
