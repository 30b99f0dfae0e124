namespace Orchard.Workshop;

/// <summary>A level being edited: the level scene's components, in no scene, with the designer's operations on them.</summary>
public sealed class LevelDraft
{
    /// <summary>Where the game's level files are kept, from the root of the repository.</summary>
    public const string SourceFolder = "Assets/Resources/LevelData";

    readonly LevelScene.Parts parts = LevelScene.BuildManager();

    public GameManager Game => parts.Game;
    public BoardLayout Layout => parts.Layout;
    public WinningConditions Goals => parts.Goals;
    public NormalPiece Plain => parts.Plain;

    /// <summary>An open board of plain cells with a move limit and no goal yet.</summary>
    public static LevelDraft Blank(int width, int height, int colours)
    {
        var draft = new LevelDraft();
        (draft.Game.boardWidth, draft.Game.boardHeight, draft.Game.NumOfActiveType) = (width, height, colours);
        (draft.Goals.isMaxMovesGame, draft.Goals.isScoreGame) = (true, false);
        draft.Layout.resetMe();
        return draft;
    }

    /// <exception cref="LevelFileException">The file is missing or malformed.</exception>
    public static LevelDraft Read(int number)
    {
        var draft = new LevelDraft();
        new LevelMapManager().readLevelMapXmlFile($"{number}", draft.Game, draft.Goals, draft.Layout);
        return draft;
    }

    /// <summary>Serves the draft as this level until the next launch.</summary>
    public void Supply(int number)
    {
        Layout.currentLevel = number;
        Resources.Supply($"{LevelMapManager.ResourceFolder}/{number}", LevelMapManager.Compose(Layout));
    }

    /// <summary>Writes the file, unless the game would refuse to read it.</summary>
    public void Save(int number, string folder)
    {
        Supply(number);
        Read(number);
        Singleton<LevelMapManager>.Instance!.Folder = folder;
        Layout.SaveLevelInformation();
    }
}
