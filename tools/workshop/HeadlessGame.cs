namespace Orchard.Workshop;

/// <summary>A fresh launch of the real game on the headless host. Nothing it does touches a player's save.</summary>
public class HeadlessGame : HeadlessHost
{
    /// <summary>Launches and runs the first frame, which opens <paramref name="scene"/>.</summary>
    /// <param name="prepare">Runs once the saved data is loaded and before the scene is built: set progress here.</param>
    /// <param name="window">The window's size in pixels; 480 × 800 unless given.</param>
    /// <param name="dataFolder">A folder to save to, for a later launch to find; without one the save is in memory.</param>
    public HeadlessGame(
        string scene = SceneNames.Loading, Action? prepare = null, int seed = 1, GameSettings? settings = null,
        SteppedTime? time = null, Vector2? window = null, string? dataFolder = null)
        : base(seed, time, dataFolder, new PictureCodec())
    {
        Screen.Resize(window ?? Screen.DesignSize);
        Launch.Start(settings ?? new(), scene);
        prepare?.Invoke();
        Step();
    }

    public void RunUntilScene(string name) => RunUntil(() => Stage.SceneName == name, what: $"the scene \"{name}\"");
}
