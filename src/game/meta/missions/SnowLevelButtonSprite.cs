namespace Orchard.Game;

/// <summary>A button of the snow panel's level list; its object is named after the level.</summary>
public sealed class SnowLevelButtonSprite : Component
{
    public required SceneObject shieldLayer { get; init; }

    public void snowLevelBtnClk() => OpenLevelNamedBy(Owner, shieldLayer);

    internal static void OpenLevelNamedBy(SceneObject named, SceneObject shield)
    {
        if (!int.TryParse(named.Name, out int level))
            return;
        PanelPlay.Open(level);
        shield.Active = true;
    }
}
