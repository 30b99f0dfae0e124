namespace Orchard.Platform;

/// <summary>Frame time, and the only source of dates.</summary>
public static class Clock
{
    /// <summary>Slack for sums of frame times, so that a wait of 0.2 s takes six frames of 1/30 s and not seven.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>A stall is cut to this, so that it never arrives as one huge frame.</summary>
    const double LongestFrame = 0.1;

    static TimeProvider calendar = TimeProvider.System;

    /// <summary>How fast game time runs; 0 stops waits, tweens and animations.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }
    public static long Frame { get; private set; }

    public static DateTime Now => calendar.GetLocalNow().DateTime;
    public static DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    internal static double Read(bool unscaled) => unscaled ? UnscaledTime : Time;

    internal static void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Frame++;
        UnscaledDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        UnscaledTime += seconds;
        Time += seconds * Scale;
    }

    internal static void Reset(TimeProvider time)
    {
        calendar = time;
        Scale = 1;
        Time = UnscaledTime = Delta = UnscaledDelta = Frame = 0;
    }
}
