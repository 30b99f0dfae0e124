namespace Orchard.Platform;

/// <summary>Runs the same frames as the window, without painting, on a stepped clock, a seed and scripted input.</summary>
public class HeadlessHost
{
    public const int FramesPerSecond = 30;

    static readonly TimeSpan frameSpan = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    /// <summary>Opens a fresh stage; whatever ran before is ended.</summary>
    public HeadlessHost(int seed = 1, SteppedTime? time = null, string? dataFolder = null, IPictureCodec? pictures = null)
    {
        Time = time ?? new();
        Stage.Open(new()
        {
            Time = Time,
            Seed = seed,
            DataFolder = dataFolder,
            Device = Device,
            Audio = Audio,
            PictureCodec = pictures,
            FailsOnException = true,
        });
        Screen.Resize(Screen.DesignSize);
        Log.Sink = (level, message) => Logged.Add((level, message));
    }

    /// <summary>Drives a stage that another host has opened.</summary>
    protected HeadlessHost(SteppedTime time) => Time = time;

    public SteppedTime Time { get; }
    public RecordingAudio Audio { get; } = new();
    public RecordingDevice Device { get; } = new();
    public List<(LogLevel Level, string Message)> Logged { get; } = [];
    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Now += frameSpan;
            Frame(1.0 / FramesPerSecond);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds, and throws if it does not within <paramref name="seconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * FramesPerSecond)
                throw new TimeoutException($"Not within {seconds} s of game time: {what}");
            Step();
        }
    }

    /// <summary>Steps until no download is left. The network keeps real time, so each is awaited between frames.</summary>
    public void FinishDownloads()
    {
        long started;
        do
        {
            started = Download.Started;
            SpinWait.SpinUntil(() => !Download.AnyInFlight);
            Step(2);
        }
        while (Download.Started != started);
    }

    public void Press(Vector2 point) => Send(new(InputKind.PointerDown, point));
    public void MoveTo(Vector2 point) => Send(new(InputKind.PointerMove, point));
    public void Release(Vector2 point) => Send(new(InputKind.PointerUp, point));

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks where the object is drawn; whatever lies on top there gets the click.</summary>
    public void Click(SceneObject target) => Click(target.ScreenPosition);

    /// <summary>Clicks the shown object with this name, or at the end of a path such as "PanelHeart/Close".</summary>
    public void Click(string path) => Click(Find(path));

    /// <summary>The one shown object whose ancestry contains the path's names in order, the last being its own.</summary>
    public static SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing shown at \"{path}\".");

    public static bool Shows(string path) => FindAll(path).Any();

    public void Drag(Vector2 from, Vector2 to, int frames = 2)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        Release(to);
    }

    public void Type(Key key)
    {
        Send(new(InputKind.KeyDown, Key: key));
        Send(new(InputKind.KeyUp, Key: key));
    }

    /// <summary>Queues an event and steps until the game has seen it.</summary>
    public void Send(InputEvent input)
    {
        InputQueue.Add(input);
        do
            Step();
        while (!InputQueue.IsEmpty);
    }

    protected virtual void Frame(double seconds) => Stage.Step(seconds);

    static IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return Stage.Everything().Where(o => o.IsShown && o.Name == names[^1] && LiesUnder(o.Parent, names.AsSpan(..^1)));
    }

    static bool LiesUnder(SceneObject? above, ReadOnlySpan<string> names) =>
        names.IsEmpty || (above is not null && LiesUnder(above.Parent, above.Name == names[^1] ? names[..^1] : names));
}
