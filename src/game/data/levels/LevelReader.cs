/*
 * Turns the XML of one level into the board, the layout and the goals. Fill first parses into
 * locals: the size, then the layout elements by position, split at commas and, except for the
 * piece weights, measured against the cells or edges that the size gives. CheckGoals then reads
 * the goals into a throwaway object, because LevelTarget.Read writes straight into the object it
 * is given. The assignments to the scene follow these checks, so a fault found by them leaves the
 * running level untouched. A new check therefore belongs before the first assignment.
 */
using System.Xml.Linq;

namespace Orchard.Game;

/// <summary>Reads one level document. All of it is parsed and checked before the first live field changes.</summary>
/// <param name="layout">Receives the layout, and knows which kind numbers exist.</param>
sealed class LevelReader(XElement level, BoardLayout layout)
{
    const int LongestSide = 32, MostColours = 8;

    /// <summary>A fixed colour is written as its number + 1, and wraps round to the colours in play.</summary>
    const int HighestFixedColour = 9;

    readonly XElement infor = LevelText.Child(level, "infor");
    readonly XElement target = LevelText.Child(level, nameof(LevelTarget));
    readonly XElement[] map = [.. LevelText.Child(level, "LevelMap").Elements()];
    int width, height;

    public void Fill(GameManager gm, WinningConditions wc)
    {
        // The size comes first: Cells, OpenEdges and CheckOnBoard measure against these two
        // fields, which are 0 until now.
        width = Attribute("Width", text => LevelText.Int(text, 1, LongestSide, "a width"));
        height = Attribute("Height", text => LevelText.Int(text, 1, LongestSide, "a height"));
        int colours = Attribute("NumOfActiveType", text => LevelText.Int(text, 1, MostColours, "a number of colours"));
        bool weighted = Attribute("IsRandomtype", LevelText.Bool);
        // The weights come from the first child of infor, whatever its name; an unweighted level
        // keeps those that gm already has.
        var typeWeight = !weighted ? gm.typeWeight : LevelText.In(nameof(gm.typeWeight), () =>
            LevelText.ReadItems(
                infor.Elements().FirstOrDefault() ?? throw new FormatException("it is missing"), LevelText.Weight));
        // The empty cells, in eighth place, and the walls, in the last two, may be left out.
        // Floors and sides come as a pair, so nine elements are refused.
        if (map.Length is < 7 or 9)
            throw new LevelFileException($"<LevelMap>: it has {map.Length} elements, and needs 7, 8 or 10");

        // The layout's elements go by their place in the file, whatever their names.
        var weights = Entries(0, LevelText.Weight);
        var strengths = Cells(1, LevelText.Int);
        var panels = Cells(2, CellKind);
        var pieces = Cells(3, text => LevelText.Int(text, 0, layout.pieceScripts.Length - 1, "a piece kind"));
        var fixedColours = Cells(4, text => LevelText.Int(text, 0, HighestFixedColour, "a colour"));
        var stacks = Cells(5, Stack);
        var cellWeights = Cells(6, CellWeights);
        // Without an eighth element this is null, not an array of false.
        var empty = map.Length > 7 ? Cells(7, LevelText.Bool) : null;
        var (floors, sides) = map.Length > 8 ? (Edges(8), Edges(9)) : (OpenEdges(), OpenEdges());
        CheckGoals();

        (gm.boardWidth, gm.boardHeight, gm.NumOfActiveType) = (width, height, colours);
        (gm.isRandomtype, gm.typeWeight) = (weighted, typeWeight);
        gm.Owner.FindBelow<NormalPiece>()!.weights = [.. weights];
        (layout.pStrength, layout.panelArray, layout.pieceArray, layout.colorArray) = (strengths, panels, pieces, fixedColours);
        (layout.multiPanelArray, layout.colorWeight, layout.EmptyPieceArray) = (stacks, [.. cellWeights], empty);
        (layout.subPanelTBArray, layout.spTBStrength) = floors;
        (layout.subPanelLRArray, layout.spLRStrength) = sides;
        (layout.subPanelLRAltArray, layout.spLRAltStrength) = OpenEdges();
        // The same element has passed CheckGoals; this second read puts it into the live goals.
        LevelTarget.Read(target, wc);
    }

    /// <summary>
    /// "3|2" gives kind 3 with strength 2, and text without exactly one bar is refused. The
    /// caller's readKind sets the range of the kind.
    /// </summary>
    static (int Kind, int Strength) Pair(string text, Func<string, int> readKind) => text.Split('|') is [var kind, var strength]
        ? (readKind(kind), LevelText.Int(strength))
        : throw LevelText.Bad(text, "kind|strength");

