/*
 * Fills the slots of the win panel once, on its first frame. The slots that GameUIManager shows
 * are paired in order with the goal rows that need something, Fill writes each pair, and slots
 * left over are hidden.
 */
namespace Orchard.Game;

/// <summary>The win panel's summary: for each goal, what was taken against what was needed.</summary>
public sealed class TargetGetFromGame : Component
{
    public required WinningConditions wc;
    public required GameManager gm;

    /// <summary>Entry k − 1 holds the slots for k goal rows.</summary>
    public required SceneObject[] TargetGroup;

    public readonly List<SceneObject> grouplist = [];

    protected override void FirstFrame()
    {
        grouplist.AddRange(gm.gum.ShowSlots(TargetGroup));
        // In a row, entry 0 is the goal's kind, entry 1 goes with it to identify the goal, and
        // entry 2 is the amount needed.
        var rows = gm.gum.typeList.FindAll(row => row[2] > 0);
        foreach (var (s, slot) in grouplist.Index())
            if (s < rows.Count)
                Fill(slot, s, rows[s]);
            else
                slot.Active = false;
    }

    void Fill(SceneObject slot, int s, List<int> row)
    {
        // Progress is need minus what remains: 20 needed with 5 remaining gives 15, shown as "15 /
        // 20" with the cross. When Remaining gives null, the whole need counts as open and got is
        // 0.
        int need = row[2], got = need - (wc.Remaining((GoalKind)row[0], row[1]) ?? need);
        slot.Child("bg").Get<Sprite>().Name = gm.gum.GoalSkin(row);
        slot.Child("count").Get<Label>().Text = wc.isAttackBearGame && wc.isPlayerWon() ? $"{got}" : $"{got} / {need}";
        // Both marks must exist before either is switched; otherwise the slot keeps its text and
        // the lack is only logged.
        if (slot.FindChild(GameUIManager.SlotPart("enough", s)) is { } tick
            && slot.FindChild(GameUIManager.SlotPart("noenough", s)) is { } cross)
            (tick.Active, cross.Active) = (got >= need, got < need);
        else
            Log.Info($"winpanel   {slot} lacks its tick or its cross.");
    }
}
