/*
 * Builds what pieces show as they are merged, charged, fired and cleared. Most factories go
 * through Effect, which makes the object remove itself, and reach the game through the slots that
 * Player fills. MergeParticles, LitFuse and Enchanted loop and carry no Lifespan, so whoever
 * places them must also take them away. Each parts list is made inside its template's lambda, so
 * every run gets its own parts; Pop depends on this, because it recolours them after they are
 * made.
 */
namespace Orchard.Game;

// What fruit and specials do as they are made, fired and cleared.
public static partial class Effects
{
    /// <summary>By colour slot: the fruit that glides into a new special. The special's kind moves and removes it.</summary>
    public static Template[] MergeParticles() => [.. juices.Select(MergingFruit)];

    /// <summary>
    /// Select supplies the index as the slot, so entry 3 is named "Merge3", shows "fruit_3" and
    /// glows in juices[3]. The order of juices must therefore match the numbering of the fruit art.
    /// </summary>
    static Template MergingFruit(Color juice, int slot) => new("Merge" + slot, () => OnBoard().With(
        Ui.Sprite("glow").Fitted(64).Tinted(juice),
        Ui.Sprite("fruit_" + slot).Fitted(28).Add(new Sway(0.4f) { Degrees = 14 }),
        Ui.Group("Glints")
            .Add(new Particles("sparkle") { Count = 6, Lifetime = 0.3f, Loops = true, Area = new(40), EndScale = 0.3f })));

    /// <summary>Flickers and spits on a bomb between its two blasts.</summary>
    public static Template LitFuse() => OnPiece("LitFuse", flame.Faded(0.6f), "fx_star", sun, flame, Color.White);

    /// <summary>Glitters on the fruit that a blasted colour bomb has chosen.</summary>
    public static Template Enchanted() => OnPiece("Enchanted", frost.Faded(0.3f), "sparkle", Color.White, frost);

    /// <summary>
    /// Both emitters loop and nothing here ends them. The glow colour tints only the two large
    /// additive glows, while the remaining colours go to the small sparks.
    /// </summary>
    static Template OnPiece(string name, Color glow, string spark, params Color[] colors) => new(name, () => Carrying(OnBoard(),
        new Particles("glow") { Count = 2, Lifetime = 0.4f, Loops = true, Size = 84, Colors = [glow], Blend = Blend.Add },
        new Particles(spark)
        {
            Count = 9,
            Lifetime = 0.4f,
            Loops = true,
            Area = new(24),
            Speed = (50, 100),
            Size = (13, 21),
            EndScale = 0.3f,
            Colors = colors,
        }));

    /// <summary>
    /// One template serves every fruit, because the colour is looked up only when the effect is
    /// shown. BurstingFruit then finds the piece in the effect's cell and calls back with its slot:
    /// slot 3 turns splat, drops and wedges to juices[3], and null sets them to sun.
    /// </summary>
    static Template Pop() => Effect("Pop", () =>
    {
        // These three are held in locals so that the callback can reach them. Drops and wedges get
        // exactly one colour each, so replacing Colors[0] recolours them whole; a second colour
        // would stay as it was.
        var (splat, drops, wedges) = (Splat(sun), Drops(7, 44, 19, sun), Tossed(["fx_wedge"], 2, 22, sun));
        return
        [
            splat,
            new BurstingFruit(slot => splat.Tint = drops.Colors[0] = wedges.Colors[0] = slot is { } known ? juices[known] : sun),
            Glow(56, 0.16f, Color.White),
            Ring(66, 0.3f, Color.White.Faded(0.7f)),
            drops,
            wedges,
            Sparks("sparkle", 3, 32, 17, 0.45f, Color.White),
        ];
    });

    /// <summary>
    /// The slot indexes juices inside the lambda, so one outside 0 to 7 fails when the effect is
    /// made, not when the template is.
    /// </summary>
    static Template Juice(int slot) => Effect("Juice" + slot, () =>
    [
        Splat(juices[slot], size: 104),
        Smoke(5, 26, 26, juices[slot]),
        Drops(12, 68, 23, juices[slot]),
    ]);

    /// <summary>
    /// Returns the Flare itself, not a plain Component, because Pop sets its Tint later. It grows
    /// from half size and stays opaque for 0.45 of 0.34 s, about 0.15 s.
    /// </summary>
    static Flare Splat(Color juice, float size = 72) =>
        new("fx_splat", size / 2, size, 0.34f, juice) { Tumbles = true, Hold = 0.45f };

