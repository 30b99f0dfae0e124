namespace Orchard.Workshop;

/// <summary>The level map: every region of the curved map, its ends, other window shapes, and the flat map.</summary>
public static class MapScreens
{
    static readonly Vector2 wide = new(1280, 720), tall = new(480, 1040);

    public static void Take(Album album)
    {
        void Picture(string name, int passed, MapKind kind = MapKind.Curved, Vector2? window = null)
        {
            new HeadlessGame(SceneNames.Map, () => Pass(passed), settings: new() { Map = kind }, window: window).Run(3);
            album.Take(name);
        }
        Picture("map_start", 0);
        foreach (var (i, region) in Regions.All.Index())
            Picture($"map_{i + 1:00}_{region.Name}", i * Trail.LevelsPerRegion + 4);
        Picture("map_river", 18);

        // The marker at the top of its bob, over every node of a region.
        int passed = Trail.LevelsPerRegion;
        album.TakeSheet("map_marker", Trail.LevelsPerRegion, columns: 5,
            () => new HeadlessGame(SceneNames.Map, () => Pass(passed++)).Run(1.5), Rect.Around(Vector2.Zero, new(400, 260)));
        Picture("map_end", Trail.Levels);
        Picture("map_wide", 3, window: wide);
        Picture("map_wide_coast", 44, window: wide);
        Picture("map_tall", 116, window: tall);
        Picture("map_flat", 17, MapKind.Flat);
        Picture("map_flat_wide", 146, MapKind.Flat, wide);
    }

    /// <summary>Saves the first levels as passed with a mix of stars, for a player who has already rated the game.</summary>
    public static void Pass(int levels)
    {
        var saved = GameDataManager.Instance;
        for (int level = 1; level <= levels; level++)
            saved.AddLevelInfo([level % 5 == 0 ? 1 : 2 + level % 3 % 2, 0, 1]);
        saved.setLevelNum(levels);
        saved.SetisRated();
    }
}
