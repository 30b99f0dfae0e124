namespace Orchard.Game;

/// <summary>Starts the game on an open stage. Every piece of process-wide state returns to its launch value here.</summary>
public static class Launch
{
    public static void Start(GameSettings settings, string firstScene = SceneNames.Loading)
    {
        ResetState();
        GameSettings.Current = settings;
        GameData.vantaAdsGameId = settings.AdsGameId;
        Stage.Register(Scenes());
        Characters.RegisterMascots();
        foreach (var root in PersistentObjects())
            Stage.Add(root.KeepAcrossScenes());
        Stage.Load(firstScene);
    }

    static void ResetState()
    {
        Commondata.Reset();
        PropertyData.Reset();
        Guidedata.Reset();
        GameData.Reset();
        TitlePath.Reset();
        LuckySpin.Reset();
        GameDataManager.Reset();
        AudioPlayer.Reset();
        VrexUtils.Reset();
        PieceTracker.Reset();
        Singleton<LevelMapManager>.Reset();
        NotificationController.Reset();
        MobileAdsManager.Reset();
        HouseAdCards.Reset();
        MoreAppsHandler.Reset();
        PromoCardController.Reset();
    }

    /// <summary>The scenes of the build, by build index.</summary>
    static Scene[] Scenes() =>
    [
        new(SceneNames.Loading, LoadingScene.Build),

        new(SceneNames.Title, TitleScene.Build),

        new(SceneNames.Map, MapScene.Build),

        new(SceneNames.Level, LevelScene.Build),
    ];

    /// <summary>What lives from launch to exit, whichever scene comes first.</summary>
    static SceneObject[] PersistentObjects() =>
    [
        new SceneObject(nameof(GameDataManager)).Add(new GameDataManager()),
        new SceneObject(nameof(NotificationController)).Add(new NotificationController()),
        new SceneObject(nameof(FullScreenOption)).Add(new FullScreenOption()),
        NoticeToast.Build(),
        HouseAdCards.Front(GameSettings.Current),
        PromoWindowScene.Build(GameSettings.Current),
    ];
}
