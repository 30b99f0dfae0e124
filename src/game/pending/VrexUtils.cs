namespace Orchard.Game;

public static partial class VrexUtils
{
    public static GameManager gm = null!;
    public static WinningConditions wc = null!;
}
