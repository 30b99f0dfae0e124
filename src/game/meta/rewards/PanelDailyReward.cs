namespace Orchard.Game;

/// <summary>The daily reward panel: a slot for each day of the cycle, the claim button and the reminder switch.</summary>
public sealed class PanelDailyReward : Component
{
    public const string ReminderKey = "notificationIsClicked";

    /// <summary>The parent of the day slots, which are named "1" to "7".</summary>
    public SceneObject rewardSprite = null!;

    public SceneObject rewardBtn = null!, checkBox = null!, Notifi = null!, particleDailyReward = null!;
    public string ckbNormal = "", ckbCheck = "";
    public AudioPlayer ap = null!;

    /// <summary>The title schedules the reminder unless the player turned it off, so no choice yet means on.</summary>
    static bool IsReminderOn => Store.GetInt(ReminderKey, absent: 1) != 0;

    public void Reward()
    {
        rewardBtn.Active = false;
        if (DailyRewards.Take() is not { } prize)
            return;
        var slot = Slot(DailyRewards.Taken);
        slot.Get<Animator>().Play("DailyAward");
        var mark = slot.Get<RewardSpriteChange>().select;
        mark.Active = true;
        mark.ScaleFrom(5, 1);
        ap.Click();
        prize.Pay(from: slot);
    }

    /// <summary>Flips the reminder switch.</summary>
    public void ReNotification()
    {
        Store.SetInt(ReminderKey, IsReminderOn ? 0 : 1);
        ShowReminder();
        if (IsReminderOn)
            NotificationController.main.DailyRewardNotification();
        else
            NotificationController.main.CancelDailyReward();
    }

    public void CLoseLayer()
    {
        ap.Click();
        Owner.Active = GameData.isPanelOpen = GameData.rewardPanel = false;
    }

    protected override void Shown()
    {
        checkBox.Active = Notifi.Active = true;
        rewardBtn.Active = particleDailyReward.Active = DailyRewards.Check();
        if (particleDailyReward.Active)
            particleDailyReward.Position = Slot(DailyRewards.Taken + 1).Position;
        ShowReminder();
    }

    SceneObject Slot(int day) => rewardSprite.Child(day.ToString());

    void ShowReminder() => checkBox.Get<Button>().SpriteName = IsReminderOn ? ckbCheck : ckbNormal;
}
