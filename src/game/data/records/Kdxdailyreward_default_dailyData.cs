namespace Orchard.Game;

/// <summary>The daily reward record.</summary>
public sealed class Kdxdailyreward_default_dailyData : SavedRecord
{
    const int CycleDays = 7;

    public const string dayKey = "day";
    public const string daysKey = "days";
    public const string yearKey = "year";
    public const string isRewardKey = "isReward";

    readonly SavedField<int> _day, _days, _year;
    readonly SavedField<List<bool>> _isReward;

    public Kdxdailyreward_default_dailyData()
    {
        _day = Field<int>(dayKey);
        _days = Field<int>(daysKey, taken => taken is >= 0 and <= CycleDays);
        _year = Field<int>(yearKey);
        _isReward = Field<List<bool>>(isRewardKey, list => list.Count == CycleDays);
    }

    /// <summary>Day of the year on which the last reward was taken.</summary>
    public int day { get => _day.Value; set => _day.Value = value; }

    /// <summary>Rewards taken in the current cycle.</summary>
    public int days { get => _days.Value; set => _days.Value = value; }
    public int year { get => _year.Value; set => _year.Value = value; }

    /// <summary>Per day of the cycle: its reward was taken.</summary>
    public List<bool> isReward => _isReward.Value;

    // A list changes in place; its Set_ operation saves it.
    public void Set_isReward() => _isReward.Save();
}
