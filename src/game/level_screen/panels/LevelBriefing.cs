namespace Orchard.Game;

/// <summary>Tells the player what the level asks: its goals on the opening banner, and its limits on the top bar.</summary>
public sealed class LevelBriefing : Component
{
    public required GameUIManager gum;

    /// <summary>The banner's slots, for one goal row, for two, and so on.</summary>
    public required SceneObject[] slotGroups;

    /// <summary>Shown in place of slots when the score is the only goal.</summary>
    public required Label[] scoreGoals;

    public required SceneObject movesDisplay, timeDisplay;

    /// <summary>Where the time goes when the moves take the badge.</summary>
    public required SceneObject secondLimitPlace;

    protected override void FirstFrame()
    {
        var wc = gum.wc;
        foreach (var (slot, row) in gum.ShowSlots(slotGroups).Zip(gum.typeList))
        {
            slot.Child("bg").Get<Sprite>().Name = gum.GoalSkin(row);
            slot.Child("count").Get<Label>().Text = wc.isAttackBearGame ? "" : $"{row[2]}";
        }
        foreach (var label in scoreGoals)
        {
            label.Owner.Active = gum.typeList.Count == 0;
            label.Text = $"{Localisation.Translate("Score over")} {GroupedNumber.Format(wc.scoreToReach)}";
        }

        gum.updateTimeLable(wc.TimeGiven);
        timeDisplay.Active = wc.isTimerGame;
        movesDisplay.Active = wc.isMaxMovesGame || !wc.isTimerGame;
        if (timeDisplay.Active && movesDisplay.Active)
            timeDisplay.Parent = secondLimitPlace;
    }
}
