/*
 * Composes the bursts for struck obstacles and enemies out of shared parts such as Ring, Smoke,
 * Sparks and Tossed. The private factories fill slots in Player, and the public ones are there for
 * other code to place. Effect ends its objects with a Lifespan; BearHit, which sits in the
 * interface instead of on the board, is put together by hand and so adds its own.
 */
namespace Orchard.Game;

// What obstacles and enemies shed when they are hit.
public static partial class Effects
{
    public static Template BossHit() => Effect("BossHit", () =>
    [
        Ring(150, 0.35f, frost.Faded(0.5f)),
        Drops(9, 100, 24, Color.Hex(0x7FDCFF)),
        Sparks("star", 3, 76, 26, 0.6f, Color.White),
    ]);

    /// <summary>Fruit bursting on the ape, who sits in the interface.</summary>
    public static Template BearHit() => new("BearHit", () => Carrying(OnInterface(),
        new Flare("fx_blast", 20, 64, 0.22f) { Tumbles = true },
        Drops(7, 56, 16, juices[3]),
        Sparks("star", 4, 60, 18, 0.6f, Color.White),
        new Lifespan()));

    /// <summary>The lump of ice that the ape throws. The level screen moves and removes it.</summary>
    public static Template BearAttack() => new("BearAttack", () => OnInterface().With(
        Ui.Sprite("glow").Fitted(90).Tinted(frost),
        Ui.Sprite("ice_3").Fitted(34).Add(new Sway(0.6f) { Turns = -1 }),
        Ui.Group("Snow").Add(new Particles("fx_snowflake")
        {
            Count = 10,
            Lifetime = 0.45f,
            Loops = true,
            Speed = (50, 120),
            Size = (8, 16),
            Spin = (-200, 200),
        })));

    /// <summary>
    /// The dust colour tints only the smoke, while the shards stay white. The shards live 0.8 s
    /// against the smoke's 0.55 s, so they are still falling once it has cleared.
    /// </summary>
    static Template Debris(string name, Color dust, params string[] shards) => Effect(name, () =>
    [
        Smoke(5, 24, 28, dust.Faded(0.8f)),
        Tossed(shards, 9, 22, Color.White),
    ]);

    static Template Frost() => Effect("Frost", () =>
    [
        Ring(84, 0.35f, frost),
        Sparks("fx_snowflake", 9, 48, 20, 0.7f, Color.White, frost),
    ]);

    static Template Shimmer() => Effect("Shimmer", () =>
    [
        Glow(80, 0.4f, sun),
        new Particles("sparkle")
        {
            Count = 9,
            Duration = 0.2f,
            Area = new(44),
            Direction = 90,
            Speed = (30, 80),
            Colors = [sun, Color.White],
        },
    ]);

    /// <summary>
    /// With Hold at 0 the shade starts fading at once, not after the default 35% of its 0.25 s.
    /// </summary>
    static Template TileChips() => Effect("TileChips", () =>
    [
        new Flare("goal_shade", 48, 66, 0.25f) { Hold = 0 },
        Tossed(["fx_chip"], 7, 17, Color.Hex(0xFFD25E), Color.Hex(0xEEF2FA)),
    ]);

    static Template MonsterPoof() => Effect("MonsterPoof", () =>
    [
        Smoke(8, 34, 34, Color.Hex(0x7FE8D8)),
        Sparks("star", 5, 52, 20, 0.7f, Color.White),
    ]);
}
