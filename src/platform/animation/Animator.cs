namespace Orchard.Platform;

/// <summary>Plays one of its clips at a time: by name, or as the state that an integer parameter selects.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Decoration
{
    readonly List<Clip> clips = [.. clips];
    readonly Dictionary<string, int> parameters = [];
    readonly Dictionary<(string Parameter, int Value), Clip> states = [];
    float eventsFiredUpTo;

    /// <summary>The clip that starts whenever the object is shown.</summary>
    public string? StartsWith { get; init; }

    /// <summary>Keeps playing while the time scale is 0.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Poses only when a frame is drawn. For clips that move nothing the game or the pointer depends on.</summary>
    public bool IsDecorative { get; init; }

    public Clip? Current { get; private set; }

    /// <summary>Time in the current clip over its length; it goes on past 1.</summary>
    public float NormalisedTime { get; private set; }

    public bool IsPlaying => Current is { } clip && (clip.Loops || NormalisedTime < 1);

    /// <summary>Makes a clip the state for one value of a parameter. Every parameter starts at 0.</summary>
    public Animator State(string parameter, int value, Clip clip)
    {
        clips.Add(clip);
        states[(parameter, value)] = clip;
        if (value == 0)
            Current ??= clip;
        return this;
    }

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Enters the state of the new value, if it has one. Setting the same value again changes nothing.</summary>
    public void SetInt(string parameter, int value)
    {
        if (GetInt(parameter) == value)
            return;
        parameters[parameter] = value;
        if (states.TryGetValue((parameter, value), out var clip))
            Begin(clip);
    }

    /// <summary>Plays a clip from its beginning.</summary>
    public void Play(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
            {
                Begin(clip);
                return;
            }
        Log.Error($"\"{Owner.Name}\" has no animation \"{name}\".");
    }

    public override void Pose()
    {
        if (IsDecorative)
            Apply();
    }

    protected override void Shown()
    {
        if (StartsWith is not null)
            Play(StartsWith);
    }

    protected override void EachFrame()
    {
        if (Current is not { } clip)
            return;
        bool wasPlaying = IsPlaying;
        NormalisedTime += (Unscaled ? Clock.UnscaledDelta : Clock.Delta) / clip.Seconds;
        if (!wasPlaying)
            return;
        if (!IsDecorative)
            Apply();
        float from = eventsFiredUpTo, to = eventsFiredUpTo = NormalisedTime;
        foreach (var (at, action) in clip.Events)
            if (clip.Loops ? MathF.Floor(to - at) > MathF.Floor(from - at) : from < at && at <= to)
                action();
    }

    void Begin(Clip clip)
    {
        (Current, NormalisedTime, eventsFiredUpTo) = (clip, 0, -1e-4f);
        if (!IsDecorative)
            Apply();
    }

    void Apply() => Current?.Pose(Current.Loops ? NormalisedTime % 1 : MathF.Min(NormalisedTime, 1));
}
