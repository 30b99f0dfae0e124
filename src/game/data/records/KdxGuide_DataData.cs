/*
 * Ties three hint flags and one tutorial index to their keys: the constructor makes a SavedField
 * for each, and the properties read and assign through its Value.
 */
namespace Orchard.Game;

/// <summary>The tutorial record: which map hints and level tutorials the player has seen.</summary>
public sealed class KdxGuide_DataData : SavedRecord
{
    /// <summary>
    /// The constructor passes these texts to Field, so editing a text binds the field to a
    /// different key, while renaming the constant does not.
    /// </summary>
    public const string guide_select_cookitKey = "guide_select_cookit";
    public const string guide_select_snowKey = "guide_select_snow";
    public const string guide_select_spinKey = "guide_select_spin";
    public const string guide_levelKey = "guide_level";

    readonly SavedField<bool> _guide_select_cookit, _guide_select_snow, _guide_select_spin;
    /// <summary>
    /// Counts from zero: 4 means that the tutorial of level 5 was the last to finish.
    /// </summary>
    readonly SavedField<int> _guide_level;

    public KdxGuide_DataData()
    {
        _guide_select_cookit = Field<bool>(guide_select_cookitKey);
        _guide_select_snow = Field<bool>(guide_select_snowKey);
        _guide_select_spin = Field<bool>(guide_select_spinKey);
        _guide_level = Field<int>(guide_levelKey);
    }

    public bool guide_select_cookit { get => _guide_select_cookit.Value; set => _guide_select_cookit.Value = value; }
    public bool guide_select_snow { get => _guide_select_snow.Value; set => _guide_select_snow.Value = value; }
    public bool guide_select_spin { get => _guide_select_spin.Value; set => _guide_select_spin.Value = value; }

    /// <summary>Index (level − 1) of the last level whose tutorial finished.</summary>
    public int guide_level { get => _guide_level.Value; set => _guide_level.Value = value; }
}
