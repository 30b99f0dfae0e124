/*
 * Holds the saved coins and boosters as one value, so that tests can compare a whole payment at
 * once. Now reads the current state, ChangeBy takes the difference around an action, and Of turns
 * prizes into the same form.
 */
namespace Orchard.Tests;

/// <summary>The player's coins and boosters as they are saved, or a change in them.</summary>
public readonly record struct Wallet(int Coins = 0, int Refresh = 0, int One = 0, int Nine = 0, int Row = 0, int Column = 0)
{
    public static Wallet Now
    {
        get
        {
            var data = GameDataManager.Instance.data;
            return new(data.coin_count, data.property_ref,
                data.property_num_one, data.property_num_nine, data.property_num_h, data.property_num_v);
        }
    }

    /// <summary>
    /// Counts only what is saved by the time the action returns; a prize paid later is missed.
    /// </summary>
    public static Wallet ChangeBy(Action action)
    {
        var before = Now;
        action();
        return Now - before;
    }

    /// <summary>
    /// Walks the prizes once per kind and adds up repeated kinds.
    /// </summary>
    public static Wallet Of(params IEnumerable<Prize> prizes)
    {
        int Sum(PrizeKind kind) => prizes.Where(prize => prize.Kind == kind).Sum(prize => prize.Count);
        return new(Sum(PrizeKind.Coins), Sum(PrizeKind.Refresh),
            Sum(PrizeKind.One), Sum(PrizeKind.Nine), Sum(PrizeKind.Row), Sum(PrizeKind.Column));
    }

    public static Wallet operator -(Wallet a, Wallet b) =>
        new(a.Coins - b.Coins, a.Refresh - b.Refresh, a.One - b.One, a.Nine - b.Nine, a.Row - b.Row, a.Column - b.Column);
}
