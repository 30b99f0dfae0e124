/*
 * Picks at most one hint from the current level when the map starts: level 11 gives Cookie and
 * level 8 gives Snow, each only while its saved flag is unset. A one-second poll then acts on two
 * shared Guidedata flags, one asking to show the layer and one, set by MapPanel.AnswerHint, asking
 * to close it. Until the close, guide_state stays true, and PanelManager holds back the
 * level-start panel for that long.
 */
namespace Orchard.Game;

/// <summary>Points once to a mission's button on the map, until the player opens its panel.</summary>
public sealed class LevelScenGuideManager : Component
{
    /// <summary>
    /// Spin, Snow and Cookie are also indexes into hints and guideselectl_label, so their order
    /// must match both tables.
    /// </summary>
    const int None = -1, Spin = 0, Snow = 1, Cookie = 2;

    /// <summary>By tag: the dark layer that leaves the button lit, and where the speaker stands.</summary>
    static readonly (string Layer, float SpeakerX)[] hints = [("bgspin", -216), ("bgsnow", -33), ("bgcookie", 24)];

    public required Label label;
    public int current_tag = None;

    protected override void FirstFrame()
    {
        current_tag = GameDataManager.Instance.getLevelNumber() switch
        {
            11 when !Guidedata.guide_is_select_cookit => Cookie,
            8 when !Guidedata.guide_is_select_snow => Snow,
            _ => None,
        };
        Guidedata.guide_state = Guidedata.guide_state_selectlayer = current_tag != None;
        Guidedata.guide_state_selectlayer_waiting = false;
        Every(0, 1, levelGuideUpdate);
    }

    void levelGuideUpdate()
    {
        if (Guidedata.guide_state_selectlayer)
        {
            Guidedata.guide_state_selectlayer = false;
            TrigerGuideLayer();
        }
        // Tested after the show request and not as its alternative, so an answer already waiting
        // closes the hint in the same tick.
        if (Guidedata.guide_state_selectlayer_waiting)
        {
            Guidedata.guide_state_selectlayer_waiting = false;
            closeGuideLayer();
        }
    }

    public void TrigerGuideLayer()
    {
        // None is −1 and would be out of range as an index below.
        if (current_tag == None)
            return;
        var (layer, speakerX) = hints[current_tag];
        var box = Owner.Child("Panel/SpriteLabelBg");
        label.Term = GuideTypeData.guideselectl_label[current_tag];
        box.Child("SpriteMan").At(speakerX, -81);
        Owner.Active = box.Active = Owner.Child(layer).Active = true;
    }

    public void closeGuideLayer()
    {
        Guidedata.guide_state = false;
        // Saving the flag is what keeps FirstFrame from choosing this hint again.
        var saved = GameDataManager.Instance;
        if (current_tag == Cookie)
            saved.ChangeLevelLCookit(true);
        else if (current_tag == Snow)
            saved.ChangeLevelLSnow(true);
        else if (current_tag == Spin)
            saved.ChangeLevelLSpin(true);
        Owner.Active = false;
    }
}
