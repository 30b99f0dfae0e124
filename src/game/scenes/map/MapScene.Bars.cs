/*
 * Builds the map's fixed controls: counters and side buttons in TopBar, the shelf of four buttons
 * in BottomBar. Both take a Cast, pass its methods as click actions and store labels and badges in
 * its components, so those must exist before the bars do. Counter, MenuButton, SideButton and
 * Badge make the parts. ScreenEdge ties the top bar to the upper edge with 1 and the shelf to the
 * lower one with -1.
 */
namespace Orchard.Game;

// The counters along the top, the buttons down the sides and the shelf along the bottom.
static partial class MapScene
{
    static SceneObject TopBar(Cast cast, out Label countdown)
    {
        const float CountersY = 364, SideX = 203;
        var hub = cast.Hub;
        var hearts =
            Counter("Hearts", "heart", 136, hub.OpenHeartPanel, Ui.Label("heart_cd", amount, width: 64).As(out countdown));
        // This fills cast.Hearts.topHeartLbl, which the HeartUIManager below reads, so it has to
        // run before the tree is made. The heart is found under its art's name, which Counter
        // leaves unchanged.
        hearts.Child("heart")
            .With(Ui.Label("heart_num", amount with { Outline = Palette.Berry }).At(0, 2).As(out cast.Hearts.topHeartLbl));
        // At full hearts the plus only turns transparent; the plate stays tappable, since the
        // click belongs to the whole counter.
        hearts.Child("plus").Add(new SeenWhile(() => Commondata.HeartNumber < ConfigData.maxLife));
        var video = SideButton("ButtonVideo", "menu_video", "Coins", hub.ShowPanelAds).AtSide(SideX, 214).Hidden();
        var snowCounter = Counter("Snow", "snowflake", 86, null,
            Ui.Label("Number", amount, width: 46).Add(new SnowNumber()).As(out Label snow));
        (hub.vantaAdsButton, hub.topSnowNumber) = ([video], snow);
        return Ui.Group("TopBar",
            Ui.RoundButton("ButtonBack", "icon_back", cast.Badges.backLoadingScene, 52).AtSide(-208, CountersY),
            hearts.At(-98, CountersY).Add(new HeartUIManager { heart_cd = countdown, heart_num = cast.Hearts.topHeartLbl }),
            Counter("Coins", "coin", 148, cast.Shop.ShopShow, Ui.Label("Number", amount, width: 78).Add(new CoinNumber()))
                .At(58, CountersY),
            snowCounter.At(189, CountersY),
            SideButton("ButtonDaily", "chest_closed", "Daily", hub.openPanelShow).AtSide(-SideX, 292),
            SideButton("ButtonGift", "menu_gift", "Gift", cast.Gift.GiftPanelShow).AtSide(-SideX, 214),
            video,
            SideButton("ButtonMoreApps", "menu_more_apps", "More", hub.ShowMoreAppPanel).AtSide(SideX, 292))
            .Add(new ScreenEdge(1));
    }

    /// <summary>In a wide window a button goes with the nearer edge, and leaves the landscape clear.</summary>
    static SceneObject AtSide(this SceneObject button, float x, float y) =>
        button.At(x, y).Add(new ScreenEdge(across: MathF.Sign(x)));

    static SceneObject BottomBar(Cast cast)
    {
        static SceneObject OnShelf(float x, string name, string art, string caption, Action onClick) =>
            MenuButton(name, art, caption, onClick, size: 74).At(x, -344);

        var badges = cast.Badges;
        // Each badge is stored in its field and attached to its button in one expression. The
        // component itself joins the group last, when those fields are filled.
        return Ui.Group("BottomBar",
            Ui.Sprite("menu_shelf").Sized(468, 70).At(0, -372).Add(new Collider(new(468, 70))),
            OnShelf(-165, "ButtonSpin", "menu_spin", "Spin", cast.Lucky.luckyPanelShow).With(badges.LuckySpinLbl = Badge("1")),
            OnShelf(-55, "ButtonSnow", "menu_snow", "Snow", cast.Ladder.SnowPanelShow).With(badges.SnowLbl = Badge()),
            OnShelf(55, "ButtonMissions", "menu_missions", "Missions", cast.Missions.CookiePanelShow)
                .With(badges.CookieLbl = Badge()),
            OnShelf(165, "ButtonShop", "menu_shop", "Shop", cast.Shop.ShopShow))
            .Add(new ScreenEdge(-1)).Add(badges);
    }

    /// <summary>A dark plate with a picture on its left end and, if it can be tapped, a plus on its right.</summary>
    static SceneObject Counter(string name, string icon, float width, Action? onClick, SceneObject number)
    {
        // The icon is centred 12 units inside the left end: at width 136 it stands at -56, and the
        // plus at 53.
        var plate = Ui.Sprite("pill").Named(name).Sized(width, 34).With(Ui.Sprite(icon).Fitted(44).At(12 - width / 2, 0));
        // The number moves from 12 to 2 to leave room for the plus, and the tap area is larger
        // than the plate, 48 high against 34.
        return onClick is null
            ? plate.With(number.At(12, 0))
            : plate.With(number.At(2, 0), Ui.Sprite("plus").At(width / 2 - 15, 0)).Clickable(new(width + 8, 48), onClick);
    }

    /// <summary>
    /// Everything follows from size: 74 gives a caption of about 17.8, 39 units below the centre,
    /// and a tap area of 84 by 96 that reaches it.
    /// </summary>
    static SceneObject MenuButton(string name, string art, string caption, Action onClick, float size) =>
        Ui.Group(name,
            Ui.Sprite(art).Fitted(size), Ui.Text(caption, TextStyle.Counter.Sized(6 + size * 0.16f)).At(0, -size * 0.53f))
            .Clickable(new(size + 10, size + 22), onClick);

    /// <summary>On a round badge, to stand out from the landscape.</summary>
    static SceneObject SideButton(string name, string art, string caption, Action onClick) =>
        Ui.PictureButton(name, "button_round", onClick, 66)
            .With(Ui.Sprite(art).Fitted(44).At(0, 4), Ui.Text(caption, TextStyle.Counter.Sized(15)).At(0, -28));

    /// <summary>
    /// The offset puts it on the upper right of a shelf button, which reaches 37 units from its
    /// centre.
    /// </summary>
    static SceneObject Badge(string text = "") => Ui.Group("Badge",
            Ui.Sprite("count_badge").Named("bg").With(Ui.Label("Label", new(15, Color.White), text).At(0, 1)))
        .At(30, 26).Hidden().Add(new Sway(1.2f) { Swell = new(0.08f) });

    /// <summary>
    /// Asks the condition at each pose and overwrites the owner's alpha, so an alpha set elsewhere
    /// does not last.
    /// </summary>
    sealed class SeenWhile(Func<bool> condition) : Decoration
    {
        public override void Pose() => Owner.Alpha = condition() ? 1 : 0;
    }
}
