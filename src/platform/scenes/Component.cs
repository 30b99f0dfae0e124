namespace Orchard.Platform;

/// <summary>
/// Behaviour attached to a scene object. The steps come in a fixed order: <see cref="Wake"/> once, <see cref="Shown"/>,
/// <see cref="FirstFrame"/> once before anything is painted, then <see cref="EachFrame"/> while shown.
/// </summary>
public abstract partial class Component
{
    bool awake, finished, hadFirstFrame, needsFrames = true;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A component that is switched off takes no frames and no input, and paints nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object shown.</summary>
    public bool IsLive { get; private set; }

    internal bool IsListed { get; set; }
    internal bool WantsFrames => IsLive && needsFrames;

    protected virtual void Wake() { }
    protected virtual void Shown() { }
    protected virtual void FirstFrame() { }

    /// <summary>Overrides must not call this body: it takes components with nothing to do off the frame's list.</summary>
    protected virtual void EachFrame() => needsFrames = false;

    protected virtual void Hidden() { }
    protected virtual void Destroyed() { }
    protected virtual void ApplicationPaused(bool paused) { }

    internal void Refresh()
    {
        if (Owner.IsShown && !awake)
        {
            awake = true;
            Take(static c => c.Wake());
        }
        bool live = awake && Enabled && Owner.IsShown;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            Take(static c => c.Hidden());
            return;
        }
        if (hadFirstFrame)
            ComponentSteps.List(this);
        else
            ComponentSteps.AwaitFirstFrame(this);
        Take(static c => c.Shown());
    }

    internal void TakeFirstFrame()
    {
        if (hadFirstFrame || !IsLive)
            return;
        hadFirstFrame = true;
        ComponentSteps.List(this);
        Take(static c => c.FirstFrame());
    }

    internal void TakeFrame() => Take(static c => c.EachFrame());

    internal void TakePause(bool paused) => Take(c => c.ApplicationPaused(paused));

    internal void Finish()
    {
        if (!awake || finished)
            return;
        finished = true;
        Take(static c => c.Destroyed());
    }

    void Take(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception fault) when (Stage.Survives(fault))
        {
        }
    }
}
