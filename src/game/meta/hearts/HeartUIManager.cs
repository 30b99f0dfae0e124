namespace Orchard.Game;

/// <summary>Shows the hearts and the time until they are full, and brings them back one at a time.</summary>
public sealed class HeartUIManager : PollingDisplay
{
    /// <summary>The saved start time while no refill runs.</summary>
    public const string Idle = "0";

    const string Full = "MAX";

    public required Label heart_cd { get; init; }
    public required Label heart_num { get; init; }

    static GameDataManager Saved => GameDataManager.Instance;

    /// <summary>When the running refill period began; 0 if none runs or the saved text is no time.</summary>
    static long PeriodStart
    {
        get => long.TryParse(Saved.getHeartTime(), out long start) ? Math.Max(0, start) : 0;
        set => Saved.setHeartTime(value.ToString());
    }

    /// <summary>Unix time, to the nearest second.</summary>
    public static long GetTimeStamp() => (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>What is left of <paramref name="need_time"/> after <paramref name="timec"/> seconds, as "mm:ss".</summary>
    public static string ConvertTime(int timec, int need_time)
    {
        long left = Math.Max(0, (long)need_time - timec);
        return $"{left / 60:00}:{left % 60:00}";
    }

    public void countHeartTime()
    {
        long now = GetTimeStamp();
        // A start in the future means the clock was set back: the period starts again, or it would last too long.
        if (PeriodStart == 0 || PeriodStart > now)
            PeriodStart = now;
        int elapsed = int.CreateSaturating(now - PeriodStart);
        string left = ConvertTime(elapsed, (ConfigData.maxLife - Commondata.HeartNumber) * ConfigData.every_heart_need_time);
        heart_cd.Text = left == "00:00" ? Full : left;
        if (elapsed > ConfigData.every_heart_need_time)
            AddOneHeart();
    }

    public void AddOneHeart()
    {
        if (Commondata.HeartNumber >= ConfigData.maxLife)
            return;
        Saved.setHeartNum(Commondata.HeartNumber + 1);
        PeriodStart += ConfigData.every_heart_need_time;
        heart_num.Text = Commondata.HeartNumber.ToString();
    }

    protected override void FirstFrame() => heart_num.Text = Commondata.HeartNumber.ToString();

    protected override void Poll()
    {
        if (Commondata.HeartNumber < ConfigData.maxLife)
        {
            countHeartTime();
            return;
        }
        Saved.setHeartTime(Idle);
        heart_cd.Text = Full;
    }
}
