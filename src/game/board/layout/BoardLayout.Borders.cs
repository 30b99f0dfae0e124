namespace Orchard.Game;

// A hole's strength is its border code, which chooses the piece of frame drawn there.
public sealed partial class BoardLayout
{
    /// <summary>The number of the cell kind that is no part of the playable board.</summary>
    public const int Hole = 1;

    /// <summary>The first row whose neighbours are all occupied gives the code.</summary>
    static readonly (Around Occupied, int Code)[] borderCodes =
    [
        (Around.W | Around.N | Around.E | Around.S, 2),
        (Around.W | Around.N | Around.S, 4), (Around.E | Around.N | Around.S, 5),
        (Around.W | Around.E | Around.S, 3), (Around.W | Around.N | Around.E, 6),
        (Around.E | Around.N | Around.SW, 29), (Around.NE | Around.W | Around.S, 30),
        (Around.E | Around.NW | Around.S, 31), (Around.W | Around.N | Around.SE, 32),
        (Around.S | Around.W, 15), (Around.E | Around.S, 16), (Around.W | Around.N, 17), (Around.E | Around.N, 18),
        (Around.W | Around.E, 23), (Around.S | Around.N, 24),
        (Around.W | Around.SE, 25), (Around.E | Around.SW, 26), (Around.NE | Around.W, 27), (Around.E | Around.NW, 28),
        (Around.SW | Around.N, 34), (Around.NE | Around.S, 36), (Around.N | Around.SE, 38), (Around.NW | Around.S, 40),
    ];

    /// <summary>Two corners whose side between them is free.</summary>
    static readonly (Around Corners, Around Between, int Code)[] cornerPairCodes =
    [
        (Around.NE | Around.SE, Around.E, 19), (Around.NW | Around.SW, Around.W, 20),
        (Around.NW | Around.NE, Around.N, 21), (Around.SW | Around.SE, Around.S, 22),
    ];

    [Flags]
    enum Around { N = 1, W = 2, E = 4, S = 8, NE = 16, NW = 32, SE = 64, SW = 128 }

    /// <summary>Gives every hole its border code.</summary>
    public void BuQuanQita()
    {
        for (int i = 0; i < CellCount; i++)
            if (IsHole(i))
                ChangeStrength(i / Width, i % Width);
    }

    /// <summary>
    /// Gives the hole in row <paramref name="x"/> from the top and column <paramref name="y"/> its border code.
    /// </summary>
    public void ChangeStrength(int x, int y)
    {
        var occupied = At(-1, 0, Around.N) | At(1, 0, Around.S) | At(0, -1, Around.W) | At(0, 1, Around.E)
            | At(-1, 1, Around.NE) | At(-1, -1, Around.NW) | At(1, 1, Around.SE) | At(1, -1, Around.SW);
        var stack = multiPanelArray[x * Width + y];
        int code = pStrength[x * Width + y] = BorderCode(occupied);
        for (int layer = 0; layer < stack.panelArray.Count; layer++)
            if (stack.panelArray[layer] == Hole)
                stack.pStrength[layer] = code;

        Around At(int down, int across, Around side) =>
            gm.IsOnBoard(y + across, x + down) && !IsHole((x + down) * Width + y + across) ? side : 0;
    }

    static int BorderCode(Around occupied)
    {
        foreach (var (needed, code) in borderCodes)
            if (occupied.HasFlag(needed))
                return code;
        foreach (var (corners, between, code) in cornerPairCodes)
            if (occupied.HasFlag(corners) && !occupied.HasFlag(between))
                return code;

        // A single neighbour: the codes from 7 up follow the order of the flags.
        return occupied == 0 ? 1 : 7 + BitOperations.TrailingZeroCount((int)occupied);
    }

    bool IsHole(int index) => panelArray[index] == Hole || multiPanelArray[index].panelArray.Contains(Hole);
}
