namespace Orchard.Game;

/// <summary>Copies of the booster counts: one cell, nine cells, row, column and refresh.</summary>
public static class PropertyData
{
    /// <summary>The store keys that mark the booster gifts of levels 5, 12, 18 and 25 as handed out.</summary>
    public const string property_name_one = "pro_one", property_name_nine = "pro_nine";
    public const string property_name_h = "pro_h", property_name_v = "pro_v";

    public static int property_num_one, property_num_nine, property_num_h, property_num_v, property_num_ref;

    public static void Reset() => property_num_one = property_num_nine = property_num_h = property_num_v = property_num_ref = 0;
}
