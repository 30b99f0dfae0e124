/*
 * Builds the kinds of tween, each from a setter that receives the eased share of the way. Kinds
 * that start from the target's present state also pass a begin callback, which Advance runs once,
 * after the delay and before the first setter call. The path kinds take their start from the given
 * points instead, and Shake adds to the position rather than setting it.
 */
namespace Orchard.Platform;

public sealed partial class Tween
{
    /// <summary>
    /// float.Lerp does not clamp, so with a curve such as OutBack the setter also gets values
    /// beyond the target.
    /// </summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    /// <summary>Moves to a world position.</summary>
    public static Tween Move(SceneObject target, Vector3 to, float seconds)
    {
        // Shared by both lambdas and filled only when the delay is over, so a delayed move starts
        // from wherever the target is by then.
        Vector3 from = default;
        return new(target, seconds, t => target.WorldPosition = Vector3.Lerp(from, to, t), () => from = target.WorldPosition);
    }

    /// <summary>Moves to a world position at a mean speed in world units a second.</summary>
    public static Tween MoveAtSpeed(SceneObject target, Vector3 to, float speed) =>
        Move(target, to, Vector3.Distance(target.WorldPosition, to) / speed);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds)
    {
        Vector3 from = default;
        return new(target, seconds, t => target.Position = Vector3.Lerp(from, to, t), () => from = target.Position);
    }

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector2(to), seconds);

    public static Tween Scale(SceneObject target, Vector2 to, float seconds)
    {
        Vector2 from = default;
        return new(target, seconds, t => target.Scale = Vector2.Lerp(from, to, t), () => from = target.Scale);
    }

    public static Tween Rotate(SceneObject target, float toDegrees, float seconds)
    {
        float from = 0;
        // Degrees are blended as plain numbers, so going from 350 to 10 turns back through 340
        // rather than on through 20.
        return new(target, seconds, t => target.Rotation = float.Lerp(from, toDegrees, t), () => from = target.Rotation);
    }

    public static Tween Fade(SceneObject target, float toAlpha, float seconds)
    {
        float from = 0;
        return new(target, seconds, t => target.Alpha = float.Lerp(from, toAlpha, t), () => from = target.Alpha);
    }

    /// <summary>Moves along a smooth curve through every one of the world points.</summary>
    public static Tween Along(SceneObject target, IReadOnlyList<Vector3> points, float seconds) =>
        new(target, seconds, t => target.WorldPosition = Through(points, t));

    /// <summary>Moves along the curve of four world points: start, two handles, end.</summary>
    public static Tween Curve(SceneObject target, IReadOnlyList<Vector3> points, float seconds) =>
        new(target, seconds, t => target.WorldPosition = Bezier(points[0], points[1], points[2], points[3], t));

    /// <summary>The same with points in the parent's space.</summary>
    public static Tween CurveLocal(SceneObject target, IReadOnlyList<Vector3> points, float seconds) =>
        new(target, seconds, t => target.Position = Bezier(points[0], points[1], points[2], points[3], t));

    /// <summary>A dying shake. Shakes add up and leave the object where it was, however many overlap.</summary>
    public static Tween Shake(SceneObject target, Vector3 amplitude, float seconds)
    {
        const float SwingsPerSecond = 9;
        // What this shake has added to the position so far. Each step adds only the difference,
        // which keeps other shakes and moves by addition intact.
        Vector3 offset = default;
        return new(target, seconds, t =>
        {
            // The swing fades with the square of the time left, to a quarter at t = 0.5. At t = 1
            // it is zero, so the last step takes back the whole offset.
            var next = amplitude * ((1 - t) * (1 - t) * MathF.Sin(t * seconds * SwingsPerSecond * MathF.Tau));
            target.Position += next - offset;
            offset = next;
        });
    }

    /// <summary>
    /// Needs at least two points, since Math.Clamp throws when its upper bound is below zero.
    /// </summary>
    static Vector3 Through(IReadOnlyList<Vector3> points, float t)
    {
        int last = points.Count - 1;
        // With four points, t = 0.5 gives 1.5: leg 1, halfway from points[1] to points[2]. The
        // clamp keeps t = 1 on the last leg, at its end.
        int leg = Math.Clamp((int)(t * last), 0, last - 1);
        // At either end of the path the missing neighbour is replaced by the end point itself.
        Vector3 before = points[Math.Max(leg - 1, 0)], from = points[leg];
        Vector3 to = points[leg + 1], after = points[Math.Min(leg + 2, last)];
        // The handle before a joint and the one after it lie on one line at equal distances, so
        // the curve passes each point without a kink.
        return Bezier(from, from + (to - before) / 6, to - (after - from) / 6, to, t * last - leg);
    }

    static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        float s = 1 - t;
        // The four weights sum to 1; at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8.
        return s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
    }
}