    /// <summary>
    /// The beam and comets run far past the cells, so KeptOnBoard has to clip them at the frame.
    /// The sparks borrow LineSweep.Seconds to last as long as the comets.
    /// </summary>
    static Template Line(string name, float degrees) => Effect(name, () =>
    [
        new KeptOnBoard(),
        new LineSweep(degrees),
        Glow(130, 0.3f, sun),
        Sparks("sparkle", 8, 56, 22, LineSweep.Seconds, Color.White, sun),
    ]);

    static Template Blast() => Effect("Blast", () =>
    [
        Smoke(10, 78, 52, Color.Hex(0xFFF0D8), delay: 0.04f),
        new Flare("fx_blast", 60, 190, 0.36f) { Tumbles = true, Turn = 20, Hold = 0.55f },
        Glow(260, 0.3f, flame),
        Ring(250, 0.45f, Color.Hex(0xFFF3B8)),
        Sparks("fx_star", 14, 120, 20, 0.7f, sun, flame, Color.White),
    ]);

    static Template Rainbow() => Effect("Rainbow", () =>
    [
        new Flare("rays", 80, 260, 0.7f, Color.White.Faded(0.7f)) { Turn = 70, Blend = Blend.Add },
        new Flare("fx_rainbow_ring", 30, 230, 0.6f),
        new Particles("fx_bolt")
        {
            Count = 14,
            Duration = 0.3f,
            Lifetime = 0.3f,
            Speed = (380, 520),
            Size = 64,
            FacesMotion = true,
        },
        Sparks("fx_star", 18, 120, 22, 0.8f, juices),
    ]);

    static Template StarBurst() => Effect("StarBurst", () =>
    [
        Glow(130, 0.4f, sun),
        new Flare("star", 20, 90, 0.5f) { Turn = 70 },
        Sparks("star", 8, 80, 24, 0.7f, Color.White),
    ]);

    static Template MergeFlash() => Effect("MergeFlash", () =>
    [
        new Flare("rays", 50, 130, 0.45f, sun) { Turn = 50, Blend = Blend.Add },
        Ring(96, 0.35f, Color.White),
        Sparks("sparkle", 8, 48, 22, 0.5f, Color.White, sun),
    ]);

    /// <summary>
    /// The swirl's first size is the larger, so it shrinks from 100 to 44 while turning a little
    /// more than once.
    /// </summary>
    static Template Conversion() => Effect("Conversion", () =>
    [
        Glow(84, 0.4f, frost),
        new Flare("fx_swirl", 100, 44, 0.45f) { Turn = 400, Hold = 0.6f },
        Sparks("fx_star", 6, 40, 14, 0.55f, Color.White, frost, sun),
    ]);

    static Template Treasure() => Effect("Treasure", () =>
    [
        new Flare("rays", 60, 150, 0.7f, sun) { Turn = -60, Blend = Blend.Add },
        Ring(110, 0.45f, sun),
        Tossed(["star", "sparkle"], 12, 22, Color.White),
    ]);

    static Template Fizzle() => Effect("Fizzle", () =>
    [
        Smoke(6, 26, 30, Color.Hex(0xB8B4C8)),
        Tossed(["sparkle"], 8, 14, sun, flame),
        new Flare("tick", 16, 44, 0.7f) { Hold = 0.7f },
    ]);

    // The bomb first flies to the middle of the screen.
    static Template TimeBombBlast() => Effect("TimeBombBlast", () =>
    {
        // Every part of the explosion waits this long, so the constant has to match the bomb's
        // flight. The ring finishes last, at 0.6 + 0.7 = 1.3 s.
        const float Flight = 0.6f;
        return
        [
            new Particles("sparkle")
            {
                // A glint lives longer than the flight, so some are still in the air when the
                // blast opens.
                Count = 20,
                Duration = Flight,
                Lifetime = 0.9f,
                Speed = (60, 220),
                Size = (12, 26),
                Colors = [sun, flame],
            },
            Smoke(16, 190, 130, Color.Hex(0x8A8098), Flight),
            new Flare("fx_blast", 120, 480, 0.6f) { Delay = Flight, Turn = 20, Hold = 0.55f },
            Glow(700, 0.5f, flame, Flight),
            Ring(720, 0.7f, sun, Flight),
        ];
    });
}
