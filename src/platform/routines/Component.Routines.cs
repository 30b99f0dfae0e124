namespace Orchard.Platform;

// Routines go on while their object is hidden; they end when it is destroyed or returned to a pool.
public abstract partial class Component
{
    /// <summary>Starts a routine. Its first step runs at once, inside the caller.</summary>
    public void Run(Routine routine) => RoutineRunner.Start(this, null, routine);

    /// <summary>Starts a routine that <see cref="Stop"/> can end.</summary>
    public void Run(string name, Routine routine) => RoutineRunner.Start(this, name, routine);

    /// <summary>Ends every routine and delayed call of this component that has the name.</summary>
    public void Stop(string name) => RoutineRunner.Stop(this, name);

    public bool IsRunning(string name) => RoutineRunner.IsRunning(this, name);

    /// <summary>A delayed call, in game time.</summary>
    public void After(float seconds, Action action, string? name = null) =>
        RoutineRunner.Start(this, name, Delayed(seconds, action));

    /// <summary>A call after <paramref name="first"/> seconds and then every <paramref name="period"/> seconds.</summary>
    public void Every(float first, float period, Action action, string? name = null) =>
        RoutineRunner.Start(this, name, Repeated(first, period, action));

    static Routine Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    static Routine Repeated(float first, float period, Action action)
    {
        if (first > 0)
            yield return Wait.Seconds(first);
        while (true)
        {
            action();
            yield return Wait.Seconds(period);
        }
    }
}
