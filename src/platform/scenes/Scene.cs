namespace Orchard.Platform;

/// <summary>A scene of the build: its name and the builder of its root objects, which wake in the order given.</summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A requested scene change.</summary>
public sealed class SceneLoad(Scene scene)
{
    /// <summary>What <see cref="Progress"/> reports once only the activation is left.</summary>
    public const float Loaded = 0.9f;

    public Scene Scene => scene;

    /// <summary>A scene is built by code as it opens, so nothing has to be fetched before that.</summary>
    public float Progress => Loaded;

    /// <summary>Clear this to hold the loaded scene back.</summary>
    public bool MayActivate { get; set; } = true;
}
