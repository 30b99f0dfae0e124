namespace Orchard.Game;

/// <summary>Loads a scene when its object's collider is tapped.</summary>
public sealed class LoadThisLevel : Component, IPointerTarget
{
    public string sceneName { get; init; } = "SceneNameHere";

    void IPointerTarget.Tapped() => Stage.Load(sceneName);
}
