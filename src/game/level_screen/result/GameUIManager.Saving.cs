using System.Globalization;

namespace Orchard.Game;

// What a result leaves in the saved data.
public sealed partial class GameUIManager
{
    const string WinningRunKey = "PassFiveLevel", BearsBeatenKey = "BeatDragonTimes";

    /// <summary>Winning one of these levels unlocks the mission with its index.</summary>
    static readonly string[] missionLevels = ["10", "20", "30", "39", "49", "54", "57"];

    static readonly int[] coinsByStars =
        [0, Constants.one_star_get_coin, Constants.two_star_get_coin, Constants.three_star_get_coin];

    void windata(int stars, long score)
    {
        setThroughFiveConsecutiveNumber(currentLevel);
        int index = currentLevel - 1;

        // Levels open in order, so one entry is the most that is missing, unless a tool began at a later level.
        while (gdm.GetLevelInfoCount() <= index)
            gdm.AddLevelInfo([0, 0, 0]);
        var info = gdm.GetLevelInfo(index);
        var (oldStars, best, wins) = (info[0], info[1], info[2]);

        gdm.SetLevelPlayNum(index, wins + 1);
        if (stars > oldStars)
        {
            gdm.SetLevelStars(index, stars);
            gdm.addConin_Count(coinsByStars[stars]);
            SnowMissionGameData.Total += stars - oldStars;
        }
        if (score > best)
            gdm.SetLevelScores(index, int.CreateSaturating(score));
        if (currentLevel > gdm.data.level_num)
            gdm.data.level_num = currentLevel;
    }

    /// <summary>Keeps the run of levels won one after another; any other win ends it.</summary>
    static void setThroughFiveConsecutiveNumber(int level)
    {
        var run = Store.GetText(WinningRunKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        run = run.Length == 0 || run[^1] == Digits(level - 1) ? [.. run, Digits(level)] : [];
        Store.SetText(WinningRunKey, string.Join(',', run));
        Log.Info("times = " + run.Length);
    }

    void MissionUpdata(string LvNum)
    {
        if (Array.IndexOf(missionLevels, LvNum) is >= 0 and int mission)
            gdm.UnlockMission(mission, 1);
    }

    void subtractHeart()
    {
        gdm.decrHeartNum();
        long now = GetTimeStamp();
        if (gdm.data.heart_time == "0")
            gdm.data.heart_time = now.ToString(CultureInfo.InvariantCulture);
        int missing = ConfigData.maxLife - Commondata.HeartNumber;
        if (missing <= 0)
            return;
        long elapsed = now - long.Parse(gdm.data.heart_time, CultureInfo.InvariantCulture);
        int delay = int.CreateSaturating(missing * ConfigData.every_heart_need_time - elapsed);
        NotificationController.main.HeartFullNitificotion(delay + QuietHoursShift(Clock.Now.AddSeconds(delay)));
    }

    /// <summary>The seconds that move a notice due between 20:00 and 08:59 to 08:00.</summary>
    static int QuietHoursShift(DateTime due)
    {
        const int Morning = 8 * 3600, Day = 24 * 3600;
        int second = (int)due.TimeOfDay.TotalSeconds;
        return due.Hour switch
        {
            >= 20 => Day + Morning - second,
            <= 8 => Morning - second,
            _ => 0,
        };
    }

    static long GetTimeStamp() => HeartUIManager.GetTimeStamp();
}
