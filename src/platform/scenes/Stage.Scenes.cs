namespace Orchard.Platform;

public static partial class Stage
{
    static IReadOnlyList<Scene> scenes = [];
    static SceneLoad? pendingLoad;

    public static string SceneName { get; private set; } = "";

    /// <summary>Goes up with every change of scene, also when a scene follows itself.</summary>
    public static int ScenesOpened { get; private set; }

    /// <summary>Names the scenes of the build; a scene's place in the list is its build index.</summary>
    public static void Register(IReadOnlyList<Scene> build) => scenes = build;

    /// <summary>Changes scene at the end of this frame. A name that the build lacks is logged and changes nothing.</summary>
    public static void Load(string name)
    {
        if (scenes.FirstOrDefault(scene => scene.Name == name) is { } found)
            Load(found);
        else
            Log.Warning($"Scene \"{name}\" is not in the build.");
    }

    public static void Load(Scene scene) => pendingLoad = new(scene);

    /// <summary>Changes scene once the returned load allows it.</summary>
    public static SceneLoad LoadInBackground(int buildIndex) => pendingLoad = new(scenes[buildIndex]);

    /// <summary>Asks the host to let go of pictures that nothing has shown lately.</summary>
    public static void ReleaseUnusedAssets() => host.ReleaseUnusedAssets();

    static void ChangeScene()
    {
        if (pendingLoad is not { MayActivate: true } load)
            return;
        pendingLoad = null;
        foreach (var root in Root.Children.ToArray())
            if (!root.SurvivesScenes)
                root.Destroy();
        FinishDestruction();
        Pool.Reset();
        Camera.Reset();
        Pointer.ForgetPress();
        SceneName = load.Scene.Name;
        ScenesOpened++;
        Log.Info($"Scene \"{SceneName}\" opens.");
        Guarded(() => Root.Admit([.. load.Scene.Build()]));
    }
}
