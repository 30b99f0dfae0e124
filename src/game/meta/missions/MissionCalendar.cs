namespace Orchard.Game;

/// <summary>The times that missions go by, on the local clock.</summary>
public static class MissionCalendar
{
    public const int SecondsPerDay = 86400;

    const string FirstLaunchKey = "MissionData";

    /// <summary>Whole seconds since the year 1.</summary>
    public static long Now => Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>0 on the first day, and whenever the clock is set before it.</summary>
    public static long SecondsSinceFirstLaunch => Math.Max(0, Clock.Now.Ticks - Read(FirstLaunchKey)) / TimeSpan.TicksPerSecond;

    public static void NoteFirstLaunch()
    {
        if (Read(FirstLaunchKey) == 0)
            Store.SetText(FirstLaunchKey, Clock.Now.Ticks.ToString());
    }

    /// <summary>When a mission's 24 hours began; 0 if they are not running.</summary>
    public static long WindowStart(int mission) => Read("time" + mission);

    public static void SetWindowStart(int mission, long seconds) => Store.SetText("time" + mission, seconds.ToString());

    static long Read(string key) => long.TryParse(Store.GetText(key), out long value) ? Math.Max(0, value) : 0;
}
