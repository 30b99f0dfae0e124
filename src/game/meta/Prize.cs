namespace Orchard.Game;

public enum PrizeKind { Coins, Refresh, One, Nine, Row, Column }

/// <summary>Some coins, or some of one booster: what rewards pay and the shop sells.</summary>
public readonly record struct Prize(PrizeKind Kind, int Count = 1)
{
    public static Prize Coins(int count) => new(PrizeKind.Coins, count);

    public string Art => Kind switch
    {
        PrizeKind.Coins => Count < 1000 ? "coin_pile_1" : Count < 2500 ? "coin_pile_2" : "coin_pile_3",
        PrizeKind.Refresh => "booster_refresh",
        PrizeKind.One => "booster_one",
        PrizeKind.Nine => "booster_nine",
        PrizeKind.Row => "booster_row",
        _ => "booster_column",
    };

    public string Amount => "x" + Count;

    /// <summary>How much of a kind the player has.</summary>
    public static int Owned(PrizeKind kind) => kind switch
    {
        PrizeKind.Coins => Commondata.coin_count,
        PrizeKind.Refresh => PropertyData.property_num_ref,
        PrizeKind.One => PropertyData.property_num_one,
        PrizeKind.Nine => PropertyData.property_num_nine,
        PrizeKind.Row => PropertyData.property_num_h,
        _ => PropertyData.property_num_v,
    };

    /// <summary>Takes a price from the player's coins, if they have that many.</summary>
    public static bool TrySpend(int coins)
    {
        if (Commondata.coin_count < coins)
            return false;
        GameDataManager.Instance.addConin_Count(-coins);
        return true;
    }

    /// <summary>Pays the prize at once; given a place to start from, it is also seen flying to where it is kept.</summary>
    public void Pay(SceneObject? from = null)
    {
        var saved = GameDataManager.Instance;
        Action<int> add = Kind switch
        {
            PrizeKind.Coins => saved.addConin_Count,
            PrizeKind.Refresh => saved.addPropertyNumRef,
            PrizeKind.One => saved.addPropertyNumOne,
            PrizeKind.Nine => saved.addPropertyNumNine,
            PrizeKind.Row => saved.addPropertyNumH,
            _ => saved.addPropertyNumV,
        };
        add(Count);
        from?.FindAbove<PrizeFlights>()?.Send(this, from);
    }
}
