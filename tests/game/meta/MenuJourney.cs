namespace Orchard.Tests;

/// <summary>The steps that journeys through the title and the map's panels are made of.</summary>
static class MenuJourney
{
    public static GameDataManager Saved => GameDataManager.Instance;

    public static HeadlessGame OnMap(
        int coins = 0, Action? prepare = null, GameSettings? settings = null, int seed = 1, string? dataFolder = null)
    {
        var game = new HeadlessGame(SceneNames.Map, () =>
        {
            Saved.addConin_Count(coins - Commondata.coin_count);
            MissionCalendar.NoteFirstLaunch();
            prepare?.Invoke();
        }, seed, settings, dataFolder: dataFolder);
        game.Run(0.5);
        return game;
    }

    public static void Pass(params IEnumerable<int> starsOfEachLevel)
    {
        foreach (int stars in starsOfEachLevel)
            Saved.AddLevelInfo([stars, 100, 1]);
        Saved.setLevelNum(Saved.GetLevelInfoCount());
    }

    public static string TextOf(string path) => HeadlessHost.Find(path).Get<Label>().Text;

    /// <summary>Clicks each in turn, and waits for what it opens or closes to come to rest.</summary>
    public static void Tap(this HeadlessGame game, params string[] paths)
    {
        foreach (string path in paths)
        {
            game.Click(path);
            game.Run(0.6);
        }
    }

    /// <summary>From the map back to the title, and through Play to the map again.</summary>
    public static void ComeBackThroughTitle(this HeadlessGame game)
    {
        while (Stage.SceneName == SceneNames.Map)
            game.Type(Key.Escape);
        game.RunUntilScene(SceneNames.Title);
        game.Run(0.6);
        game.Tap("Play");
    }

    public static void AssertMapIsUsable()
    {
        Assert.Equal(SceneNames.Map, Stage.SceneName);
        var shop = HeadlessHost.Find("ButtonShop");
        Assert.Equal(shop, Collider.At(shop.ScreenPosition)?.Owner);
        Assert.False(GameData.isPanelOpen);
    }
}