    /// <summary>
    /// The word false gives a cell the default layout; other text is taken as weights with single
    /// spaces between them.
    /// </summary>
    static BoardLayout.WeightedLayout CellWeights(string text) => bool.TryParse(text, out bool used) && !used
        ? new()
        : new() { useWeights = true, weights = [.. text.Split(' ').Select(LevelText.Weight)] };

    T Attribute<T>(string name, Func<string, T> read) =>
        LevelText.In($"infor {name}", () => read(infor.Attribute(name)?.Value ?? throw new FormatException("it is missing")));

    int CellKind(string text) => LevelText.Int(text, 0, layout.panelScripts.Length - 1, "a cell kind");

    int WallKind(string text) => LevelText.Int(text, 0, layout.subPanelScripts.Length - 1, "a wall kind");

    BoardLayout.MultiPanelArray Stack(string text)
    {
        // A lone 0 means no layers. "3|1 5|2" becomes the kinds 3, 5 and the strengths 1, 2,
        // matched by index.
        var layers = text == "0" ? [] : Array.ConvertAll(text.Split(' '), layer => Pair(layer, CellKind));
        return new()
        {
            panelArray = [.. layers.Select(layer => layer.Kind)],
            pStrength = [.. layers.Select(layer => layer.Strength)],
        };
    }

    /// <summary>
    /// Blank text gives no entries, where Split alone would give one empty entry for read to take.
    /// </summary>
    T[] Entries<T>(int position, Func<string, T> read) => LevelText.In(map[position].Name.LocalName, () =>
        map[position].Value.Trim() is { Length: > 0 } text
            ? Array.ConvertAll(text.Split(',', StringSplitOptions.TrimEntries), item => read(item))
            : []);

    T[] Cells<T>(int position, Func<string, T> read)
    {
        // An entry belongs to the cell at its place, so a 9 × 9 board needs exactly 81.
        var cells = Entries(position, read);
        return cells.Length == width * height
            ? cells
            : throw new LevelFileException($"<{map[position].Name}>: it has {cells.Length} entries for {width} × {height} cells");
    }

    (int[] Kinds, int[] Strengths) OpenEdges() => (new int[(width + 1) * (height + 1)], new int[(width + 1) * (height + 1)]);

    (int[] Kinds, int[] Strengths) Edges(int position)
    {
        // Edges need one more line than cells in both directions: 9 × 9 cells give 10 × 10 = 100
        // places. A shorter list is accepted, and the places after it keep kind 0 and strength 0.
        var (walls, (kinds, strengths)) = (Entries(position, text => Pair(text, WallKind)), OpenEdges());
        if (walls.Length > kinds.Length)
            throw new LevelFileException($"<{map[position].Name}>: it has {walls.Length} entries for {kinds.Length} edges");
        for (int i = 0; i < walls.Length; i++)
            (kinds[i], strengths[i]) = walls[i];
        return (kinds, strengths);
    }

    void CheckGoals()
    {
        var trial = new WinningConditions();
        LevelTarget.Read(target, trial);
        // Counts become flags for the items asked for; numOfupMonster holds flags already.
        CheckSkins(nameof(trial.numToGet), trial.numToGet.Select(need => need > 0));
        CheckSkins(nameof(trial.spawnTreasuerType), trial.spawnTreasuerType.Select(need => need > 0));
        CheckSkins(nameof(trial.numOfupMonster), trial.numOfupMonster);
        CheckSkins(nameof(trial.upMonsterCollected), trial.upMonsterCollected.Select(need => need > 0));
        CheckOnBoard(nameof(trial.treasureGoal), trial.treasureGoal);
        CheckOnBoard(nameof(trial.upMonsterGoal), trial.upMonsterGoal);
    }

    /// <summary>A list with an item for each skin may be longer than the skins, but may not ask for one beyond them.</summary>
    static void CheckSkins(string name, IEnumerable<bool> askedFor)
    {
        // Nine items of which the last is 0 pass; a ninth item that asks for something is refused.
        if (askedFor.Skip(MostColours).Contains(true))
            throw new LevelFileException($"<{name}>: only the first {MostColours} items may be used");
    }

    void CheckOnBoard(string name, List<Vector2> points)
    {
        // Cells count from 0, so on a board 9 wide X may be 0 to 8, and 9 is refused.
        foreach (var point in points)
            if (point.X < 0 || point.X >= width || point.Y < 0 || point.Y >= height)
                throw new LevelFileException($"<{name}>: {LevelText.Write(point)} is not on the board");
    }
}
