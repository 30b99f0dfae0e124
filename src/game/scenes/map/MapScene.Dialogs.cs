/*
 * Builds the map's small dialogs as trees of scene objects and ties them to the managers that run
 * them. Where a builder receives a manager or the cast, it passes the manager's methods as button
 * callbacks, so the manager has to exist before the dialog does. Parts that a manager must reach
 * later are stored in its fields while the tree is being built.
 */
namespace Orchard.Game;

// The small dialogs: hearts, rating, the video for coins and the gift cards.
static partial class MapScene
{
    /// <summary>
    /// The grey buttons of GiftPanel and CoinOffers share this caption, and both still carry a
    /// callback.
    /// </summary>
    const string NotAvailable = "Not available";

    static SceneObject HeartPanel(Cast cast, SceneObject shop, Label countdown)
    {
        var hearts = cast.Hearts;
        (hearts.shopCoinPanel, hearts.shildPanel) = (shop, cast.Hub.shieldLayer);
        var panel = Ui.Dialog("PanelHeart", "Hearts", new(390, 450), hearts.CloseMyself,
            Radiance(240).At(0, 88),
            Ui.Sprite("heart").Fitted(140).At(0, 88).Add(new Sway(1.1f) { Swell = new(0.04f) })
                .With(Ui.Label("heart_num", new(54, Color.White, Palette.Berry)).At(0, 6).As(out hearts.heart_num)),
            Ui.Sprite("inset").Sized(290, 52).At(0, -20).With(
                Ui.Text("All hearts back in", TextStyle.Body, 170).At(-44, 0),
                Ui.Label("Countdown", TextStyle.Counter, width: 80).At(92, 0).Add(new Echo(countdown))),
            Ui.Text("Or refill them right now", TextStyle.Caption.Sized(18), 300).At(0, -76),
            Ui.PriceButton("Buy", ConfigData.buyHeartCoin, hearts.BuyButtonCallBack, 210, 70).At(0, -138));
        // The manager is attached first, then the same panel goes to the shop, the heart manager
        // and the caller, so all of them act on one object.
        return hearts.heartPanel = cast.Shop.heartPanel = panel.Add(hearts);
    }

    /// <summary>
    /// The combined delegate runs StartRate before OpenRatePanel; the cast is needed because method
    /// groups can't be added. Star places run from -2 to 2.
    /// </summary>
    static SceneObject RatePanel(PanelManager hub) => Ui.Dialog("PanelRate", "Rate Us", new(400, 400), hub.OpenRatePanel,
        Ui.Sprite("app_icon").Fitted(96).At(0, 96),
        Ui.Group("Stars", Enumerable.Range(-2, 5).Select(RatingStar)),
        Ui.Text("Enjoying Orchard? A good rating helps it grow!", TextStyle.Body, 300, 54).At(0, -46),
        Ui.Button("Later", "Later", hub.OpenRatePanel, ButtonColor.Blue, 148, 62).At(-82, -120),
        Ui.Button("Rate", "Rate", (Action)hub.StartRate + hub.OpenRatePanel, ButtonColor.Green, 148, 62).At(82, -120));

    /// <summary>One star of the arc, counted from the middle one.</summary>
    static SceneObject RatingStar(int place) =>
        Ui.Sprite("star").Fitted(54).At(place * 58, 16 + place * place * 4).Rotated(place * 7).Bobbing(place * 0.15f);

    /// <summary>
    /// The "No video" notice lies under the Watch button and is listed before it, so it can be read
    /// only while that button is hidden.
    /// </summary>
    static SceneObject VideoOffer(PanelManager hub)
    {
        var panel = Ui.Dialog("PanelAds", "Free Coins", new(390, 420), hub.closePanelAds,
            Radiance(230).At(0, 68),
            Ui.Sprite("menu_video").Fitted(124).At(-66, 72).Bobbing(),
            PrizeIcon("coin_pile_2", PanelManager.VideoPrize.Amount, 104).At(76, 76),
            Ui.Text("Watch a short video and the coins are yours!", TextStyle.Body, 300, 54).At(0, -46),
            Ui.Text("No video is ready just now", TextStyle.Caption.Sized(17), 200, 50).At(0, -123),
            Ui.IconButton("Watch", "icon_video", "Watch", hub.ShowRewardedAd, width: 220, height: 70)
                .At(0, -126).As(out var watch));
        // From here on, a lookup by the name "Window" no longer finds this child.
        panel.Child("Window").Name = "PanelEarnmoves";
        // Appends to the buttons already there. The field must not be null, since spreading null
        // throws.
        hub.vantaAdsButton = [.. hub.vantaAdsButton, watch];
        return panel;
    }

    /// <summary>
    /// Passes null as the close callback and adds no button. The amount comes from the same
    /// VideoPrize as in the offer, so the two agree.
    /// </summary>
    static SceneObject VideoThanks() => Ui.Dialog("PanelAdsThanks", "Thank You!", new(360, 300), null,
        Radiance(240),
        PrizeIcon("chest_open", PanelManager.VideoPrize.Amount, 150).At(0, 12),
        Twinkles("Twinkles", new(220, 160)));

    static SceneObject GiftPanel(PanelGift gift)
    {
        string[] names = ["Fruit Basket", "Golden Box", "Rainbow Box"];
        // The index ties title, picture and card name together: card 1 is "Golden Box" with
        // gift_card_1. Cards are hidden inside a hidden group, so both levels must be activated
        // for one to show.
        gift.giftPanels = [.. names.Select((name, i) => Ui.Window(name, new(390, 420), gift.CLoseLayer,
            Ui.Sprite($"gift_card_{i}").At(0, 58), Twinkles("Twinkles", new(260, 150)).At(0, 58),
            Ui.Text("This gift is not on sale. Look for free ones on the map!", TextStyle.Body.Sized(17), 300, 46).At(0, -70),
            Ui.Button("Buy", NotAvailable, gift.buyBtn, ButtonColor.Grey, 220, 56).At(0, -132)).Named("Card " + i).Hidden())];
        return Ui.Group(nameof(PanelGift), [Ui.Shield(), .. gift.giftPanels]).Hidden().Add(gift);
    }

    /// <summary>Makes its label say what another one says.</summary>
    sealed class Echo(Label source) : Decoration
    {
        /// <summary>
        /// Copies on each pose, so the source stays the only label that has to be kept up to date.
        /// The owner needs a Label of its own.
        /// </summary>
        public override void Pose() => Owner.Get<Label>().Text = source.Text;
    }
}
