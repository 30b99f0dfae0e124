namespace Orchard.Game;

/// <summary>Builds the level scene: the camera, the manager object with its kinds, and everything around the board.</summary>
public static partial class LevelScene
{
    public const float CellSize = 3.002666f;

    const float CameraSize = 25;

    public static IEnumerable<SceneObject> Build()
    {
        var level = BuildManager();
        level.Roots.AddRange(MainCamera(out level.Camera), level.Manager);
        SoundPlayers.ForLevel(level.Manager);
        AddBoardAids(level);
        AddDisplay(level);
        level.Game.Unplayable += fault => GiveUp(level, fault);
        return level.Roots;
    }

    /// <summary>
    /// The manager object with its kinds and nothing else, which is all that reading and editing a level takes.
    /// </summary>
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

    static SceneObject MainCamera(out FlatCamera camera) => new SceneObject("Main Camera").At(0, 0, -FlatCamera.StandOff)
        .Add(new FlatCamera(CameraSize), out camera)
        .Add(new CameraAdapt { UICamera = camera });

    /// <summary>Adds the combo count, the selection frame and, when it is asked for, the designer's grid.</summary>
    static void AddBoardAids(Parts level)
    {
        level.Roots.Add(level.Visuals.comboTxtObject = Effects.ComboText());
        level.Roots.Add(level.Game.DianjiTishikuang = BoardArt.SelectionFrame());
        if (GameSettings.Current.Board.ShowsGrid)
            level.Roots.Add(new SceneObject("Grid").Ordered(Effects.DebrisOrder).Add(new VisualizedGrid { gm = level.Game }));
    }

    static void GiveUp(Parts level, LevelFileException fault)
    {
        Log.Error(fault.Message);
        Notices.Post("This level could not be opened.");
        level.Roots.ForEach(root => root.Destroy());
        Stage.Load(SceneNames.Map);
    }
}
