namespace Orchard.Game;

public sealed partial class GameManager
{
    /// <summary>The distance between two columns of hexagons, in cells.</summary>
    public const float HexagonPitch = 0.865f;

    /// <summary>The cells by [x, y], from the bottom left.</summary>
    public Board[,] board = new Board[0, 0];

    /// <summary>The wall slots beside cells; hexagon boards have two for each place.</summary>
    public SubBoardPanel[,,] subPanelH = new SubBoardPanel[0, 0, 0];

    /// <summary>The wall slots below and above cells.</summary>
    public SubBoardPanel[,] subPanelV = new SubBoardPanel[0, 0];

    /// <summary>Every cell, column by column from the left, each from the bottom up.</summary>
    public Board[] Cells { get; private set; } = [];

    /// <summary>Every wall slot: those of <see cref="subPanelH"/>, then those of <see cref="subPanelV"/>.</summary>
    public SubBoardPanel[] Walls { get; private set; } = [];

    public Board iBoard(int[] arrayRef) => board[arrayRef[0], arrayRef[1]];

    public bool IsOnBoard(int x, int y) => x >= 0 && x < boardWidth && y >= 0 && y < boardHeight;

    /// <summary>A cell's centre in the manager's own space.</summary>
    public Vector3 CentreOf(int x, int y)
    {
        var (pitch, rise) = boardType == BoardType.Square ? (1, 0.5f) : (HexagonPitch, x % 2 == 0 ? 0.75f : 0.25f);
        return new((x - boardWidth / 2f + 0.5f) * pitch * size, (y - boardHeight / 2f + rise) * size, 0);
    }

    /// <summary>
    /// How far a point of the manager's own space lies inside the board's frame: up to half a cell at a cell's centre, and
    /// 0 or less outside every cell that the frame holds.
    /// </summary>
    public float DepthInFrame(Vector3 point)
    {
        var half = new Vector2(boardType == BoardType.Square ? 1 : HexagonPitch, 1) * size / 2;
        float deepest = float.NegativeInfinity;
        foreach (var cell in Cells)
        {
            if (!cell.IsInFrame)
                continue;
            var room = half - Vector2.Abs((point - cell.localPos).AsVector2());
            deepest = MathF.Max(deepest, MathF.Min(room.X, room.Y));
        }
        return deepest;
    }

    public void refreshPosition()
    {
        foreach (var cell in Cells)
            cell.refreshBoardPosition();
    }

    /// <summary>The cells in a range of distances from a point, nearest ring first.</summary>
    public List<Board> getBoardsFromDistance(int[] point, int distMin, int distMax)
    {
        List<Board> found = [];
        for (int distance = distMin; distance <= distMax; distance++)
            foreach (var cell in Cells)
                if (boardRadiusDistance(point, cell.arrayRef) == distance)
                    found.Add(cell);
        return found;
    }

    public List<Board> getBoardsFromDistance(Board point, int distMin, int distMax) =>
        getBoardsFromDistance(point.arrayRef, distMin, distMax);

    public List<Board> getBoardsFromDistance(int[] point, int dist) => getBoardsFromDistance(point, dist, dist);

    public List<Board> getBoardsFromDistance(Board point, int dist) => getBoardsFromDistance(point.arrayRef, dist, dist);

    public int boardRadiusDistance(Board boardA, Board boardB) => boardRadiusDistance(boardA.arrayRef, boardB.arrayRef);

    public int boardRadiusDistance(int[] bPosA, int[] bPosB)
    {
        if (boardType == BoardType.Square)
            return Math.Max(Math.Abs(bPosA[0] - bPosB[0]), Math.Abs(bPosA[1] - bPosB[1]));
        var apart = Vector3.Abs(hexGetCalcVector(bPosA) - hexGetCalcVector(bPosB));
        return (int)MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z));
    }

    /// <summary>A hexagon cell's cube coordinates.</summary>
    public Vector3 hexGetCalcVector(int[] array)
    {
        var skewed = hexUnsquiggleArray(array);
        return new(skewed[0], skewed[1], -skewed[0] - skewed[1]);
    }

    /// <summary>A hexagon cell's coordinates on straight, skewed axes.</summary>
    public int[] hexUnsquiggleArray(int[] array) => [array[0], array[1] - array[0] + array[0] / 2];

    /// <summary>A colour for a starting or reshuffled piece.</summary>
    public int ranType() => (isRandomtype ? ColourDraw.Weighted(typeWeight, NumOfActiveType) : null) ?? UniformColour();

    /// <summary>Any colour in play but the last two skins, the orange and its sauce, which come only by weight.</summary>
    public int UniformColour() => Dice.Range(0, Math.Min(NumOfActiveType, pieceTypes[0].skin.Length - 2));

    void BuildGrid()
    {
        board = new Board[boardWidth, boardHeight];
        for (int x = 0; x < boardWidth; x++)
            for (int y = 0; y < boardHeight; y++)
                board[x, y] = new(this, [x, y], CentreOf(x, y));

        subPanelV = new SubBoardPanel[boardWidth + 1, boardHeight + 1];
        subPanelH = new SubBoardPanel[boardWidth + 1, boardHeight + 1, boardType == BoardType.Hexagon ? 2 : 1];
        for (int x = 0; x <= boardWidth; x++)
            for (int y = 0; y <= boardHeight; y++)
            {
                subPanelV[x, y] = new();
                for (int slot = 0; slot < subPanelH.GetLength(2); slot++)
                    subPanelH[x, y, slot] = new();
            }

        Cells = [.. board.Cast<Board>()];
        Walls = [.. subPanelH.Cast<SubBoardPanel>(), .. subPanelV.Cast<SubBoardPanel>()];
        foreach (var cell in Cells)
        {
            cell.initNeighbourReferences();
            cell.syncSubPanelReference();
        }
    }
}
