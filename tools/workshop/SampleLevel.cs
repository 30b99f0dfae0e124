namespace Orchard.Workshop;

/// <summary>The small levels in tests/game/kinds/levels. They are numbered past the tutorials.</summary>
public enum Sample
{
    Colours = 101, Score, Shades, Treasures, Trees, Climbers, TimeBombs, Boss, ColourJellies, Baskets, Mangosteens, Roamers,
    Specials, Blockers, Flowers, Portals, Timed, Ape, LostOnMoves, LostOnTime, LostToClimber, LostToTimeBomb, EveryKind,

    /// <summary>The only one with no frame: its fruit fills the grid from (0, 0) to the very edges.</summary>
    Bare,
}

/// <summary>A sample level in the real level scene, with the means to set a board up by hand.</summary>
public sealed class SampleLevel : HeadlessGame
{
    public SampleLevel(Sample sample, int seed = 1, BoardSettings? board = null)
        : base(SceneNames.Level, () => Choose(sample), seed, new() { Board = board ?? new() })
    {
        (Game, Goals) = (VrexUtils.gm, VrexUtils.wc);
        Run(4);
    }

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "SampleLevels");

    public GameManager Game { get; }
    public WinningConditions Goals { get; }

    public Board this[int x, int y] => Game.board[x, y];

    /// <summary>
    /// A 7 × 7 board with a goal out of reach and fruit in colours 1 to 4 that form no line, leaving colour 0 free.
    /// </summary>
    public static SampleLevel Blank(BoardSettings? board = null)
    {
        var level = new SampleLevel(Sample.Bare, board: board);
        level.Goals.allowedMoves = 99;
        foreach (var cell in level.Game.Cells)
            level.Put<NormalPiece>(cell.X, cell.Y, 1 + (cell.X + 2 * cell.Y) % 4);
        return level;
    }

    public GamePiece Put<T>(int x, int y, int colour = 0) where T : PieceDefinition
    {
        this[x, y].convertToSpecialNoDestroy<T>(colour);
        return this[x, y].piece!;
    }

    public void Paint(int colour, params (int X, int Y)[] cells) =>
        Array.ForEach(cells, cell => Put<NormalPiece>(cell.X, cell.Y, colour));

    public BoardPanel Lay<T>(int x, int y, int strength = 1) where T : PanelDefinition
    {
        this[x, y].panel.addType<T>(strength);
        return this[x, y].panel;
    }

    public void Swap(Board from, Board to) => Drag(Camera.Main.ToScreen(from.position), Camera.Main.ToScreen(to.position));

    /// <summary>Waits for the board to come to rest, and for what the obstacles do a second after a move.</summary>
    public void Settle()
    {
        Run(1.6);
        RunUntil(() => Goals.IsBoardAtRest || Game.gameState == GameState.GameOver);
    }

    /// <summary>Makes the sample the level that the level scene opens next.</summary>
    public static void Choose(Sample sample)
    {
        Resources.Mount(LevelMapManager.ResourceFolder, Folder);
        GameDataManager.Instance.setLevelNumber((int)sample);
    }
}
