/*
 * Turns a text picture of a board into a playable level and offers the moves, taps and waits that
 * board tests share. From wraps Draft in a delegate, the constructor hands it to the base game,
 * and Choose supplies the finished draft under Number before selecting that level. Once the game
 * is active, tests act through Drag and Tap and then wait with RunUntilCleared or Settle.
 */
namespace Orchard.Tests;

/// <summary>
/// The real level scene on a board written out as <see cref="BoardText"/> shows one; "?" leaves a colour to the dice.
/// </summary>
public sealed class Level : HeadlessGame
{
    /// <summary>Past the tutorials.</summary>
    public const int Number = 100;

    /// <summary>
    /// The game and goals are read from static fields after the base constructor has run, and kept,
    /// so this object goes on naming its own level if those fields change later.
    /// </summary>
    Level(Func<LevelDraft> draft, int seed, BoardSettings? board)
        : base(SceneNames.Level, () => Choose(draft()), seed, new() { Board = board ?? new() })
    {
        (Game, Goals) = (VrexUtils.gm, VrexUtils.wc);
        RunUntil(() => Game.gameState == GameState.GameActive);
    }

    public GameManager Game { get; }
    public WinningConditions Goals { get; }

    public Board this[int x, int y] => Game.board[x, y];

    /// <param name="edits">Designer operations and goal fields, such as "allowedMoves 1".</param>
    public static Level From(string picture, string[]? edits = null, BoardSettings? board = null, int seed = 1) =>
        new(() => Draft(picture, edits ?? []), seed, board);

    /// <summary>
    /// Repeated spaces only align the picture. The first row sets the width and the cell index runs
    /// on across rows, so a row of another length would shift the cells after it. Edits come last
    /// and can therefore override the 999 moves and six colours.
    /// </summary>
    public static LevelDraft Draft(string picture, params string[] edits)
    {
        var rows = Array.ConvertAll(picture.Split('\n'), row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var draft = LevelDraft.Blank(rows[0].Length, rows.Length, colours: 6);
        draft.Goals.allowedMoves = 999;
        foreach (var (index, cell) in rows.SelectMany(row => row).Index())
            Lay(draft.Layout, index, cell.Split('/'));
        foreach (string edit in edits)
            LevelEdits.Apply(draft, edit);
        return draft;
    }

    public void Drag((int X, int Y) from, (int X, int Y) to) => new Move(this[from.X, from.Y], this[to.X, to.Y]).Make(this);

    public void Tap(int x, int y) => Click(Camera.Main.ToScreen(this[x, y].position));

    /// <summary>Runs to the frame in which the next match is taken off the board.</summary>
    public void RunUntilCleared()
    {
        // The score serves as the sign of a clearance, so call this before the match scores;
        // otherwise it waits for the next one.
        long before = Game.score;
        RunUntil(() => Game.score > before, seconds: 3);
    }

    public void Settle()
    {
        // The opening half second lets a swap get under way, as a board that has not yet begun to
        // move could pass for one at rest.
        Run(0.5);
        RunUntil(() => Goals.IsBoardAtRest, seconds: 200);
        Run(0.4);
    }

    static void Choose(LevelDraft draft)
    {
        draft.Supply(Number);
        GameDataManager.Instance.setLevelNumber(Number);
    }

    /// <summary>
    /// The first part is the piece and the rest are layers: "r/2:1/3:2" is a red over layer 2 with
    /// strength 1 and layer 3 with strength 2. A cell such as "/7:1" has an empty first part and so
    /// gets colour 0 and piece 0. A character missing from Colours also gives 0, since IndexOf
    /// returns -1.
    /// </summary>
    static void Lay(BoardLayout layout, int index, string[] parts)
    {
        string piece = parts[0];
        layout.panelArray[index] = piece == "." ? BoardLayout.Hole : 0;
        layout.EmptyPieceArray![index] = piece == "_";
        layout.colorArray[index] = piece == "" ? 0 : BoardText.Colours.IndexOf(piece[0]) + 1;
        layout.pieceArray[index] = piece.Length < 2 ? 0 : BoardText.PieceMarks.IndexOf(piece[1]);
        foreach (var layer in parts.Skip(1).Select(layer => Array.ConvertAll(layer.Split(':'), int.Parse)))
        {
            layout.multiPanelArray[index].panelArray.Add(layer[0]);
            layout.multiPanelArray[index].pStrength.Add(layer[1]);
        }
    }
}
