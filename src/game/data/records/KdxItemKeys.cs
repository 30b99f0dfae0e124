namespace Orchard.Game;

/// <summary>The keys of the five items in the defaults file.</summary>
public static class KdxItemKeys
{
    public const string global_data_global_item = "global_item";
    public const string Pets_Data_PetsDatas = "PetsDatas";
    public const string Guide_Data_GuideDatas = "GuideDatas";
    public const string Mission_data_Get_Mission_Reward = "Get_Mission_Reward";
    public const string dailyreward_default_daily_rewardData = "rewardData";
}
