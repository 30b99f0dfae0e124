/*
 * Holds the kit from which the board's effects are made, and the table that ties each finished
 * template to its slot in the effect player. Player calls the factories spread over this partial
 * class and returns a new set on each call. A typical factory hands Effect a name and a function
 * that lists parts; Effect puts them on a board object through Carrying and adds a Lifespan. Glow,
 * Ring, Sparks, Tossed, Smoke and Drops turn a few sizes and times into configured parts, so a
 * change in one of them alters many effects at once.
 */
namespace Orchard.Game;

/// <summary>
/// The templates of the board's effects, drawn in interface units. All their motion is worked out when a frame is painted,
/// so a headless run pays only for placing and removing them.
/// </summary>
public static partial class Effects
{
    /// <summary>Render orders: debris lies over every piece and layer, scores over debris, and banners over all.</summary>
    public const int DebrisOrder = 20, ScoreOrder = 22, BannerOrder = 24;

    /// <summary>
    /// Accents shared by all the effects. Sun is also what Pop shows when the cleared piece was no
    /// fruit.
    /// </summary>
    static readonly Color sun = Color.Hex(0xFFE45C), flame = Color.Hex(0xFF9420), frost = Color.Hex(0xC4EEFF);

    /// <summary>The juice of each fruit, by colour slot.</summary>
    static readonly Color[] juices =
    [
        Color.Hex(0x6CC0FF), Color.Hex(0xFFE03D), Color.Hex(0x8FE03C), Color.Hex(0xFF4558),
        Color.Hex(0xFFB09A), Color.Hex(0xC068FF), Color.Hex(0xFF9A28), Color.Hex(0xFFB648),
    ];

    /// <summary>The effect player with every kind set.</summary>
    public static CustomAnimations Player() => new()
    {
        PieceDestroyEffect = Pop(),
        noMoreMoves = NoMovesBanner(),
        horizontalAnim = Line("Row", 0),
        verticalAnim = Line("Column", 90),
        TRBLAnim = Line("RisingDiagonal", 30),
        TLBRAnim = Line("FallingDiagonal", -30),
        starAnim = StarBurst(),
        rainbowAnim = Rainbow(),
        bombAnim = Blast(),
        rockAnim = Debris("Foliage", Color.Hex(0xD8FFB0), "fx_leaf", "fx_petal", "fx_leaf"),
        lockAnim = Debris("Chains", Color.White, "fx_link"),
        iceAnim = Frost(),
        shadedAnim = Shimmer(),
        convertingAnim = Conversion(),
        treasureCollectedAnim = Treasure(),
        combo_nice = Praise("Nice!", 60, 0xE4FF8A, 0x7ED63A, 0x1F6B1E, stars: 8),
        combo_great = Praise("Great!", 64, 0xD2F6FF, 0x4FC0FF, 0x12307F, stars: 14),
        combo_excellent = Praise("Excellent!", 64, 0xFFF066, 0xFFB821, 0xA8304A, stars: 22),
        combo_amazing = Praise("Amazing!", 72, 0xFFE3F4, 0xFF6FC0, 0x5A1690, stars: 34),
        magic_time = Praise("Magic Time!", 58, 0xF0FFF4, 0x68E0C8, 0x4A1379, stars: 28),
        CountDownBoom = TimeBombBlast(),
        CountDownBoom_match = Fizzle(),
        randomMonster_dead = MonsterPoof(),
        hecheng_effect = MergeFlash(),
        piece_lanse = Juice(0),
        piece_huangse = Juice(1),
        piece_lvse = Juice(2),
        piece_hongse = Juice(3),
        piece_hese = Juice(4),
        piece_zise = Juice(5),
        plane_weihua = Debris("Chocolate", Color.Hex(0xC98A52), "fx_shard_chocolate"),
        plane_bingshan = Debris("Ice", frost, "fx_shard_ice"),
        plane_shitouposui = Debris("Stone", Color.Hex(0xD8D0C8), "fx_shard_stone"),
        plane_zhalan = Debris("Fence", Color.Hex(0xF6D79E), "fx_splinter"),
        plane_yinseposui = TileChips(),
    };

    /// <summary>An effect on the board that removes itself.</summary>
    static Template Effect(string name, Func<Component[]> parts) =>
        new(name, () => Carrying(OnBoard(), parts()).Add(new Lifespan()));

