namespace Orchard.Game;

public static class Constants
{
    /// <summary>The price of a continue.</summary>
    public const int buy_movetime_need_coin = 1800;

    /// <summary>The coins that a result adds for its stars.</summary>
    public const int one_star_get_coin = 0, two_star_get_coin = 0, three_star_get_coin = 0;
}
