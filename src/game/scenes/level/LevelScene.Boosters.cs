/*
 * Builds the row of booster buttons, the hidden tools that act on the board, and the templates for
 * their markers and bursts. Boosters creates the arrays in GameUIManager, and BoosterButton then
 * fills them, one slot per booster, while the bar is put together. The tools are captured as they
 * are built and handed to PropertyControl and PropertyBoom, so they must exist before the bar
 * does.
 */
namespace Orchard.Game;

// The booster bar, and the tools and effects that it sends onto the board.
public static partial class LevelScene
{
    /// <summary>Over the pieces and their effects.</summary>
    const int ToolOrder = Effects.DebrisOrder + 1;

    /// <summary>How far the buttons sit under the bar's own origin, which leaves room for a board of ten rows.</summary>
    const float BarDrop = -12;

    /// <summary>
    /// Indexed by Tag - 1. PropertyBoom and the gift panel take it from the second entry on, so
    /// their index 0 is "booster_one"; a new order here shifts them too.
    /// </summary>
    static readonly string[] boosterArt = ["booster_refresh", "booster_one", "booster_nine", "booster_row", "booster_column"];

    /// <summary>
    /// Centres tag 3 at x = 0 with 86 units between neighbours: tag 1 gives -172 and tag 5 gives
    /// 172. The gift panel uses it too, so its landing places line up with the buttons.
    /// </summary>
    static float BarX(Booster booster) => (booster.Tag - 3) * 86;

    static SceneObject[] Boosters(GameUIManager gum)
    {
        (gum.PropertyText_num, gum.PropertyCoin) = (new SceneObject[Booster.All.Count], new SceneObject[Booster.All.Count]);
        var tools = Ui.Group("BoosterTools",
            Tool(Ui.Sprite("level_hammer").Pivoted(0.5f, 0.06f)).As(out var hammer),
            Tool(Ui.Sprite("level_cart").At(0, -14).Add(new Sway(0.2f) { Travel = new(0, 2), Degrees = 3 })).As(out var cart),
            Tool(Ui.Sprite("level_snowman").At(0, 12).Add(new Sway(0.6f) { Degrees = 10, Swell = new(0.04f, -0.04f) }))
                .As(out var snowman),
            Ui.Sprite("").Named("Dragged").Fitted(66).Scaled(BoardArt.WorldScale).At(0, 0, -95).Hidden().As(out var dragged))
                .Ordered(ToolOrder);

        // Only the inner shelf takes the world scale; the outer group holds the components and
        // stays unscaled.
        var bar = Ui.Group("BoosterBar",
            Ui.Group("Shelf", Ui.Sprite("level_booster_bar").At(0, BarDrop - 12))
                .With(Booster.All.Select(booster => BoosterButton(gum, booster))).Scaled(BoardArt.WorldScale))
            .Add(new PropertyBoom { middle_sprites = dragged, property = boosterArt[1..] })
            .Add(new PropertyControl
            {
                gum = gum,
                audioPlayer = gum.audioPlayer,
                one_moban = hammer,
                animation_lucar = cart,
                animation_snowman = snowman,
                snow_road = new("snow_road", () => Ui.Sprite("level_snow").Ordered(1)),
                property_di = Marker("level_marker_cell"),
                property_di1 = Marker("level_marker_line"),
                effect_mobang = Burst("effect_mobang", Palette.Gold, count: 14, speed: 260),
                effect_snow1 = SnowBurst(0x6AB8FF),
                effect_snow2 = SnowBurst(0xFFE45E),
                effect_snow3 = SnowBurst(0x9BE552),
                effect_snow4 = SnowBurst(0xFF6A7A),
                effect_snow5 = SnowBurst(0xFFB89C),
                effect_snow6 = SnowBurst(0xC48CFF),
                effect_nine = Burst("effect_nine", Color.Hex(0xFF8A4A), count: 44, speed: 520),
            });
        return [bar.At(0, -21), tools];

        // The outer group takes the scale and the hidden state, so moving or showing the tool
        // leaves the picture's own offset, pivot and sway alone.
        static SceneObject Tool(SceneObject picture) => Ui.Group(picture.Name, picture).Scaled(BoardArt.WorldScale).Hidden();

        // One below ToolOrder is Effects.DebrisOrder, so a marker lies under the tool.
        static Template Marker(string art) =>
            new(art, () => Ui.Sprite(art).Scaled(BoardArt.WorldScale).Ordered(ToolOrder - 1).Add(new SpritePropertyDi()));

        static Template SnowBurst(uint colour) => Burst("effect_snow", Color.Hex(colour), count: 12, speed: 180);

        // Speeds start at a third of the given one, so 520 gives about 173 to 520. The largest
        // size grows by half the count, in whole numbers: 12 gives 28 and 44 gives 44.
        static Template Burst(string name, Color colour, int count, float speed) => new(name, () =>
            Ui.Group("").Scaled(BoardArt.WorldScale).At(0, 0, -85).Ordered(ToolOrder - 1).Add(new Particles("sparkle", "glow")
            {
                Count = count,
                Speed = (speed / 3, speed),
                Drag = 4,
                Size = (18, 22 + count / 2),
                EndScale = 0.2f,
                Colors = [colour, colour, Color.White],
            }));
    }

    /// <summary>
    /// Stores the badge and the price plate under Tag - 1, so tags must run from 1 to
    /// Booster.All.Count or the arrays overflow. The price text is formatted once, here, while the
    /// count starts empty.
    /// </summary>
    static SceneObject BoosterButton(GameUIManager gum, Booster booster) =>
        Ui.Sprite("level_booster_socket").Named(booster.BarName).Fitted(72).At(BarX(booster), BarDrop)
        .Clickable(new(80), null).With(
            Ui.Sprite(boosterArt[booster.Tag - 1]).Fitted(50).At(0, 2),
            Ui.Sprite("level_count_badge").Named("Count").At(25, -21).Swells().As(out gum.PropertyText_num[booster.Tag - 1]).With(
                Ui.Label("Text", new(15, Color.White), width: 19).At(0, 0.5f)),
            Ui.Sprite("pill").Named("Price").Sized(70, 26).At(3, -33).As(out gum.PropertyCoin[booster.Tag - 1]).With(
                Ui.Sprite("coin").Fitted(24).At(-28, 1),
                Ui.Label("Text", new(13, Color.White), GroupedNumber.Format(booster.Price), width: 42).At(6, 1)));

    /// <summary>
    /// The clip ends at scale 1, so the badge is back to its own size after each swell.
    /// </summary>
    static SceneObject Swells(this SceneObject badge) => badge.Add(new ButtonAnimationPlay()).Add(new Animator(
        new Clip(ButtonAnimationPlay.ClipName, 0.5f, t => badge.Scale = new(Clip.Keys(t, (0, 1), (0.3f, 1.7f), (1, 1))))));
}
