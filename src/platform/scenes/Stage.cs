using System.Collections.Concurrent;

namespace Orchard.Platform;

/// <summary>The running scene, and the frame that moves it.</summary>
public static partial class Stage
{
    static readonly List<SceneObject> discarded = [];
    static ConcurrentQueue<Action> posted = [];
    static HostSetup host = new();

    internal static SceneObject Root { get; private set; } = SceneObject.NewRoot();

    public static IReadOnlyList<SceneObject> Roots => Root.Children;
    public static bool QuitRequested { get; private set; }
    public static bool IsApplicationPaused { get; private set; }

    /// <summary>Ends whatever ran before and returns the platform to its launch state, with no scene loaded.</summary>
    public static void Open(HostSetup setup)
    {
        Close();
        host = setup;
        Root = SceneObject.NewRoot();
        posted = [];
        QuitRequested = IsApplicationPaused = false;
        scenes = [];
        pendingLoad = null;
        SceneName = "";
        Clock.Reset(setup.Time);
        Dice.Reset(setup.Seed);
        Screen.Reset();
        Camera.Reset();
        InputQueue.Reset();
        Resources.Reset();
        Notices.Reset();
        Audio.Output = setup.Audio;
        Device.Services = setup.Device;
        Pictures.Codec = setup.PictureCodec;
        Links.StoreUrl = setup.StoreUrl;
        Store.Open(setup.DataFolder);
        NotificationScheduler.SkipMissed();
    }

    /// <summary>Destroys every object, those that survive scene changes included.</summary>
    public static void Close()
    {
        foreach (var root in Root.Children.ToArray())
            root.Destroy();
        FinishDestruction();
        ComponentSteps.Reset();
        RoutineRunner.Reset();
        Tween.Reset();
        Pool.Reset();
        Store.Close();
    }

    /// <summary>One frame, <paramref name="seconds"/> after the last.</summary>
    public static void Step(double seconds)
    {
        Clock.Advance(seconds);
        InputQueue.Deliver();
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guarded(action);
        ComponentSteps.RunFirstFrames();
        ComponentSteps.RunFrame();
        RoutineRunner.Step();
        Tween.Step();
        FinishDestruction();
        ChangeScene();
        ComponentSteps.RunFirstFrames();
        NotificationScheduler.ShowDue();
        Store.Commit();
    }

    /// <summary>Makes a built object a root of the running scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.AttachTo(Root);
        return root;
    }

    /// <summary>The first shown object of this name, or null.</summary>
    public static SceneObject? Find(string name) => Everything().FirstOrDefault(o => o.IsShown && o.Name == name);

    /// <summary>The first component of this kind on a shown object, or null.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Everything().Where(o => o.IsShown).SelectMany(o => o.Components.OfType<T>());

    /// <summary>Every object of the scene, hidden ones included.</summary>
    public static IEnumerable<SceneObject> Everything() => Root.Tree().Skip(1);

    /// <summary>Runs an action at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    public static void Quit() => QuitRequested = true;

    /// <summary>Tells every live component that the player has left the application, or come back.</summary>
    public static void SetApplicationPaused(bool paused)
    {
        if (paused == IsApplicationPaused)
            return;
        IsApplicationPaused = paused;
        foreach (var component in FindAll<Component>().Where(c => c.IsLive).ToArray())
            component.TakePause(paused);
    }

    /// <summary>Runs game code so that an exception in it is logged and the rest of the frame goes on.</summary>
    public static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (Survives(fault))
        {
        }
    }

    /// <summary>An exception filter: logs the fault and swallows it, unless the host wants the run to fail.</summary>
    internal static bool Survives(Exception fault)
    {
        if (host.FailsOnException)
            return false;
        Log.Error(fault.ToString());
        return true;
    }

    internal static void Discard(SceneObject destroyed) => discarded.Add(destroyed);

    static void FinishDestruction()
    {
        try
        {
            for (int i = 0; i < discarded.Count; i++)
                discarded[i].FinishDestruction();
        }
        finally
        {
            discarded.Clear();
        }
    }
}
