namespace Orchard.Game;

/// <summary>Copies of the coins and hearts, and flags that several screens share.</summary>
public static class Commondata
{
    public const int GameTotalLevelNumber = 200;

    public static int coin_count, HeartNumber;

    /// <summary>The shop opens on its coin tab, because the player lacked coins for hearts.</summary>
    public static bool isGotoBuyCoin;

    /// <summary>The map opens the level-start panel of the chosen level when it loads.</summary>
    public static bool isGotoPlayPanel;

    /// <summary>The cell of the first piece of a two-tap swap; −1 when none is selected.</summary>
    public static int PieceX = -1, PieceY = -1;

    /// <summary>The level is paused: pieces and boosters take no input.</summary>
    public static bool pause;

    public static void Reset()
    {
        coin_count = HeartNumber = 0;
        isGotoBuyCoin = isGotoPlayPanel = pause = false;
        PieceX = PieceY = -1;
    }
}
