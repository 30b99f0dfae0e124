namespace Orchard.Game;

/// <summary>Counts the day's spins of the wheel: the first is free and each one after costs more.</summary>
public static class SpinCounter
{
    const string DayKey = "LuckyDay", CountKey = "DayIsLucky";
    const int PriceStep = 1000;

    public static int Today => Math.Max(0, Store.GetInt(CountKey));

    public static int NextPrice => int.CreateSaturating((long)Today * PriceStep);

    static string DayText => Clock.Now.ToLongDateString();

    public static void StartDayIfNew()
    {
        if (Store.GetText(DayKey) != DayText)
            Save(0);
    }

    public static void CountSpin() => Save(Today + 1);

    static void Save(int spins)
    {
        Store.SetText(DayKey, DayText);
        Store.SetInt(CountKey, spins);
    }
}
