/*
 * Walks from the loading screen to the title and then through the map's panels, taking a picture
 * at each stop. One game is kept for nearly all the panels, opened by clicking the map's buttons
 * or by switching the panel on directly, and Escape is sent after each so that the next starts
 * from the map. What one panel changes in the saved data stays for those after it.
 */
namespace Orchard.Workshop;

/// <summary>Pictures of the loading screen, the title and the map's panels.</summary>
static class MenuScreens
{
    public static void TakeTitle(Album album)
    {
        var game = new HeadlessGame();
        // Sixty frames in, the loading screen is drawn and the title has not yet taken over.
        game.Step(60);
        album.Take("loading");
        game.RunUntilScene(SceneNames.Title);
        Take(album, game, "title");
        game.Type(Key.Escape);
        Take(album, game, "title_exit");
        // The second Escape puts the exit panel away, and the run gives it time to go before More
        // is clicked.
        game.Type(Key.Escape);
        game.Run(1.5);
        Take(album, game, "title_more", "More");
        Take(album, new HeadlessGame(SceneNames.Title, window: new(1280, 720)), "title_wide");
    }

    public static void TakePanels(Album album)
    {
        var game = new HeadlessGame(SceneNames.Map, () => MidGame(levelsPassed: 30), settings: new() { Ads = AdNetworks.House });
        void Panel(string name, params string[] clicks)
        {
            Take(album, game, "panel_" + name, clicks);
            game.Type(Key.Escape);
        }

        Take(album, game, "map_bars");
        PanelPlay.Open(21);
        Panel("level_start");
        Panel("hearts", "Hearts");
        Panel("shop", "ButtonShop");
        Panel("shop_boosters", "ButtonShop", "TabBoosters");
        Panel("shop_coins", "ButtonShop", "TabCoins");
        Panel("daily", "ButtonDaily");
        // Claiming changes the saved state, so the unclaimed picture has to be taken first.
        Panel("daily_taken", "ButtonDaily", "Claim");
        Panel("gift", "ButtonGift");
        Panel("missions", "ButtonMissions");
        Panel("snow", "ButtonSnow");
        Panel("snow_levels", "ButtonSnow", "Collect");
        // Uses Take and not Panel because Escape would close the wheel before it could be spun.
        // The prize is pictured once the rotation ends, and only then is Escape sent.
        Take(album, game, "panel_spin", "ButtonSpin");
        game.Click("PanelLucky/Spin");
        game.RunUntil(() => !LuckySpin.isRotation);
        Panel("spin_prize");
        Panel("video", "ButtonVideo");
        foreach (string name in new[] { "PanelRate", "PanelAdsThanks", "PanelFreePet1", "PanelFreePet2" })
        {
            // These panels are switched on by name instead of through a button. Cutting the prefix
            // names the picture, so PanelRate is saved as panel_rate.
            HeadlessHost.Find("UI Root").Child(name).Active = true;
            Panel(name["Panel".Length..].ToLowerInvariant());
        }
        var visit = HeadlessHost.Find("UI Root").Child("PanelPetAds");
        visit.Active = true;
        visit.Get<Animator>().Play("playMoveIn");
        Panel("pet_visit");
        Take(album, new HeadlessGame(SceneNames.Map, window: new(400, 900)), "map_bars_tall");
    }

    static void Take(Album album, HeadlessGame game, string name, params string[] clicks)
    {
        // Each click gets 0.6 seconds, since the next path may lie in a panel that is still
        // opening. Two clicks and the final 1.2 seconds make 2.4 in all.
        foreach (string path in clicks)
        {
            game.Click(path);
            game.Run(0.6);
        }
        game.Run(1.2);
        album.Take(name);
    }

    static void MidGame(int levelsPassed)
    {
        var saved = GameDataManager.Instance;
        saved.setLevelNum(levelsPassed);
        // The first number cycles through 3, 1, 2 for levels 1, 2, 3, giving the map a mix of
        // results.
        for (int level = 1; level <= levelsPassed; level++)
            saved.AddLevelInfo([1 + (level + 1) % 3, 1000, 1]);
        saved.addConin_Count(12_450);
        saved.setHeartNum(3);
        saved.UnlockMission(0, 1);
        saved.GetMission(0);
        saved.UnlockMission(1, 1);
        Store.SetInt("SnowTotalNumber", 2 * levelsPassed);
        // The time is stored as text holding ticks, set three days back from the game's clock.
        Store.SetText("MissionData", Clock.Now.AddDays(-3).Ticks.ToString());
        SnowMissionGameData.Claimed = 2;
    }
}
