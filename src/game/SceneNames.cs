/*
 * Holds the names under which Launch registers and loads scenes.
 */
namespace Orchard.Game;

public static class SceneNames
{
    public const string Loading = "LoadScene";
    public const string Title = "Title";
    public const string Map = "map";
    public const string Level = "GameScene";
}