    /// <summary>
    /// The scale lets parts give their sizes in interface units though the object stands in the
    /// world. Banners pass a higher order, to lie over debris and scores.
    /// </summary>
    static SceneObject OnBoard(int order = DebrisOrder) => new SceneObject().Scaled(BoardArt.WorldScale).Ordered(order);

    /// <summary>
    /// The counterpart of OnBoard for the interface layer, with that layer's own scale, so the same
    /// part helpers serve in both places.
    /// </summary>
    static SceneObject OnInterface() => new SceneObject().OnLayer(Layer.Ui).Scaled(Camera.UiScale).Ordered(1);

    /// <summary>
    /// Adds no Lifespan of its own, so callers whose effect should end must include one, as BearHit
    /// does, or go through Effect.
    /// </summary>
    static SceneObject Carrying(SceneObject effect, params Component[] parts)
    {
        foreach (var part in parts)
            effect.Add(part);
        // This is the object that was passed in, not a new one. Praise relies on that: it compares
        // newestPraise, set from the component's Owner, with the object it gave to Carrying.
        return effect;
    }

    /// <summary>
    /// Size is the final width, reached from 60% of it: 130 starts at 78. Growth eases out, so
    /// half-way through its time it is already about 123 wide. Additive blending makes it brighten
    /// what lies beneath.
    /// </summary>
    static Flare Glow(float size, float seconds, Color tint, float delay = 0) =>
        new("glow", size * 0.6f, size, seconds, tint) { Blend = Blend.Add, Hold = 0.2f, Delay = delay };

    /// <summary>
    /// Starts at a quarter of its final width, so 96 opens from 24 and reads as a spreading wave.
    /// Until the delay has passed, Flare paints nothing.
    /// </summary>
    static Flare Ring(float size, float seconds, Color tint, float delay = 0) =>
        new("fx_ring", size * 0.25f, size, seconds, tint) { Hold = 0.2f, Delay = delay };

    /// <summary>Glints that fly out about as far as <paramref name="reach"/> and die away.</summary>
    static Particles Sparks(string art, int count, float reach, float size, float seconds, params Color[] colors) => new(art)
    {
        Count = count,
        Lifetime = seconds,
        Speed = (reach * 2.5f, reach * 5.5f),
        Drag = 5,
        Size = (size * 0.6f, size),
        EndScale = 0.3f,
        Spin = (-200, 200),
        Colors = colors,
    };

    /// <summary>Pieces that are tossed up and tumble down.</summary>
    static Particles Tossed(string[] art, int count, float size, params Color[] colors) => new(art)
    {
        Count = count,
        Lifetime = 0.8f,
        Area = new(28),
        Direction = (25, 155),
        Speed = (110, 250),
        Gravity = 900,
        Size = (size * 0.55f, size),
        Spin = (-420, 420),
        Fade = (0, 0.25f),
        Colors = colors,
    };

    /// <summary>
    /// Speed over Drag runs from half of reach to all of it: a reach of 24 gives 72 to 144 over 6,
    /// or 12 to 24. Change the two together to keep the spread. Gravity is negative, against
    /// Tossed's 900, so puffs drift up, and they swell as they fade.
    /// </summary>
    static Particles Smoke(int count, float reach, float size, Color tint, float delay = 0) => new("fx_puff")
    {
        Count = count,
        Lifetime = 0.55f,
        StartDelay = delay,
        Speed = (reach * 3, reach * 6),
        Drag = 6,
        Gravity = -60,
        Size = (size * 0.6f, size),
        EndScale = 1.4f,
        Spin = (-60, 60),
        Fade = (0, 0.75f),
        Colors = [tint],
    };

    /// <summary>
    /// Drops point along their flight, so they take no Spin as the other bursts do. Gravity is
    /// under half of Tossed's, which bends their paths without making them plunge. The tint is a
    /// list of one, which Pop overwrites.
    /// </summary>
    static Particles Drops(int count, float reach, float size, Color tint) => new("fx_drop")
    {
        Count = count,
        Lifetime = 0.55f,
        Area = new(12),
        Speed = (reach * 2.2f, reach * 5),
        Drag = 3.5f,
        Gravity = 380,
        Size = (size * 0.55f, size),
        EndScale = 0.5f,
        FacesMotion = true,
        Fade = (0, 0.25f),
        Colors = [tint],
    };
}
