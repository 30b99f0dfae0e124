namespace Orchard.Platform;

/// <summary>
/// A value that changes over time. A tween belongs to a scene object and ends with it; it first moves in the frame after
/// the one that made it, and takes its start value when its delay is over.
/// </summary>
public sealed partial class Tween
{
    enum Repeat { Once, Loop, PingPong }

    static readonly List<Tween> running = [];
    static int lastId;

    readonly SceneObject owner;
    readonly int life;
    readonly float duration;
    readonly Action<float> apply;
    readonly Action? begin;
    double start = Clock.Time;
    float delay;
    bool unscaled, begun, ended;
    Ease ease;
    Repeat repeat;
    Action? then;

    Tween(SceneObject owner, float seconds, Action<float> apply, Action? begin = null)
    {
        (this.owner, life, duration, this.apply, this.begin) = (owner, owner.TweenLife, seconds, apply, begin);
        ended = owner.IsDestroyed;
        running.Add(this);
    }

    /// <summary>Never 0, so 0 can stand for no tween.</summary>
    public int Id { get; } = ++lastId;

    public bool IsRunning => !ended && owner.TweenLife == life;

    public Tween Eased(Ease curve) => Set(ease = curve);
    public Tween Delayed(float seconds) => Set(delay = seconds);
    public Tween Looped() => Set(repeat = Repeat.Loop);
    public Tween PingPong() => Set(repeat = Repeat.PingPong);

    /// <summary>Runs when the tween has arrived; not when it is cancelled.</summary>
    public Tween Then(Action action) => Set(then += action);

    /// <summary>Keeps the tween moving while the time scale is 0.</summary>
    public Tween Unscaled() => Set((unscaled, start) = (true, Clock.UnscaledTime));

    public void Cancel() => ended = true;

    public static void Cancel(int id)
    {
        foreach (var tween in running)
            if (tween.Id == id)
                tween.Cancel();
    }

    /// <summary>Cancels the tweens of this object; its children's go on.</summary>
    public static void CancelAll(SceneObject owner) => owner.TweenLife++;

    internal static void Step()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                if (running[i].IsRunning)
                    running[i].Advance();
            }
            catch (Exception fault) when (Stage.Survives(fault))
            {
                running[i].Cancel();
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => running.Clear();

    Tween Set<T>(T _) => this;

    void Advance()
    {
        double elapsed = Clock.Read(unscaled) - start - delay;
        if (elapsed < 0)
            return;
        if (!begun)
            begin?.Invoke();
        begun = true;
        if (repeat != Repeat.Once && duration > 0)
        {
            double rounds = elapsed / duration;
            apply(ease.At((float)(repeat == Repeat.Loop ? rounds % 1 : 1 - Math.Abs(rounds % 2 - 1))));
        }
        else if (elapsed < duration - Clock.Tolerance)
        {
            apply(ease.At((float)(elapsed / duration)));
        }
        else
        {
            ended = true;
            apply(1);
            then?.Invoke();
        }
    }
}
