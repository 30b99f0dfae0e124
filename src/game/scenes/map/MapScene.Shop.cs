/*
 * Builds the shop window, its tabs, the stock of coins and boosters at its foot, and the separate
 * dialog of coin offers. Packages and Boosters are two groups in the same area of the window, of
 * which Boosters starts hidden. Prices and contents are read from ShopOffer, while each purchase
 * goes to its own method of the shop manager. That manager also receives the groups, tabs and
 * labels in its fields and is attached to the outer panel.
 */
namespace Orchard.Game;

static partial class MapScene
{
    /// <summary>
    /// Package cards and booster rows use the same width, so the edges stay put when the tab
    /// changes.
    /// </summary>
    const float ShopRowWidth = 392;

    static SceneObject ShopPanel(Cast cast)
    {
        var shop = cast.Shop;
        // Holds a recipe rather than an object: each call of the lambda makes a new burst with its
        // own Particles and EffectManager.
        shop.effect_button = new("effect_button", () => new SceneObject().Add(new Particles("sparkle")
        {
            Count = 10,
            Area = new(110, 20),
            Speed = (30, 90),
            Drag = 2,
            Size = (12, 22),
            Colors = [Color.White, Palette.Gold],
        }).Add(new EffectManager()));
        // The starting state is spread over several places that must agree: Boosters is hidden
        // here, while ShopTabs points the arrow at Packages and gives that tab the lit look.
        var window = Ui.Window("Shop", new(456, 716), shop.ShopHide,
            ShopTabs(shop).At(-3, 62).Scaled(0.85f),
            shop.panel_package = Ui.Group("Packages",
                Package(1, "Picnic Pack", ShopOffer.SmallPackage, shop.Button_Package_ZuHe1),
                Package(2, "Harvest Pack", ShopOffer.MediumPackage, shop.Button_Package_ZuHe2),
                Package(3, "Royal Pack", ShopOffer.LargePackage, shop.Button_Package_ZuHe3)),
            shop.panel_booster = Ui.Group("Boosters",
                BoosterRow(0, "Clears one fruit",
                    (ShopOffer.FewOne, shop.Button_Booster_PropertyOne1),
                    (ShopOffer.ManyOne, shop.Button_Booster_PropertyOne2)),
                BoosterRow(1, "Clears nine cells",
                    (ShopOffer.FewNine, shop.Button_Booster_PropertyNine1),
                    (ShopOffer.ManyNine, shop.Button_Booster_PropertyNine2)),
                BoosterRow(2, "Clears a row",
                    (ShopOffer.FewRow, shop.Button_Booster_PropertyH1),
                    (ShopOffer.ManyRow, shop.Button_Booster_PropertyH2)),
                BoosterRow(3, "Clears a column",
                    (ShopOffer.FewColumn, shop.Button_Booster_PropertyV1),
                    (ShopOffer.ManyColumn, shop.Button_Booster_PropertyV2)),
                BoosterRow(4, "Shuffles the board",
                    (ShopOffer.FewRefresh, shop.Button_Booster_PropertyReFreash1),
                    (ShopOffer.ManyRefresh, shop.Button_Booster_PropertyReFreash2))).Hidden(),
            Stock(shop).At(0, -284));
        // Coin offers come last so that they open in front of the shop window, which stays in
        // place behind them.
        return Ui.Group("PanelShop", Ui.Shield(), window.PopsIn(), shop.panel_coins1 = CoinOffers(shop)).Hidden().Add(shop);
    }

    static SceneObject ShopTabs(LevelScneShopManager shop)
    {
        // Static, so it can't capture the shop; the action has to be passed in.
        static SceneObject Tab(string name, string art, float x, Action onClick) =>
            Ui.Sprite(art).Named("Tab" + name).At(x, 245).Clickable(new(150, 48), onClick)
                .With(Ui.Text(name, TextStyle.Counter, 126).At(0, 2));

        // The arrow is listed first and so lies behind the tabs. Packages starts with a different
        // picture and 1.2 times the height, which marks it as chosen; its reference and that of
        // Boosters are kept for later changes.
        return Ui.Group("Tabs",
            shop.jian_tou = Ui.Sprite("shop_arrow").At(LevelScneShopManager.ArrowAtPackages),
            Tab("Packages", "shop_001", -156, shop.ButtonPackge).Scaled(1, 1.2f).As(out shop.button_package),
            Tab("Boosters", "shop_000", 3, shop.ButtonBooster).As(out shop.button_booster),
            Tab("Coins", "shop_000", 162, shop.ButtonCoins));
    }

