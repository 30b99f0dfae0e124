namespace Orchard.Game;

/// <summary>The state of the running tutorial or map hint.</summary>
public static class Guidedata
{
    /// <summary>Index (level − 1) of the level whose tutorial runs.</summary>
    public static int current_level;

    /// <summary>The step of that tutorial.</summary>
    public static int current_guide_level;

    /// <summary>A tutorial runs: swaps and boosters are limited to the step's action.</summary>
    public static bool guide_state;

    /// <summary>The level has slid in, so the first step may show.</summary>
    public static bool guide_change_nextstate;

    /// <summary>The player did the step's action.</summary>
    public static bool guide_state_wait;

    /// <summary>The pause between two steps, in which swaps and boosters are refused.</summary>
    public static bool guide_state_waiting;

    /// <summary>A map hint is shown.</summary>
    public static bool guide_state_selectlayer;

    /// <summary>The hinted map panel was opened.</summary>
    public static bool guide_state_selectlayer_waiting;

    /// <summary>Copy of the index of the last level whose tutorial finished.</summary>
    public static int guide_and_level = -1;

    /// <summary>Copies of the flags that say which map hints were seen.</summary>
    public static bool guide_is_select_snow, guide_is_select_cookit, guide_is_select_spin;

    public static void Reset()
    {
        current_level = current_guide_level = 0;
        guide_and_level = -1;
        guide_state = guide_change_nextstate = guide_state_wait = guide_state_waiting = false;
        guide_state_selectlayer = guide_state_selectlayer_waiting = false;
        guide_is_select_snow = guide_is_select_cookit = guide_is_select_spin = false;
    }
}
