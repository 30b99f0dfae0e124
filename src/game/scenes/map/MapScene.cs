/*
 * Assembles the map scene in one pass. Build makes the shared components once in a Cast, hands it
 * to the builders of the bars and panels, and fills the PanelManager's fields as the panels are
 * made. The order matters: the top bar yields the countdown that the heart panel takes, and the
 * shop must exist before the panels that are given it. Three roots result: the manager's object,
 * the map view and the interface. The other methods make small pictures and effects.
 */
namespace Orchard.Game;

/// <summary>Builds the map scene: the landscape, and over it the bars and every panel.</summary>
static partial class MapScene
{
    static readonly TextStyle amount = TextStyle.Counter.Sized(19);

    /// <summary>The components that the bars and panels bind each other's buttons to.</summary>
    sealed class Cast(AudioPlayer sound)
    {
        public AudioPlayer Sound => sound;
        public PanelManager Hub { get; } = new() { audioPlayer = sound };
        public DownPanelManager Badges { get; } = new() { ap = sound };
        public HeartPanelManager Hearts { get; } = new();
        public LevelScneShopManager Shop { get; } = new() { audioPlayer = sound };
        public PanelLucky Lucky { get; } = new() { ap = sound };
        public PanelGift Gift { get; } = new();
        public PanelCookie Missions { get; } = new() { ap = sound };
        public PanelSnowMission Ladder { get; } = new() { ap = sound };
        public PanelSnow SnowLevels { get; } = new() { ap = sound };
    }

    public static SceneObject[] Build()
    {
        var owner = new SceneObject(nameof(PanelManager));
        var cast = new Cast(SoundPlayers.ForMap(owner));
        var hub = cast.Hub;
        var topBar = TopBar(cast, out var countdown);
        var bottomBar = BottomBar(cast);
        // The manager keeps the inner layer, which starts hidden; the group around it goes into
        // the root.
        var shield = Ui.Group("ShieldPanel", hub.shieldLayer = Ui.Shield("ShieldLayer", darkness: 0).Hidden());
        var shop = hub.shopPanel = ShopPanel(cast);

        // Later panels lie over earlier ones.
        SceneObject[] panels =
        [
            MissionPanel(cast, shop), SnowLadderPanel(cast), SnowLevelsPanel(cast), LuckyPanel(cast, shop), GiftPanel(cast.Gift),
            LevelStartPanel(cast.Sound), .. PetPanels(cast.Sound), hub.heartPanel = HeartPanel(cast, shop, countdown), shop,
            hub.adsPanel = VideoOffer(hub), hub.adsPanel1 = VideoThanks(), hub.ratePanel = RatePanel(hub),
            hub.panelShow = hub.panelDailyReward = DailyRewardPanel(cast.Sound),
        ];
        // The shield layer takes index 0, so a panel's index is one more than its place in the
        // list: MissionPanel has 1, LevelStartPanel 6. Those after the pet panels shift with the
        // number of pets' panels.
        hub.panel = [hub.shieldLayer, .. panels];

        // Reads shop.Active at each call, so coins go to the shop's stock while it is open and to
        // the top bar otherwise. The stock's children must be named after the PrizeKind values.
        SceneObject HomeOf(PrizeKind kind) =>
            shop.Active ? shop.Child($"Window/Stock/{kind}")
            : kind == PrizeKind.Coins ? topBar.Child("Coins/coin")
            : bottomBar.Child("ButtonShop");

        var view = MapViews.Build(cast.Sound);
        // The curved map has no Strip, so it gets no website button even when MapUrl is set.
        if (GameSettings.Current.MapUrl != "" && view.FindChild("Strip")?.Find<MapMoveEvent>() is { } flatMap)
            topBar.With(SideButton("ButtonWebsite", "app_icon", "Website", flatMap.openUrl).At(-203, 136));
        var moreApps = MoreAppsPanels.DownloadedList(topBar.Child("ButtonMoreApps"));
        // The shield comes after the bars and hints but before the panels, so it lies between
        // them.
        var root = Ui.Root("UI Root", [topBar, bottomBar, Hints(bottomBar), shield, .. panels, moreApps]);
        return [owner.Add(hub), view, root.Add(new PrizeFlights(HomeOf))];
    }

    /// <summary>Slowly turning rays behind something precious.</summary>
    static SceneObject Radiance(float size) => Ui.Group("Radiance",
        Ui.Sprite("glow").Fitted(size).Tinted(Palette.Gold.Faded(0.8f)),
        Ui.Sprite("rays").Fitted(size).Tinted(Color.Hex(0xFFC21F, 0.8f)).Add(new Sway(16) { Turns = -1 }));

    /// <summary>A prize's picture with its amount at the foot.</summary>
    static SceneObject PrizeIcon(Prize prize, float size) => PrizeIcon(prize.Art, prize.Amount, size);

    /// <summary>
    /// Plate and label share one text size and one height, and must change together: at size 60 the
    /// text is 7 + 9 = 16 and both sit at −31.2.
    /// </summary>
    static SceneObject PrizeIcon(string art, string text, float size) => Ui.Group("Prize",
        Ui.Sprite(art).Named("Sprite").Fitted(size),
        AmountTag(text.Length, 7 + size * 0.15f).At(0, -size * 0.52f),
        Ui.Label("Label", new(7 + size * 0.15f, Color.White), text).At(0, -size * 0.52f));

    /// <summary>A dark plate for a few small letters, which an outline would clog.</summary>
    static SceneObject AmountTag(int letters, float textSize) =>
        Ui.Sprite("amount_tag").Sized(MathF.Max(22, letters * 8.7f + 12), 20).Scaled(textSize / 14);

    static SceneObject Twinkles(string name, Vector2 area) => new SceneObject(name).Add(new Particles("sparkle")
    {
        Loops = true,
        Count = 9,
        Lifetime = 1.2f,
        Area = area,
        Size = (12, 24),
        Speed = (0, 12),
        Angle = 0,
        Fade = (0.4f, 0.5f),
    });

    /// <summary>
    /// Starts hidden, so whoever wants the burst must show it.
    /// </summary>
    static SceneObject Celebration(string name, params string[] pictures) => Ui.Group(name).Hidden().Add(new Particles(pictures)
    {
        Count = 36,
        Duration = 0.4f,
        Lifetime = 1.6f,
        Speed = (180, 460),
        Drag = 2,
        Gravity = 160,
        Size = (16, 32),
        Spin = (-200, 200),
    });

    static SceneObject Bobbing(this SceneObject target, float offset = 0) =>
        target.Add(new Sway(2.6f) { Travel = new(0, 3), Degrees = 2, Offset = offset });
}
