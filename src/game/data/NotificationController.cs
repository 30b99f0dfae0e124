namespace Orchard.Game;

/// <summary>Schedules the hearts-full notice and the daily reminder, and keeps their ids for a later run to cancel.</summary>
public sealed class NotificationController : Component
{
    /// <summary>The store key that holds 1 while a daily reminder is scheduled.</summary>
    public const string HasDailyRewardKey = "HasDailyRewardNotifi";

    const string HeartIdKey = "HeartNotisId", DailyRewardIdKey = "DailyRewardNotificationID";
    const string DailyRewardMessage = "You have received a free gift, login and get it now!";

    public static NotificationController main { get; private set; } = null!;

    public static void Reset() => main = null!;

    protected override void Wake()
    {
        main = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>Replaces the hearts-full notice with one due in <paramref name="second"/> seconds.</summary>
    public void HeartFullNitificotion(int second)
    {
        CanelHeart();
        Log.Info("second = " + second);
        Store.SetInt(HeartIdKey, NotificationScheduler.ScheduleWithAppIcon(
            TimeSpan.FromSeconds(second), "Heart", "Your life is full, play game now!",
            new NotificationColor(0, 0.6f, 1, 1), NotificationIcon.Heart, silent: false));
    }

    public void CanelHeart() => NotificationScheduler.Cancel(Store.GetInt(HeartIdKey));

    /// <summary>
    /// Schedules the daily reminder in place of an earlier one, which could never be cancelled once its id is gone.
    /// </summary>
    public void DailyRewardNotification()
    {
        CancelDailyReward();
        Store.SetInt(DailyRewardIdKey, NotificationScheduler.Schedule(new Notification
        {
            Id = NotificationScheduler.NextId(),
            Delay = TimeSpan.FromDays(1),
            RepeatEvery = TimeSpan.FromDays(1),
            Title = "Daily Reward",
            Message = DailyRewardMessage,
            Ticker = DailyRewardMessage,
            VibrationMilliseconds = [500, 500, 500, 500, 500, 500],
            LightOnMilliseconds = 1000,
            LightOffMilliseconds = 1000,
            LightColor = new NotificationColor(1, 0, 1, 1),
            SmallIcon = NotificationIcon.Message,
            SmallIconColor = new NotificationColor(0, 0.5f, 0, 1),
            LargeIcon = "app_icon",
        }));
        Store.SetInt(HasDailyRewardKey, 1);
    }

    public void CancelDailyReward()
    {
        if (Store.GetInt(HasDailyRewardKey) != 1)
            return;
        Store.SetInt(HasDailyRewardKey, 0);
        NotificationScheduler.Cancel(Store.GetInt(DailyRewardIdKey));
    }

    public void CancelAll() => NotificationScheduler.CancelAll();
}
