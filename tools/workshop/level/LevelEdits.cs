/*
 * Turns a line such as "setPiece 3 4 2" into a call on the draft's BoardLayout, or into a goal
 * field set through LevelTarget. The table pairs each operation's name with its parameter words
 * and a delegate. Apply checks the word count against those parameters, parses the numbers and
 * runs the delegate, whose helpers turn coordinates into checked indices. Everything changes the
 * draft in memory only; saving is the caller's task, after which WhyNotKept tells which edits the
 * file could not hold.
 */
namespace Orchard.Workshop;

/// <summary>The designer's operations by name, as "name argument argument".</summary>
public static class LevelEdits
{
    /// <summary>
    /// Most keys come from nameof, so renaming a BoardLayout method also renames the designer's
    /// operation. ChangeStrength takes a row and a column, not an index: its row is the cell index
    /// divided by the board's width. ShanHang and ShanLie take no arguments and read a field, which
    /// must be set first.
    /// </summary>
    static readonly Dictionary<string, Edit> edits = new()
    {
        [nameof(BoardLayout.togglePanel)] = OnCell("STEP", l => l.togglePanel),
        [nameof(BoardLayout.setPanel)] = OnCell("KIND", l => l.setPanel),
        [nameof(BoardLayout.togglePiece)] = OnCell("STEP", l => l.togglePiece),
        [nameof(BoardLayout.setPiece)] = OnCell("KIND", l => l.setPiece),
        [nameof(BoardLayout.toggleColor)] = OnCell("STEP", l => l.toggleColor),
        [nameof(BoardLayout.setDefaultStrength)] = new("X Y", (l, n) => l.setDefaultStrength(Cell(l, n))),
        [nameof(BoardLayout.toggleMultiPanel)] = new("X Y STEP LAYER", (l, n) => l.toggleMultiPanel(Cell(l, n), n[2], n[3])),
        [nameof(BoardLayout.setMultiPanel)] = new("X Y KIND LAYER", (l, n) => l.setMultiPanel(Cell(l, n), n[2], n[3])),
        [nameof(BoardLayout.setDefaultStrengthMultiPanel)] = OnCell("LAYER", l => l.setDefaultStrengthMultiPanel),
        [nameof(BoardLayout.toggleSubPanelTB)] = OnEdge("STEP", l => l.toggleSubPanelTB),
        [nameof(BoardLayout.toggleSubPanelLR)] = OnEdge("STEP", l => l.toggleSubPanelLR),
        [nameof(BoardLayout.toggleSubPanelLRAlt)] = OnEdge("STEP", l => l.toggleSubPanelLRAlt),
        [nameof(BoardLayout.setSubPanelTB)] = OnEdge("KIND", l => l.setSubPanelTB),
        [nameof(BoardLayout.setSubPanelLR)] = OnEdge("KIND", l => l.setSubPanelLR),
        [nameof(BoardLayout.setSubPanelLRAlt)] = OnEdge("KIND", l => l.setSubPanelLRAlt),
        [nameof(BoardLayout.setDefaultStrengthSubPanel)] = new("X Y", (l, n) => RestoreWalls(l, Edge(l, n))),
        [nameof(BoardLayout.clickAll)] = new("STEP", (l, n) => l.clickAll(n[0])),
        [nameof(BoardLayout.randomize)] = Whole(l => l.randomize),
        [nameof(BoardLayout.resetMe)] = Whole(l => l.resetMe),
        [nameof(BoardLayout.resetPanelOnly)] = Whole(l => l.resetPanelOnly),
        [nameof(BoardLayout.resetSubPanelOnly)] = Whole(l => l.resetSubPanelOnly),
        [nameof(BoardLayout.resetPieceOnly)] = Whole(l => l.resetPieceOnly),
        [nameof(BoardLayout.resetColorOnly)] = Whole(l => l.resetColorOnly),
        [nameof(BoardLayout.BuHang)] = Whole(l => l.BuHang),
        [nameof(BoardLayout.BuQuanLie)] = Whole(l => l.BuQuanLie),
        [nameof(BoardLayout.BuQuanQita)] = Whole(l => l.BuQuanQita),
        [nameof(BoardLayout.LoadLevelInformation)] = Whole(l => l.LoadLevelInformation),
        [nameof(BoardLayout.ChangeStrength)] = new("X Y", (l, n) => l.ChangeStrength(Cell(l, n) / l.gm.boardWidth, n[0])),
        [nameof(BoardLayout.ShanHang)] = new("ROW", (l, n) => { l.shan_hang = Line(n[0], l.gm.boardHeight); l.ShanHang(); }),
        [nameof(BoardLayout.ShanLie)] = new("COLUMN", (l, n) => { l.shan_lie = Line(n[0], l.gm.boardWidth); l.ShanLie(); }),
        ["strength"] = OnCell("HITS", l => (cell, hits) => l.pStrength[cell] = hits),
        ["colours"] = new("COUNT", (l, n) => l.gm.NumOfActiveType = n[0]),
    };

    /// <summary>
    /// Trim drops the space left after an operation without parameters.
    /// </summary>
    public static IEnumerable<string> Usage => edits.Select(edit => $"{edit.Key} {edit.Value.Parameters}".Trim());

