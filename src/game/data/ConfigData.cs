namespace Orchard.Game;

public static class ConfigData
{
    /// <summary>The store key of the level chosen to play.</summary>
    public const string level_name = "RuziVedir_Level_Name";

    public const int maxLife = 5;

    /// <summary>Seconds for one heart to refill.</summary>
    public const int every_heart_need_time = 600;

    /// <summary>The price of a full set of hearts.</summary>
    public const int buyHeartCoin = 3000;
}
