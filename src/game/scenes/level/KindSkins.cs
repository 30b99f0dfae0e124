namespace Orchard.Game;

/// <summary>The looks of the pieces and cell layers. Each is built about a cell in size and scaled to fit by the board.</summary>
public static class KindSkins
{
    const float Side = 3;
    const int Colours = 8;

    public static readonly Template[] LineAcross = Lined("piece_line_across", new(0.05f, 0));
    public static readonly Template[] LineUpright = Lined("piece_line_upright", new(0, 0.05f));

    public static readonly Template[] Bomb = ByColour("bomb", Colours, colour => Frame(
        Picture("piece_bomb").Scaled(1.08f).Add(new Sway(9) { Turns = -1 }),
        Picture($"fruit_{colour}").Scaled(0.76f).Add(new Sway(0.8f) { Swell = new(0.05f) })));

    public static readonly Template[] Rainbow = [Lively("piece_rainbow", () => new(2) { Degrees = 9, Swell = new(0.03f) })];
    public static readonly Template[] Clearer = [Lively("piece_clearer", () => new(1.2f) { Degrees = 6, Swell = new(0.06f) })];

    public static readonly Template[] Treasure = ByColour("treasure", 2, type =>
        Frame(Picture($"treasure_{type}").Add(new Sway(2.2f) { Degrees = 5 })));

    public static readonly Template[] Climber = ByColour("climber", 6, colour =>
        Frame(Picture($"climber_{colour}").Scaled(1.06f).Add(new Sway(1.1f) { Degrees = 5, Offset = colour / 6f })));

    public static readonly Template[] TimeBomb = ByColour("time_bomb", 7, colour => Picture($"time_bomb_{colour}").With(
        Ui.Label(CountDownBoom.LabelName, new(150, Color.White), width: 165).Scaled(0.0068f).At(0, -0.19f)));

    public static readonly Template[] MangosteenWhole = Still("mangosteen_whole"), MangosteenOpen = Still("mangosteen_open");
    public static readonly Template[] BasketShut = ByColour("pop_off", 7), BasketOpen = ByColour("pop_on", 7);
    public static readonly Template[] Coin = ByColour("coin_piece", 7);

    public static readonly Template[] Shade = ByStrength("shade", 3), Lock = ByStrength("lock", 3), Ice = ByStrength("ice", 3);
    public static readonly Template[] Fence = ByStrength("fence", 3), Stone = ByStrength("stone", 3);
    public static readonly Template[] Tree = ByStrength("tree", 3);
    public static readonly Template[] Chocolate = ByStrength("chocolate", 3), Flower = ByStrength("flower", 2);
    public static readonly Template[] PortalIn = ByStrength("portal_in", 6), PortalOut = ByStrength("portal_out", 6);
    public static readonly Template[] Block = Still("block"), Flowerpot = Still("flowerpot");
    public static readonly Template[] ColourJelly = ByColour("color_jelly", 7);

    static readonly Template stunned = Lively("roamer_stunned", () => new(1.8f) { Degrees = 8 });
    public static readonly Template[] Roamer =
    [
        stunned, stunned,
        Lively("roamer_awake", () => new(0.9f) { Swell = new(0.03f, -0.03f) }),
    ];

    /// <summary>The arrow under a treasure's goal cell, over the board's frame.</summary>
    public static readonly Template TreasureMarker = new("TreasureGoal", () =>
        Frame(Picture("treasure_marker").At(0, 0, -30).Add(new Sway(1) { Travel = new(0, 0.12f) })));

    /// <summary>The striped bar over a cell that a climbing monster must not reach.</summary>
    public static readonly Template ClimberLimit = new("ClimberLimit", () => Frame(Picture("climber_limit").At(0, 0.15f, -30)));

    /// <summary>The spark that a leftover move sends to the board, from the moves counter.</summary>
    public static readonly Template BonusSpark = new("PopEffect", () => new SceneObject().OnLayer(Layer.Ui).Ordered(20)
        .At(new Vector2(-170, 335) * Camera.UiScale)
        .With(Ui.Group("Spark", Ui.Sprite("glow").Sized(72, 72).Tinted(Palette.Gold), Ui.Sprite("star").Fitted(40))
            .Scaled(Camera.UiScale).Add(new Sway(0.6f) { Turns = 1 })));

    static SceneObject Picture(string art) => Ui.Sprite(art).Sized(Side, Side);

    // The board measures a visual by its root, so parts that move hang in a blank frame of steady size.
    static SceneObject Frame(params IEnumerable<SceneObject> parts) => Picture("").With(parts);

    static Template Lively(string art, Func<Sway> motion) => new(art, () => Frame(Picture(art).Add(motion())));

    static Template[] Still(params IEnumerable<string> arts) => [.. arts.Select(art => new Template(art, () => Picture(art)))];

    static Template[] ByStrength(string name, int strongest) => Still(Enumerable.Range(1, strongest).Select(n => $"{name}_{n}"));

    static Template[] ByColour(string name, int drawn) => ByColour(name, drawn, colour => Picture($"{name}_{colour}"));

    // A level file may give any piece any colour; those beyond the drawn ones repeat the looks.
    static Template[] ByColour(string name, int drawn, Func<int, SceneObject> build) =>
        [.. Enumerable.Range(0, Colours).Select(colour => new Template($"{name}_{colour}", () => build(colour % drawn)))];

    static Template[] Lined(string overlay, Vector2 swell) => ByColour(overlay, Colours, colour =>
        Picture($"fruit_{colour}").With(Picture(overlay).Scaled(1.04f).Add(new Sway(0.8f) { Swell = swell })));
}
