/*
 * Turns a share of a tween's time into a share of its way. At holds both ends exact and works out
 * the basic curves by formula. The others come from Mirrored and Joined, which call At again with
 * a simpler curve.
 */
namespace Orchard.Platform;

public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, OutExpo, OutCirc,
    InBack, OutBack, OutBounce, OutElastic, InOutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack sink to about -0.1 before it rises, and OutBack reach about 1.1, so results can
    /// leave the range 0 to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The eased share of the way at share <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => Joined(Ease.OutQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.InOutElastic => Joined(Ease.OutElastic, t),
        _ => t,
    };

    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// The first half is the ease-out mirrored, the second the ease-out itself, each at half size:
    /// InOutQuad at 0.25 gives (1 - 0.75) / 2 = 0.125.
    /// </summary>
    static float Joined(Ease easeOut, float t) => t < 0.5f ? Mirrored(easeOut, 2 * t) / 2 : (1 + easeOut.At(2 * t - 1)) / 2;

    // A fall and three rebounds, each half as long as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        // Each arc is a parabola that is 1 at both its edges, so the arcs meet: t = 0.5 gives x =
        // 1.375 and 1 - 0.25 + 0.0156, about 0.766.
        var (middle, half) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - half * half + (x - middle) * (x - middle);
    }
}
