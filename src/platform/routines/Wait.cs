namespace Orchard.Platform;

/// <summary>What a routine yields between two steps. The next step never runs in the same frame.</summary>
public readonly record struct Wait(float Duration, bool Unscaled)
{
    public static Wait Frame => default;

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);

    /// <summary>Time that passes whatever the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(seconds, true);
}