    /// <summary>Applies an operation, or sets the goal field of that name.</summary>
    public static void Apply(LevelDraft draft, string line)
    {
        // "setPiece 3 4 2" has three words after its name, as many as "X Y KIND", so the delegate
        // gets [3, 4, 2]: cell 3,4 and kind 2.
        string[] words = Words(line);
        // An empty line gets an empty name and ends as an unknown operation, so words[1..] is not
        // reached without a first word.
        string name = words.FirstOrDefault() ?? "";
        try
        {
            // Goal fields come first and would win over an operation of the same name. Their value
            // is all the remaining words, joined by single spaces, so it may be a list.
            if (LevelTarget.Names.Contains(name))
                LevelTarget.Set(draft.Goals, name, string.Join(' ', words[1..]));
            else if (!edits.TryGetValue(name, out var edit))
                throw new FormatException("there is no such operation or goal field");
            else if (words.Length - 1 != Words(edit.Parameters).Length)
                throw new FormatException($"it is written \"{name} {edit.Parameters}".Trim() + '"');
            else
                edit.Apply(draft.Layout, [.. words[1..].Select(word => LevelText.Int(word))]);
        }
        catch (Exception fault) when (fault is FormatException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            // Cells, edges and lines are checked beforehand and fail with a FormatException that
            // explains itself. An index error is therefore put down to a kind or layer outside the
            // layout's tables.
            string reason = fault is FormatException ? fault.Message : "there is no such kind or layer";
            throw new LevelFileException($"\"{line}\": {reason}");
        }
    }

    /// <summary>Why the draft's file will not hold an edit that was applied to it, or null when it will.</summary>
    public static string? WhyNotKept(LevelDraft draft, string line) => Words(line)[0] switch
    {
        nameof(BoardLayout.setSubPanelLRAlt) or nameof(BoardLayout.toggleSubPanelLRAlt) =>
            "a level file has no place for a hexagon's second side wall",
        var name when LevelTarget.Names.Contains(name) && LevelTarget.Write(draft.Goals).Element(name) is null =>
            "its goal is switched off",
        _ => null,
    };

    /// <summary>
    /// Repeated spaces add no words, and an empty string has none, which lets the "" of a Whole
    /// operation match a bare name. WhyNotKept takes the first word unchecked, so its line must
    /// have passed Apply.
    /// </summary>
    static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Walls below cells and walls beside them lie in separate arrays under the same edge index, so
    /// both are restored.
    /// </summary>
    static void RestoreWalls(BoardLayout layout, int edge)
    {
        layout.setDefaultStrengthSubPanel(layout.subPanelTBArray, layout.spTBStrength, edge);
        layout.setDefaultStrengthSubPanel(layout.subPanelLRArray, layout.spLRStrength, edge);
    }

    /// <summary>
    /// The first call picks the method from the layout at hand and the second runs it, so the
    /// static table is tied to no one draft.
    /// </summary>
    static Edit Whole(Func<BoardLayout, Action> operation) => new("", (layout, _) => operation(layout)());

    /// <summary>
    /// The number after X and Y goes on unchecked, be it a step, kind, layer or strength.
    /// </summary>
    static Edit OnCell(string value, Func<BoardLayout, Action<int, int>> operation) =>
        new($"X Y {value}", (layout, n) => operation(layout)(Cell(layout, n), n[2]));

    static Edit OnEdge(string value, Func<BoardLayout, Action<int, int>> operation) =>
        new($"X Y {value}", (layout, n) => operation(layout)(Edge(layout, n), n[2]));

    /// <summary>
    /// Checked before indexing, since an x beyond the row could otherwise yield the index of some
    /// other cell.
    /// </summary>
    static int Cell(BoardLayout layout, int[] at) =>
        layout.gm.IsOnBoard(at[0], at[1])
            ? layout.IndexOf(at[0], at[1])
            : throw new FormatException("that cell is not on the board");

    /// <summary>
    /// Edges run one further than cells, to close the far sides: a board 11 wide has edges 0 to 11.
    /// </summary>
    static int Edge(BoardLayout layout, int[] at) =>
        at[0] >= 0 && at[1] >= 0 && at[0] <= layout.gm.boardWidth && at[1] <= layout.gm.boardHeight
            ? layout.EdgeIndexOf(at[0], at[1])
            : throw new FormatException("that edge is not on the board");

    /// <summary>
    /// Unlike cells, lines count from 1: with 11 rows, 1 and 11 pass while 0 and 12 are refused. A
    /// count of 1 is refused whatever the number, so the board cannot lose its last line.
    /// </summary>
    static int Line(int number, int count) => count == 1 ? throw new FormatException("a board keeps its last row and column")
        : number >= 1 && number <= count ? number
        : throw new FormatException($"they count from 1 to {count}, from the top left");

    /// <summary>
    /// Parameters is both the help text and the arity check: Apply receives as many numbers as it
    /// has words, so a delegate must not read beyond them.
    /// </summary>
    sealed record Edit(string Parameters, Action<BoardLayout, int[]> Apply);
}
