/*
 * Keeps the state of a level in plain public fields, which other code reaches through
 * VrexUtils.gm. The records below it describe a cell: its position, its main panel and a list of
 * further panels.
 */
namespace Orchard.Game;

public sealed partial class GameManager : Component
{
    public AudioPlayer audioScript = null!;
    /// <summary>
    /// Null until a level assigns it, so BoardArt.Extent, which walks the cells, must not run
    /// before then.
    /// </summary>
    public Board[,] board = null!;
    public int boardWidth, boardHeight, moves;
    public long score;
    public float size, paddingPercentage, gameUpdateSpeed;
    public bool showGrid, showCorners, showPaddedTile;
    public BoardType boardType;
    public GameState gameState;
    public ComboPopUp? comboScript;
    public GameUIManager gum = null!;
}

public enum BoardType { Square, Hexagon }

public enum GameState { GamePending, GameActive, GameFinalizing, GameOver }

public abstract class PanelDefinition : Component;

public sealed record PanelInfo(PanelDefinition pnd);

public sealed record BoardPanel(List<PanelInfo> pi);

public sealed record Board(Vector3 position, Vector3 localPos, PanelDefinition pnd, BoardPanel panel);
