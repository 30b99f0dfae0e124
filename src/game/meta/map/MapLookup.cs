using System.Globalization;

namespace Orchard.Game;

/// <summary>What both maps find by name: their nodes, and the panels under "UI Root".</summary>
static class MapLookup
{
    /// <summary>The newest open level that has a node; with every level passed it is the last.</summary>
    public static int PlayersLevel =>
        Math.Clamp(GameDataManager.Instance.getCurrentLevelNum(), 1, Commondata.GameTotalLevelNumber);

    public static string NodeName(int level) => level.ToString(CultureInfo.InvariantCulture);

    public static int LevelOf(SceneObject node) => int.Parse(node.Name, CultureInfo.InvariantCulture);

    public static bool IsOpen(int level) => level <= GameDataManager.Instance.getCurrentLevelNum();

    public static SceneObject? Panel(string path) => Stage.Roots.FirstOrDefault(root => root.Name == "UI Root")?.FindChild(path);

    /// <summary>Shows a panel and notes that one is open, so that Escape closes it and does not leave the map.</summary>
    public static SceneObject? Show(string path)
    {
        if (Panel(path) is not { } panel)
            return null;
        panel.Active = GameData.isPanelOpen = true;
        return panel;
    }
}
