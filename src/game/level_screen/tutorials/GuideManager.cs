namespace Orchard.Game;

/// <summary>Runs the chosen level's tutorial, step by step, until it has been finished once.</summary>
public sealed partial class GuideManager : Component
{
    public required GameManager gm;

    /// <summary>The level's row in the tutorial table: its number − 1.</summary>
    public int current_level;

    public GuideType type;

    static int Step => Guidedata.current_guide_level;

    /// <summary>One of the two cells of the swap that the current step allows; −1 where it has none.</summary>
    public static (int X, int Y) SwapEnd(int end) => (
        GuideTypeData.guidegamelnewplay_exchangepoint[Guidedata.current_level, Step, end, 0],
        GuideTypeData.guidegamelnewplay_exchangepoint[Guidedata.current_level, Step, end, 1]);

    public void ShowNextGuide() => Guidedata.guide_state_wait = true;

    protected override void FirstFrame()
    {
        initData();
        Guidedata.current_level = current_level = GameDataManager.Instance.getLevelNumber() - 1;
        type = GuideTypeData.level_have_guide.ElementAtOrDefault(current_level);
        Guidedata.guide_state = type != GuideType.Guide_null;
        if (Guidedata.guide_state)
            Every(0, 0.2f, GuideUpdate, nameof(GuideUpdate));
    }

    // The map would take a tutorial that was left half-way for one of its own hints.
    protected override void Destroyed() => initData();

    void initData()
    {
        type = GuideType.Guide_null;
        current_level = Guidedata.current_level = Guidedata.current_guide_level = 0;
        Guidedata.guide_state = Guidedata.guide_change_nextstate = false;
        Guidedata.guide_state_wait = Guidedata.guide_state_waiting = false;
    }

    void GuideUpdate()
    {
        if (Guidedata.guide_change_nextstate)
        {
            if (Guidedata.guide_and_level >= current_level)
            {
                initData();
                return;
            }
            gm.isCheckingPossibleMoves = true;
            Guidedata.guide_change_nextstate = false;
            ChangeGuideState(type);
        }
        if (Guidedata.guide_state_wait)
        {
            (Guidedata.guide_state_wait, Guidedata.guide_state_waiting) = (false, true);
            Run(guideWaitTime());
        }
        else if (obj_bg.Active && gm.gameState != GameState.GameActive)
        {
            // The level ended under the step, whose swap can no longer be made.
            HideAllSprite();
            Finish();
        }
        else if (obj_bg.Active)
            LiftCells(); // Pieces may still have been falling into them.
    }

    void ChangeGuideState(GuideType kind)
    {
        if (kind == GuideType.Guide_gameLayer)
            ChangeToGameLayer();
    }

    Routine guideWaitTime()
    {
        HideAllSprite();
        yield return Wait.Seconds(1);
        Guidedata.guide_state_waiting = false;
        if (++Guidedata.current_guide_level < GuideTypeData.guidegamelnewplay_num[current_level])
        {
            Guidedata.guide_change_nextstate = true;
            yield break;
        }
        Finish();
        if (Guidedata.guide_and_level < current_level)
            GameDataManager.Instance.ChangeGuideLevelgameL(current_level);
    }

    void Finish()
    {
        Guidedata.guide_state = gm.isCheckingPossibleMoves = false;
        Stop(nameof(GuideUpdate));
    }
}
