/*
 * Binds the player's switches, counters, refill time and level results to their keys. The
 * constructor makes one SavedField per key and gives some of them a check that states which values
 * are valid. Single values are read and assigned through properties. The two lists have getters
 * only, so a caller changes them in place and then calls the matching Set_ method.
 */
namespace Orchard.Game;

/// <summary>The global record: switches, coins, hearts, boosters and level results.</summary>
public sealed class Kdxglobal_dataData : SavedRecord
{
    public const string isMusicOnKey = "isMusicOn";
    public const string isSoundOnKey = "isSoundOn";
    public const string isRatedKey = "isRated";
    public const string coin_countKey = "coin_count";
    public const string level_numKey = "level_num";
    public const string heart_numKey = "heart_num";
    public const string property_num_oneKey = "property_num_one";
    public const string property_num_nineKey = "property_num_nine";
    public const string property_num_hKey = "property_num_h";
    public const string property_num_vKey = "property_num_v";
    public const string property_refKey = "property_ref";
    public const string heart_timeKey = "heart_time";
    public const string level_targetKey = "level_target";
    public const string level_infosKey = "level_infos";

    readonly SavedField<bool> _isMusicOn, _isSoundOn, _isRated;
    readonly SavedField<int> _coin_count, _level_num, _heart_num;
    readonly SavedField<int> _property_num_one, _property_num_nine, _property_num_h, _property_num_v, _property_ref;
    readonly SavedField<string> _heart_time;
    readonly SavedField<List<int>> _level_target;
    readonly SavedField<List<List<int>>> _level_infos;

    public Kdxglobal_dataData()
    {
        _isMusicOn = Field<bool>(isMusicOnKey);
        _isSoundOn = Field<bool>(isSoundOnKey);
        _isRated = Field<bool>(isRatedKey);
        // Has no check, and neither has heart_num, so this record sets no range for either; code
        // that spends coins or hearts must keep its own limits.
        _coin_count = Field<int>(coin_countKey);
        // Zero is valid and means that no level has been passed yet; the last level's own number
        // is valid too.
        _level_num = Field<int>(level_numKey, passed => passed is >= 0 and <= Commondata.GameTotalLevelNumber);
        _heart_num = Field<int>(heart_numKey);
        // The five booster counts share one check, so zero passes and a negative count does not.
        _property_num_one = Field<int>(property_num_oneKey, IsCount);
        _property_num_nine = Field<int>(property_num_nineKey, IsCount);
        _property_num_h = Field<int>(property_num_hKey, IsCount);
        _property_num_v = Field<int>(property_num_vKey, IsCount);
        _property_ref = Field<int>(property_refKey, IsCount);
        // The time is kept as text but must parse as a uint: "0" passes, while an empty text, "-1"
        // or anything above 4294967295 does not.
        _heart_time = Field<string>(heart_timeKey, text => uint.TryParse(text, out _));
        _level_target = Field<List<int>>(level_targetKey);
        // Each entry must have exactly three numbers, the first from 0 to 3. [2, 1500, 4] passes;
        // [4, 0, 0] and [3, 100] do not. One bad entry fails the whole list, and an empty list
        // passes. Adding a fourth number to the entries means changing this pattern as well.
        _level_infos = Field<List<List<int>>>(
            level_infosKey, entries => entries.TrueForAll(entry => entry is [>= 0 and <= 3, _, _]));
    }

    public bool isMusicOn { get => _isMusicOn.Value; set => _isMusicOn.Value = value; }
    public bool isSoundOn { get => _isSoundOn.Value; set => _isSoundOn.Value = value; }

    /// <summary>The player took the offer to rate the game.</summary>
    public bool isRated { get => _isRated.Value; set => _isRated.Value = value; }
    public int coin_count { get => _coin_count.Value; set => _coin_count.Value = value; }

    /// <summary>The highest level passed.</summary>
    public int level_num { get => _level_num.Value; set => _level_num.Value = value; }
    public int heart_num { get => _heart_num.Value; set => _heart_num.Value = value; }
    public int property_num_one { get => _property_num_one.Value; set => _property_num_one.Value = value; }
    public int property_num_nine { get => _property_num_nine.Value; set => _property_num_nine.Value = value; }
    public int property_num_h { get => _property_num_h.Value; set => _property_num_h.Value = value; }
    public int property_num_v { get => _property_num_v.Value; set => _property_num_v.Value = value; }
    public int property_ref { get => _property_ref.Value; set => _property_ref.Value = value; }

    /// <summary>Unix seconds at which the running heart refill began; "0" when none runs.</summary>
    public string heart_time { get => _heart_time.Value; set => _heart_time.Value = value; }
    /// <summary>
    /// No check covers this list's length, so test the count before indexing.
    /// </summary>
    public List<int> level_target => _level_target.Value;

    /// <summary>Entry i is [stars, best score, play count] of level i + 1.</summary>
    public List<List<int>> level_infos => _level_infos.Value;

    // A list changes in place; its Set_ operation saves it.
    public void Set_level_target() => _level_target.Save();
    /// <summary>
    /// Call this after changing an inner entry too, since the outer list is saved as one value. The
    /// result of level 12 is in entry 11.
    /// </summary>
    public void Set_level_infos() => _level_infos.Save();

    static bool IsCount(int boosters) => boosters >= 0;
}
