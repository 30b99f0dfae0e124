namespace Orchard.Game;

/// <summary>Shows the day slot that it sits on as taken, next or still to come. The slot is named after its day.</summary>
public sealed class RewardSpriteChange : Component
{
    /// <summary>The mark on a reward that was taken.</summary>
    public SceneObject select => Owner.Child("Sprite");

    protected override void Shown()
    {
        int day = int.Parse(Owner.Name);
        bool isNext = day == DailyRewards.Taken + 1, isTaken = !isNext && GameDataManager.Instance.GetDayReward(day - 1);
        Owner.Child("Background 1").Active = !(isTaken || isNext);
        Owner.Child("Background 2").Active = isTaken || isNext;
        select.Active = isTaken;
    }
}
