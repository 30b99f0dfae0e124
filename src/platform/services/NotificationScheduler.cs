using System.Text.Json;

namespace Orchard.Platform;

/// <summary>A notification and the Unix second at which it next falls due.</summary>
public sealed record ScheduledNotification(long Due, Notification Notification);

/// <summary>
/// Local notifications, shown as notices when they fall due while the game runs. The schedule lives in the
/// <see cref="Store"/>, so it is saved in the same instant as the ids that the game keeps of it.
/// </summary>
public static class NotificationScheduler
{
    const string ScheduleKey = "NotificationSchedule", LastIdKey = "NotificationLastId";

    static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    static ScheduledNotification[] parsed = [];
    static string parsedFrom = "";

    public static IReadOnlyList<ScheduledNotification> Scheduled
    {
        get
        {
            string text = Store.GetText(ScheduleKey);
            if (text != parsedFrom)
                (parsed, parsedFrom) = (Parse(text), text);
            return parsed;
        }
    }

    static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>Ids start at 1 and are not reused, so cancelling a stale id or 0 is harmless.</summary>
    public static int NextId()
    {
        int id = Math.Max(1, unchecked(Store.GetInt(LastIdKey) + 1));
        Store.SetInt(LastIdKey, id);
        return id;
    }

    public static int ScheduleWithAppIcon(
        TimeSpan delay, string title, string message, NotificationColor iconColor, NotificationIcon icon, bool silent) =>
        Schedule(new Notification
        {
            Id = NextId(),
            Delay = delay,
            Title = title,
            Message = message,
            Ticker = message,
            Sound = !silent,
            SmallIcon = icon,
            SmallIconColor = iconColor,
            LargeIcon = "app_icon",
        });

    /// <summary>Schedules the notification in place of any with the same id, and returns that id.</summary>
    public static int Schedule(Notification notification)
    {
        Save(Without(notification.Id).Append(new(Now + (long)notification.Delay.TotalSeconds, notification)));
        return notification.Id;
    }

    public static void Cancel(int id) => Save(Without(id));

    public static void CancelAll() => Store.Delete(ScheduleKey);

    /// <summary>For the launch: passes over what fell due while the game was closed.</summary>
    public static void SkipMissed() => Advance(show: false);

    /// <summary>For every frame: shows what has fallen due.</summary>
    public static void ShowDue() => Advance(show: true);

    static void Advance(bool show)
    {
        var schedule = Scheduled;
        for (int i = 0; i < schedule.Count; i++)
        {
            var (due, notification) = schedule[i];
            long now = Now;
            if (due > now)
                continue;
            if (show)
                Notices.Post(notification.Message, notification.Title, SpriteOf(notification.SmallIcon));
            long period = (long)notification.RepeatEvery.TotalSeconds;
            var others = Without(notification.Id);
            Save(period > 0 ? others.Append(new(now + period - (now - due) % period, notification)) : others);
        }
    }

    static string SpriteOf(NotificationIcon icon) => icon == NotificationIcon.Heart ? "heart" : "notice_gift";

    static IEnumerable<ScheduledNotification> Without(int id) => Scheduled.Where(entry => entry.Notification.Id != id);

    static void Save(IEnumerable<ScheduledNotification> entries)
    {
        ScheduledNotification[] schedule = [.. entries];
        if (schedule.Length == 0)
            CancelAll();
        else
            Store.SetText(ScheduleKey, JsonSerializer.Serialize(schedule));
    }

    static ScheduledNotification[] Parse(string text)
    {
        if (text == "")
            return [];
        try
        {
            var entries = JsonSerializer.Deserialize<ScheduledNotification[]>(text, Strict) ?? [];
            return Array.FindAll(entries, entry => entry is { Due: >= 0 });
        }
        catch (JsonException error)
        {
            Log.Warning("The notification schedule cannot be read: " + error.Message);
            return [];
        }
    }
}
