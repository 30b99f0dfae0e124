/*
 * Builds the effects for obstacles being hit and for the boosters, again as layers on a Track that
 * Effect turns into static clips. The obstacles are mostly a short Crunch, Burst or Wobble for the
 * material with a few notes on top, and the figures given to those noises set one material apart
 * from another. The boosters are longer, and their note runs are sized to end within the noise
 * beneath them.
 */
using static Orchard.Game.Instruments;
using static Orchard.Game.Noises;
using static Orchard.Game.SoundRecipe;

namespace Orchard.Game;

/// <summary>Obstacles taking a hit, each sounding of what it is made from, and the boosters that help with them.</summary>
public static class ObstacleSounds
{
    public static readonly AudioClip Rock = Effect(Normal, t => t
        .Add(Thump(0.16, 123), gain: 0.7f).Add(Crunch(0.3, 1300, 5)).Play(Woodblock, "D5 . A4", 0.04, gain: 0.4f));

    public static readonly AudioClip Chocolate = Effect(Normal, t => t
        .Add(Crunch(0.2, 2300, 4)).Play(Woodblock, "A5 E5", 0.05, gain: 0.5f).Add(Thump(0.1, 220), gain: 0.45f));

    public static readonly AudioClip Frost = Effect(Normal, t => t
        .Add(Crunch(0.24, 3200, 6), gain: 0.8f).Play(Woodblock, "G4 C5 E4", 0.045, gain: 0.7f).Play(Glass, "D6", gain: 0.3f));

    /// <summary>
    /// Its Crunch is given 4600 where chocolate has 2300 and rock 1300, and glass replaces the
    /// woodblock that those two use.
    /// </summary>
    public static readonly AudioClip Ice = Effect(Normal, t => t
        .Add(Crunch(0.2, 4600, 5), gain: 0.6f).Play(Glass, "E7 A6 D7 G6", 0.035, gain: 0.6f));

    public static readonly AudioClip Shade = Effect(Soft, t => t
        .Add(Burst(0.18, 1500, 3200), gain: 0.7f).Play(Pizzicato, "D5 A5", 0.04, gain: 0.7f));

    public static readonly AudioClip Lock = Effect(Normal, t => t
        .Add(Crunch(0.1, 3600, 2), gain: 0.6f).Play(Glass, "A5 E6 . D6", 0.04).Add(Thump(0.09, 247), gain: 0.5f));

    public static readonly AudioClip Jelly = Effect(Normal, t => t
        .Add(Wobble(0.3, 330, 19)).Add(Crunch(0.16, 900, 3), gain: 0.6f));

    /// <summary>
    /// Shares the wobble with Jelly but raises it from 330 to 523 and adds two bubbles in place of
    /// the crunch, so the two jellies stay related yet distinct.
    /// </summary>
    public static readonly AudioClip ColourJelly = Effect(Normal, t => t
        .Add(Wobble(0.28, 523, 23)).Play(Bubble, "G5 C6", 0.06, at: 0.08, gain: 0.6f));

    public static readonly AudioClip Tree = Effect(Normal, t => t
        .Add(Crunch(0.35, 5200, 9), gain: 0.5f).Play(Bell, "E6 G6 E6 C7", 0.05, gain: 0.5f).Play(Woodblock, "C4", gain: 0.6f));

    public static readonly AudioClip RefreshBooster = Effect(Normal, t => t
        .Add(Whoosh(0.65, 600, 2600, 800, 3200), gain: 0.7f).Play(Harp, "C5 E5 G5 E5 A5 G5 C6 E6", 0.06, gain: 0.6f));

    // The knock falls as the hammer lands, after its backswing.
    public static readonly AudioClip HammerBooster = Effect(Loud, t => t
        .Add(Whoosh(0.24, 500, 1900), gain: 0.45f).Add(Thump(0.22, 131), at: 0.22).Play(Woodblock, "C5+G5", at: 0.22, gain: 0.6f)
        .Play(Bell, "G6", at: 0.27, gain: 0.25f));

    /// <summary>
    /// The nine bubble steps of 0.04 start at 0.05 and end at 0.41, before the thump of 0.45 and
    /// the burst of 0.55 run out.
    /// </summary>
    public static readonly AudioClip BlockBooster = Effect(Loud, t => t
        .Add(Thump(0.45, 87))
        .Add(Burst(0.55, 1900, 400), gain: 0.8f)
        .Play(Bubble, "C5 G5 E5 A5 D5 C6 G5 D6 E6", 0.04, at: 0.05, gain: 0.35f));

    /// <summary>
    /// The whistle comes first and the wheels start at 0.15. Sixteen knocks of 0.1 then end at
    /// 1.75, just inside the 1.8 whoosh, and they climb in groups of four as the cart goes by.
    /// </summary>
    public static readonly AudioClip CartBooster = Effect(Normal, t => t
        .Play(Flute, "E5+G5 . E5+G5 - -", 0.09, gain: 0.7f).Add(Whoosh(1.8, 250, 600, 300), gain: 0.6f)
        .Play(Woodblock, "C4 G4 C4 G4 D4 A4 D4 A4 E4 C5 E4 C5 G4 D5 G4 D5", 0.1, at: 0.15, gain: 0.6f));

    /// <summary>
    /// Twelve bell steps of 0.15 last 1.8 and drift downward under a whoosh of 2, so the wind is
    /// the last thing heard apart from the bell's own ring.
    /// </summary>
    public static readonly AudioClip SnowmanBooster = Effect(Normal, t => t
        .Add(Whoosh(2, 2800, 1400, 2200, 600), gain: 0.7f).Play(Bell, "C7 G6 A6 E6 G6 D6 E6 C6 D6 A5 C6 G5", 0.15, gain: 0.5f));
}
