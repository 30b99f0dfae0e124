namespace Orchard.Platform;

/// <summary>A named animation: <paramref name="pose"/> arranges objects for each share of its length, from 0 to 1.</summary>
public sealed class Clip(string name, float seconds, Action<float> pose, bool loops = false)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<(float At, Action Action)> Events { get; } = [];

    /// <summary>Adds an event that fires each time the clip passes a share of its length.</summary>
    public Clip At(float share, Action action)
    {
        Events.Add((share, action));
        return this;
    }

    /// <summary>The eased value between keys of (share, value), which must be in order.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float At, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
            if (t < keys[i].At)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Ease.InOutSine.At(Phase(t, keys[i - 1].At, keys[i].At)));
        return keys[^1].Value;
    }

    /// <summary>How far <paramref name="t"/> has come between two shares, from 0 to 1.</summary>
    public static float Phase(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>A sine wave that fits a clip a whole number of times, and so loops without a seam.</summary>
    public static float Wave(float t, int cycles = 1, float offset = 0) => MathF.Sin((t * cycles + offset) * MathF.Tau);

    internal void Pose(float t) => pose(t);
}
