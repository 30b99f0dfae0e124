namespace Orchard.Game;

/// <summary>The seven-day cycle of login rewards, by the local calendar.</summary>
public static class DailyRewards
{
    public static readonly IReadOnlyList<Prize> Prizes =
    [
        Prize.Coins(500), new(PrizeKind.Refresh), new(PrizeKind.One), new(PrizeKind.Nine),
        new(PrizeKind.Row), new(PrizeKind.Column),
        Prize.Coins(2500),
    ];

    /// <summary>Rewards taken in this cycle.</summary>
    public static int Taken => Math.Clamp(Saved.GetTotalRewardDays(), 0, Prizes.Count);

    public static bool IsTakenToday => WasLastTakenOn(Clock.Now);

    static GameDataManager Saved => GameDataManager.Instance;

    /// <summary>Starts the cycle over if it is complete or a day was missed, and tells whether a reward waits today.</summary>
    public static bool Check()
    {
        if (IsTakenToday)
            return false;
        if (Taken == Prizes.Count)
            StartCycle();
        else if (Taken > 0 && !WasLastTakenOn(Clock.Now.AddDays(-1)))
        {
            StartCycle();
            Saved.SetRewardDay(0);
            Saved.SetRewardYear(0);
        }
        return true;
    }

    /// <summary>Marks the next reward as taken today and returns it for paying; null if today's is gone.</summary>
    public static Prize? Take()
    {
        if (IsTakenToday || Taken == Prizes.Count)
            return null;
        int index = Taken;
        Saved.SetDayReward(index, true);
        Saved.SetTotalRewardDays(index + 1);
        Saved.SetRewardDay(Clock.Now.DayOfYear);
        Saved.SetRewardYear(Clock.Now.Year);
        return Prizes[index];
    }

    static bool WasLastTakenOn(DateTime date) => Saved.GetRewardYear() == date.Year && Saved.GetRewardDay() == date.DayOfYear;

    static void StartCycle()
    {
        Saved.SetTotalRewardDays(0);
        for (int day = 0; day < Prizes.Count; day++)
            Saved.SetDayReward(day, false);
    }
}
