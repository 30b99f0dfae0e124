/*
 * Holds the shop's fixed offers, each a price in coins with the prizes it buys; the shop's buttons
 * refer to them by name.
 */
using static Orchard.Game.PrizeKind;

namespace Orchard.Game;

/// <summary>A line of the shop's price list.</summary>
public sealed record ShopOffer(int Price, params Prize[] Contents)
{
    /// <summary>
    /// Bought as packs of three, the contents of SmallPackage would cost 1800 + 2400 + 3600 + 2400
    /// = 10200.
    /// </summary>
    public static readonly ShopOffer
        SmallPackage = new(10000, new(One, 3), new(Nine, 3), new(Row, 3), new(Refresh, 3)),
        MediumPackage = new(15000, new(One, 5), new(Row, 5), new(Column, 3), new(Refresh, 5)),
        LargePackage = new(25000, new(One, 10), new(Row, 9), new(Column, 9), new(Refresh, 9));

    /// <summary>
    /// Three cost 600 each and ten cost 525 each. The other boosters keep the same ratio, so ten
    /// are an eighth cheaper apiece.
    /// </summary>
    public static readonly ShopOffer FewOne = Pack(One, 3, 1800), ManyOne = Pack(One, 10, 5250);
    public static readonly ShopOffer FewNine = Pack(Nine, 3, 2400), ManyNine = Pack(Nine, 10, 7000);
    public static readonly ShopOffer FewRow = Pack(Row, 3, 3600), ManyRow = Pack(Row, 10, 10500);
    public static readonly ShopOffer FewColumn = Pack(Column, 3, 6000), ManyColumn = Pack(Column, 10, 17500);
    public static readonly ShopOffer FewRefresh = Pack(Refresh, 3, 2400), ManyRefresh = Pack(Refresh, 10, 7000);

    static ShopOffer Pack(PrizeKind kind, int count, int price) => new(price, new Prize(kind, count));
}
