namespace Orchard.Game;

/// <summary>
/// One level's layout, and the laying of it onto the grid. Arrays for cells run from the top row down; arrays for
/// edges have one more row and column and run from the bottom up.
/// </summary>
public sealed partial class BoardLayout : Component
{
    public GameManager gm = null!;
    public WinningConditions wc = null!;

    /// <summary>What the level file's kind numbers stand for.</summary>
    public PanelDefinition[] panelScripts = [];
    public PieceDefinition[] pieceScripts = [];
    public SubPanelDefinition[] subPanelScripts = [];

    /// <summary>Each cell's kind and strength, unless it has a stack.</summary>
    public int[] panelArray = [], pStrength = [];
    public MultiPanelArray[] multiPanelArray = [];

    /// <summary>Each cell's starting piece kind, and its fixed colour + 1; 0 leaves either open.</summary>
    public int[] pieceArray = [], colorArray = [];
    public List<WeightedLayout> colorWeight = [];

    /// <summary>The cells that start without a piece.</summary>
    public bool[]? EmptyPieceArray;

    /// <summary>Wall kinds and strengths: below cells, beside them, and in the second side slot of hexagons.</summary>
    public int[] subPanelTBArray = [], spTBStrength = [];
    public int[] subPanelLRArray = [], spLRStrength = [];
    public int[] subPanelLRAltArray = [], spLRAltStrength = [];

    public bool randomOnStart;

    /// <summary>For each cell kind, how many cells a random layout may give it, and how many it has.</summary>
    public PanelLimit[] randomPanelLimit = [];
    public int[] randomPanelCount = [];

    /// <summary>The cells whose colour the layout chose, by [x, y].</summary>
    public bool[,] isManual = new bool[0, 0];

    /// <summary>The working values of the last weighted colour draw.</summary>
    public int totalWeight, selected, addedWeight;

    int Width => gm.boardWidth;
    int Height => gm.boardHeight;
    int CellCount => Width * Height;

    /// <summary>Where cell (x, y) stands in the arrays for cells.</summary>
    public int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;

    /// <summary>Where the edges below and to the left of cell (x, y) stand in the arrays for edges.</summary>
    public int EdgeIndexOf(int x, int y) => y * (Width + 1) + x;

    public void setupGamePanels()
    {
        if (randomOnStart)
            randomize();
        for (int i = 0; i < CellCount; i++)
        {
            var (cell, stack) = (CellAt(i), multiPanelArray[i]);
            if (stack.panelArray.Count == 0)
                cell.panel.setType(panelScripts[panelArray[i]], pStrength[i]);
            foreach (var (kind, strength) in stack.Layers)
                cell.panel.addType(panelScripts[kind], strength, addToExisting: false, reOrder: false);
            if (EmptyPieceArray is { Length: > 0 } && EmptyPieceArray[i])
                cell.piece?.removePiece();
        }
        setupGameSubPanels();
    }

    public void setupGameSubPanels()
    {
        for (int x = 0; x <= Width; x++)
            for (int y = 0; y <= Height; y++)
            {
                int i = EdgeIndexOf(x, y);
                gm.subPanelV[x, y].setType(subPanelScripts[subPanelTBArray[i]], spTBStrength[i]);
                gm.subPanelH[x, y, 0].setType(subPanelScripts[subPanelLRArray[i]], spLRStrength[i]);
                if (gm.boardType == BoardType.Hexagon)
                    gm.subPanelH[x, y, 1].setType(subPanelScripts[subPanelLRAltArray[i]], spLRAltStrength[i]);
            }
    }

    public void randomize()
    {
        randomPanelCount = new int[panelScripts.Length];
        for (int i = 0; i < CellCount; i++)
            setPanel(i, generateNumber());
    }

    /// <summary>A random cell kind: the basic one half the time, and whenever the drawn kind has reached its limit.</summary>
    public int generateNumber()
    {
        int kind = Dice.Range(0, panelScripts.Length);
        if (kind == 0 || Dice.Range(0, 2) == 1 || randomPanelCount[kind] >= randomPanelLimit[kind].randomLimit)
            return 0;
        randomPanelCount[kind]++;
        return kind;
    }

    public void setupGamePieces()
    {
        int shift = gm.isRandomColor ? Dice.Range(0, 9) : 0;
        isManual = new bool[Width, Height];
        for (int i = 0; i < CellCount; i++)
        {
            var cell = CellAt(i);
            if (pieceArray[i] != 0)
                cell.setSpecialPiece(pieceScripts[pieceArray[i]]);
            if (!cell.isFilled || cell.pd.isSpecial)
                continue;
            if (colorArray[i] != 0)
                cell.piece.slotNum = (shift + colorArray[i] - 1) % gm.NumOfActiveType;
            else if (colorWeight.ElementAtOrDefault(i) is { useWeights: true, weights: var weights })
                cell.piece.slotNum = DrawColour(weights) ?? cell.piece.slotNum;
            else
                continue;
            isManual[cell.X, cell.Y] = true;
        }
        postPrestartMatch();
    }

    /// <summary>Recolours pieces until the starting board holds no line.</summary>
    public void postPrestartMatch()
    {
        const int MostAttempts = 10_000;
        if (!gm.eliminatePreStartMatch || gm.NumOfActiveType <= 1)
            return;
        for (int next = 0, attempts = 0; next < gm.Cells.Length; attempts++)
        {
            if (attempts == MostAttempts)
            {
                Log.Error("failed to eliminate pre-start match...");
                return;
            }
            next = findPrematches(gm.Cells[next].X, gm.Cells[next].Y) ? 0 : next + 1;
        }
    }

    /// <summary>
    /// Whether a line starts at the cell. If so, the farthest of its first three pieces that may change is redrawn.
    /// </summary>
    public bool findPrematches(int xPos, int yPos)
    {
        var cell = gm.board[xPos, yPos];
        if (!cell.canBeMatched())
            return false;
        foreach (var axis in gm.boardType.Axes())
        {
            var direction = axis == BoardDirection.Left ? BoardDirection.Right : axis;
            if (cell.getBoardFromDirection(direction, 1) is not { } second
                || cell.getBoardFromDirection(direction, 2) is not { } third
                || !Continues(second, direction, cell) || !Continues(third, direction, cell))
                continue;
            Array.Find([third, second, cell], open => !isManual[open.X, open.Y])?.piece!.slotNum = gm.ranType();
            return true;
        }
        return false;

        // Pop pieces that are switched off count too: their line would go off by itself after the first move.
        static bool Continues(Board next, BoardDirection direction, Board start) =>
            next.canBeMatched(next.getSubPanelFrom(direction.Opposite())!) && next.piece!.slotNum == start.piece!.slotNum;
    }

    Board CellAt(int index) => gm.board[index % Width, Height - 1 - index / Width];

    int? DrawColour(List<int> weights)
    {
        totalWeight = ColourDraw.Total(weights, gm.NumOfActiveType);
        return ColourDraw.Weighted(weights, gm.NumOfActiveType, out selected, out addedWeight);
    }
}
