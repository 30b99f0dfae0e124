namespace Orchard.Game;

/// <summary>The snow ladder: every star won in a level is a snowflake, and each rung pays once.</summary>
public static class SnowMissionGameData
{
    const string TotalKey = "SnowTotalNumber", ClaimedKey = "SnowRewardNomber";

    /// <summary>The snowflakes that each rung needs.</summary>
    public static readonly IReadOnlyList<int> snowNumber = [21, 40, 65, 100, 150, 200, 254, 290, 340];

    /// <summary>Each rung's kind of prize, as an index into <see cref="Kinds"/> and the panel's pictures.</summary>
    public static readonly IReadOnlyList<int> rewardSprite = [5, 0, 1, 2, 3, 4, 0, 5, 1];

    /// <summary>How much of its prize each rung pays.</summary>
    public static readonly IReadOnlyList<int> spriteNumber = [1, 800, 1, 1, 1, 1, 2500, 3, 3];

    public static readonly IReadOnlyList<PrizeKind> Kinds =
        [PrizeKind.Coins, PrizeKind.Nine, PrizeKind.Refresh, PrizeKind.Row, PrizeKind.Column, PrizeKind.One];

    public static int Total { get => Store.GetInt(TotalKey); set => Store.SetInt(TotalKey, value); }

    /// <summary>Rungs claimed, which is also the index of the next.</summary>
    public static int Claimed
    {
        get => Math.Clamp(Store.GetInt(ClaimedKey), 0, snowNumber.Count);
        set => Store.SetInt(ClaimedKey, value);
    }

    public static bool IsComplete => Claimed == snowNumber.Count;

    public static bool CanClaim => !IsComplete && Total >= snowNumber[Claimed];

    public static Prize PrizeOf(int rung) => new(Kinds[rewardSprite[rung]], spriteNumber[rung]);
}
