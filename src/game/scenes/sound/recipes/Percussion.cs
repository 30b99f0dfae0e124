/*
 * Each call synthesises a new sample array.
 */
using static Orchard.Game.Noises;

namespace Orchard.Game;

/// <summary>The drums that the tunes share.</summary>
static class Percussion
{
    public static float[] Kick() => Thump(0.2, 60);

    public static float[] Tom() => Thump(0.28, 110);

    public static float[] Brush() => Burst(0.14, 2600, 1800);

    public static float[] Shaker() => Whoosh(0.06, 6000);

    /// <summary>
    /// A struck instrument ignores the length asked for, so 0 still rings for its full 0.13
    /// seconds.
    /// </summary>
    public static float[] Clave() => Instruments.Woodblock(pitch: 81, seconds: 0);
}
