namespace Orchard.Game;

/// <summary>Flags that pass between the title and the map, the mission tables, and views of the saved lists.</summary>
public static class GameData
{
    /// <summary>The placements of the second ad network.</summary>
    public const string vantaAdsVideoZoneId = "defaultZone", vantaAdsRewardedVideoZoneId = "rewardedVideoZone";

    /// <summary>Per mission: the coins that unlock it early.</summary>
    public static readonly IReadOnlyList<int> UnlockMissionCoin = [1000, 1000, 1000, 1200, 1400, 1400, 2000];

    /// <summary>Per mission: the level that unlocks it.</summary>
    public static readonly IReadOnlyList<int> MissionLockNeedLevel = [10, 20, 30, 39, 47, 54, 59];

    /// <summary>The levels whose map node may also open the pet offer.</summary>
    public static readonly IReadOnlyList<int> PetAdsShowLevel =
        [17, 19, 28, 31, 43, 47, 48, 51, 55, 57, 61, 64, 65, 75, 77, 78, 81, 87, 91, 99];

    /// <summary>Per mission: 1 once its day has come.</summary>
    public static readonly int[] MissionStartOrNot = new int[7];

    /// <summary>The saved mission lists themselves, not copies; null until the records are loaded.</summary>
    public static List<int> GetMissionReward = null!, MissionLockOrNot = null!;

    /// <summary>The saved level results themselves, not a copy; null until the records are loaded.</summary>
    public static List<List<int>> level_infos = null!;

    /// <summary>The map checks the daily reward when it loads.</summary>
    public static bool rewardPanel;

    /// <summary>The title shows an interstitial when it opens again from the map.</summary>
    public static bool show_room;

    /// <summary>The title's exit dialog is open.</summary>
    public static bool exit_game;

    /// <summary>The title has been shown in this run.</summary>
    public static bool isFirstLoad;

    /// <summary>A map panel is open.</summary>
    public static bool isPanelOpen;

    public static bool Music_state, Sound_state;

    /// <summary>The level of the map node tapped last.</summary>
    public static int current_lv;

    public static int current_exit_animation;

    /// <summary>The game's id at the second ad network.</summary>
    public static string vantaAdsGameId = "";

    /// <summary>The web link to an app's store page, less the package id.</summary>
    public static string googleShareUrl => Links.StoreUrl;

    public static void Reset()
    {
        Array.Clear(MissionStartOrNot);
        GetMissionReward = MissionLockOrNot = null!;
        level_infos = null!;
        rewardPanel = show_room = exit_game = isFirstLoad = isPanelOpen = Music_state = Sound_state = false;
        current_lv = current_exit_animation = 0;
        vantaAdsGameId = "";
    }
}
