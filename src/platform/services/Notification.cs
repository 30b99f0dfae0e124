namespace Orchard.Platform;

public enum NotificationIcon { Message, Heart }

/// <summary>A colour of a notification, each channel from 0 to 1.</summary>
public readonly record struct NotificationColor(float Red, float Green, float Blue, float Alpha);

/// <summary>The full description of a local notification. A desktop shows its title, message and small icon.</summary>
public sealed record Notification
{
    public int Id { get; init; }
    public TimeSpan Delay { get; init; }

    /// <summary>Zero for a notification that comes once.</summary>
    public TimeSpan RepeatEvery { get; init; }
    public bool Exact { get; init; }
    public string Title { get; init; } = "";
    public string Message { get; init; } = "";
    public string Ticker { get; init; } = "";
    public bool Sound { get; init; }
    public bool Vibrate { get; init; }
    public IReadOnlyList<int> VibrationMilliseconds { get; init; } = [];
    public bool Light { get; init; }
    public int LightOnMilliseconds { get; init; }
    public int LightOffMilliseconds { get; init; }
    public NotificationColor LightColor { get; init; }
    public NotificationIcon SmallIcon { get; init; }
    public NotificationColor SmallIconColor { get; init; }
    public string LargeIcon { get; init; } = "";
}