    /// <summary>
    /// Numbers start at 1 and choose both the picture and the height: cards 1, 2 and 3 sit at y =
    /// 154, -6 and -166. The inset ends at x = 182, so four prizes fit, the last at 147, while a
    /// fifth at 205 would stick out.
    /// </summary>
    static SceneObject Package(int number, string name, ShopOffer offer, Action buy) =>
        Ui.Sprite("card").Named("Package " + number).Sized(ShopRowWidth, 156).At(0, 314 - number * 160).With(
            Radiance(130).At(-128, 4), Ui.Sprite($"shop_package_{number}").Fitted(106).At(-128, 4).Bobbing(number * 0.3f),
            Ui.Sprite("inset").Sized(244, 78).At(60, 28),
            Ui.Group("Contents", offer.Contents.Select((prize, i) => PrizeIcon(prize, 46).At(-27 + i * 58, 38))),
            Ui.Text(name, TextStyle.Heading.Sized(20), 100, 48).At(-12, -40),
            Ui.PriceButton("Buy", offer.Price, buy, 140, 50).At(113, -41));

    static SceneObject BoosterRow(int row, string effect, params (ShopOffer Offer, Action Buy)[] packs)
    {
        // The first pack supplies the row's name and picture, so at least one pack is required and
        // all packs of a row should hold the same booster.
        var booster = packs[0].Offer.Contents[0];
        // Rows go down in steps of 96, from 186 to -198 for row 4. Packs stand at x = -4 and 123;
        // a third at 250 would fall outside the card.
        return Ui.Sprite("card").Named(booster.Kind.ToString()).Sized(ShopRowWidth, 93).At(0, 186 - row * 96)
            .With(Ui.Sprite(booster.Art).Fitted(56).At(-130, 13), Ui.Text(effect, TextStyle.Caption.Sized(13), 114).At(-130, -25))
            .With(packs.Select((pack, i) => Ui.Group("Pack " + (i + 1),
                Ui.Label("Amount", TextStyle.Heading.Sized(21), pack.Offer.Contents[0].Amount).At(0, 27),
                Ui.PriceButton("Buy", pack.Offer.Price, pack.Buy, 122, 46).At(0, -12)).At(-4 + i * 127, 0)));
    }

    /// <summary>What the player has; purchases fly here.</summary>
    static SceneObject Stock(LevelScneShopManager shop) => Ui.Group("Stock",
            Counter(nameof(PrizeKind.Coins), "coin", 130, null, Ui.Label("Number", amount, width: 86).As(out shop.coinNum))
                .At(-120, 0).Add(new LevelScneShopBootmCoinNUm()))
        .With(new[] { PrizeKind.One, PrizeKind.Nine, PrizeKind.Row, PrizeKind.Column, PrizeKind.Refresh }.Select(StockItem));

    /// <summary>
    /// The object is named after its kind, as the coin counter is, so it can be found by the kind
    /// of prize. Places 0 to 4 run from x = -28 to 152, to the right of the counter.
    /// </summary>
    static SceneObject StockItem(PrizeKind kind, int place) =>
        Ui.Sprite(new Prize(kind).Art).Named(kind.ToString()).Fitted(40).At(-28 + place * 45, 9).With(
            AmountTag(2, 14).At(0, -22),
            Ui.Label("Count", new(14, Color.White), width: 24).At(0, -22).Add(new OwnedCount(kind)));

    static SceneObject CoinOffers(LevelScneShopManager shop)
    {
        (string Name, Action Tap)[] offers =
        [
            ("Handful", shop.Button_Coins_1), ("Stack", shop.Button_Coins_2), ("Sack", shop.Button_Coins_3),
            ("Barrel", shop.Button_Coins_4), ("Chest", shop.Button_Coins_5),
        ];
        // Position in the list sets the picture, the button name and the height: "Handful" uses
        // coin_pile_1 at y = 212, "Chest" coin_pile_5 at -136. Another entry would run into the
        // text below.
        return Ui.Dialog("CoinOffers", "More Coins", new(410, 620), shop.closeMoCoinsPanel,
        [
            .. offers.Select((offer, i) => Ui.Sprite("card").Sized(346, 84).At(0, 212 - i * 87).With(
                Ui.Sprite($"coin_pile_{i + 1}").Fitted(70).At(-126, 3),
                Ui.Text(offer.Name, TextStyle.Heading with { Size = 21, Align = TextAlign.Left }, 92).At(-82, 2),
                Ui.Button("Offer " + (i + 1), NotAvailable, offer.Tap, ButtonColor.Grey, 146, 44).At(88, 1))),
            Ui.Text("Coins are not for sale. Win them from daily rewards, the wheel and missions!",
                TextStyle.Body.Sized(17), 330, 66).At(0, -222),
        ]);
    }
}
