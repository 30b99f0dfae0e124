namespace Orchard.Game;

/// <summary>Unlocks the day's mission, sells the ones that were missed, and sets out the rows of the mission panel.</summary>
public sealed class MissisonManager : Component
{
    static readonly Vector3 levelAboveButton = new(-29, 18, 0), levelBelowTime = new(-29, -18, 0);

    public SceneObject ShopPanel = null!;

    /// <summary>The covers of locked missions: "daoju 1" sells the mission, "daoju 2" says that its day is to come.</summary>
    public IReadOnlyList<SceneObject> MissionList = [];

    /// <summary>The rows, each with the children "time", "ButtonReward" and "level".</summary>
    public IReadOnlyList<SceneObject> CookieList = [];

    /// <summary>Seconds from one mission's day to the next.</summary>
    public int m = MissionCalendar.SecondsPerDay;

    public void MissionDataInit()
    {
        MissionCalendar.NoteFirstLaunch();
        long day = MissionCalendar.SecondsSinceFirstLaunch / m;
        for (int mission = 0; mission < Missions.Count; mission++)
        {
            if (mission <= day)
                GameData.MissionStartOrNot[mission] = 1;
            if (mission == day)
                GameDataManager.Instance.UnlockMission(mission, 1);
            ShowRow(mission);
        }
    }

    public void BuyMission(string Mission_Num_str)
    {
        int mission = int.Parse(Mission_Num_str);
        if (Prize.TrySpend(GameData.UnlockMissionCoin[mission]))
        {
            GameDataManager.Instance.UnlockMission(mission, 1);
            ShowRow(mission, isClaimable: false);
            return;
        }
        Owner.Active = false;
        ShopPanel.Active = true;
    }

    public void ShowRow(int mission) => ShowRow(mission, Missions.IsUnlocked(mission) && Missions.IsPassed(mission));

    protected override void Shown() => MissionDataInit();

    void ShowRow(int mission, bool isClaimable)
    {
        var (cover, row) = (MissionList[mission], CookieList[mission]);
        bool isUnlocked = Missions.IsUnlocked(mission), hasStarted = GameData.MissionStartOrNot[mission] == 1;
        cover.Active = !isUnlocked;
        cover.Child("daoju 1").Active = hasStarted;
        cover.Child("daoju 2").Active = !hasStarted;
        row.Child("level").Position = isClaimable ? levelAboveButton : levelBelowTime;
        row.Child("ButtonReward").Active = isClaimable;

        // Last, because a countdown that finds its time gone locks the mission and sets the row out again.
        row.Child("time").Active = isUnlocked && !isClaimable;
    }
}
