namespace Orchard.Game;

/// <summary>Builds the level scene: the camera, the manager object with its kinds, and everything around the board.</summary>
public static partial class LevelScene
{
    public const float CellSize = 3.002666f;

    const float CameraSize = 25;

    public static IEnumerable<SceneObject> Build()
    {
        var level = BuildManager();
        level.Roots.AddRange(new SceneObject("Main Camera").At(0, 0, -FlatCamera.StandOff).Add(new FlatCamera(CameraSize), out level.Camera), level.Manager);
        AddSound(level);
        AddEffects(level);
        AddDisplay(level);
        level.Game.Unplayable += fault => GiveUp(level, fault);
        return level.Roots;
    }

    /// <summary>The manager object with its kinds and nothing else, which is all that reading and editing a level takes.</summary>
    public static Parts BuildManager()
    {
        var level = new Parts(GameSettings.Current.Board);
        var (game, layout) = (level.Game, level.Layout);
        game.pieceManager.Add(level.Plain);
        game.panelManager.Add(new BasicPanel { hasNoSkin = true, defaultStrength = 0 });
        game.subPanelManager.Add(level.BlankWall).Add(level.Wall);
        AddKinds(level);

        (layout.gm, layout.wc) = (game, level.Goals);
        layout.pieceScripts = game.pieceManager.GetAll<PieceDefinition>();
        layout.panelScripts = game.panelManager.GetAll<PanelDefinition>();
        layout.subPanelScripts = game.subPanelManager.GetAll<SubPanelDefinition>();
        layout.randomPanelLimit = Array.ConvertAll(layout.panelScripts, kind => new BoardLayout.PanelLimit(
            kind.GetType().Name, kind is { hasStartingPiece: true } ? 8 : 0));
        return level;
    }

    /// <summary>A template that shows one drawing.</summary>
    public static Template Picture(string art) => new(art, () => Ui.Sprite(art));

    /// <summary>Adds the piece and cell kinds from type index 1 up, and what the goals show on the board.</summary>
    static partial void AddKinds(Parts level);

    static partial void AddSound(Parts level);

    /// <summary>Adds the tiles, the effects and the score pop-ups.</summary>
    static partial void AddEffects(Parts level);

    /// <summary>Adds the backdrop, the head-up display, the boosters and the panels.</summary>
    static partial void AddDisplay(Parts level);

    static void GiveUp(Parts level, LevelFileException fault)
    {
        Log.Error(fault.Message);
        Notices.Post("This level could not be opened.");
        level.Roots.ForEach(root => root.Destroy());
        Stage.Load(SceneNames.Map);
    }
}
