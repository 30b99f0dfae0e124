namespace Orchard.Game;

/// <summary>Owns the five saved records. Its operations change a saved value and its static copy together.</summary>
public sealed partial class GameDataManager : Component
{
    public static GameDataManager Instance { get; private set; } = null!;

    public Kdxglobal_dataData data { get; private set; } = null!;
    public KdxPets_DataData Petdata { get; private set; } = null!;
    public KdxGuide_DataData guidedata { get; private set; } = null!;
    public KdxMission_dataData MissionData { get; private set; } = null!;
    public Kdxdailyreward_default_dailyData rewardData { get; private set; } = null!;

    public static void Reset() => Instance = null!;

    protected override void Wake()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        if (!KdxDataManager.Init("Orchard_data"))
            Log.Error("Status: Something went wrong. KdxDataManager was not initialized!");
        else if (!LoadRecords())
            Log.Error("Status: Something went wrong. Couldn't load Read Scene data!");
        else
            initData();
    }

    /// <summary>Copies the saved values into the static data classes.</summary>
    public void initData()
    {
        Commondata.coin_count = data.coin_count;
        Commondata.HeartNumber = data.heart_num;
        PropertyData.property_num_one = data.property_num_one;
        PropertyData.property_num_nine = data.property_num_nine;
        PropertyData.property_num_h = data.property_num_h;
        PropertyData.property_num_v = data.property_num_v;
        PropertyData.property_num_ref = data.property_ref;
        GameData.Music_state = data.isMusicOn;
        GameData.Sound_state = data.isSoundOn;
        GameData.level_infos = data.level_infos;
        GameData.GetMissionReward = MissionData.GetMissionReward;
        GameData.MissionLockOrNot = MissionData.MissionLockOrNot;
        Guidedata.guide_and_level = guidedata.guide_level;
        Guidedata.guide_is_select_cookit = guidedata.guide_select_cookit;
        Guidedata.guide_is_select_snow = guidedata.guide_select_snow;
        Guidedata.guide_is_select_spin = guidedata.guide_select_spin;
    }

    /// <summary>Starts the player over. The daily reward record keeps its values until the next launch.</summary>
    public void cleanAllData()
    {
        data.ResetAll();
        Petdata.ResetAll();
        guidedata.ResetAll();
        MissionData.ResetAll();
        initData();
        setLevelNumber(0);
        Store.DeleteAll();
    }

    /// <summary>The pointer is over an ad, the promo window or another overlay; map taps are ignored then.</summary>
    public bool IsMouseOveUGUI() => Pointer.IsOver(Layer.Overlay);

    /// <summary>The pointer is over a widget of the game's own interface.</summary>
    public bool IsMouseOverUI() => Pointer.IsOver(Layer.Ui);

    bool LoadRecords()
    {
        var global = KdxDataManager.Load<Kdxglobal_dataData>(KdxItemKeys.global_data_global_item);
        var pets = KdxDataManager.Load<KdxPets_DataData>(KdxItemKeys.Pets_Data_PetsDatas);
        var guide = KdxDataManager.Load<KdxGuide_DataData>(KdxItemKeys.Guide_Data_GuideDatas);
        var missions = KdxDataManager.Load<KdxMission_dataData>(KdxItemKeys.Mission_data_Get_Mission_Reward);
        var rewards = KdxDataManager.Load<Kdxdailyreward_default_dailyData>(KdxItemKeys.dailyreward_default_daily_rewardData);
        if (global is null || pets is null || guide is null || missions is null || rewards is null)
            return false;
        (data, Petdata, guidedata, MissionData, rewardData) = (global, pets, guide, missions, rewards);
        return true;
    }
}
