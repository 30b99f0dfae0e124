namespace Orchard.Game;

/// <summary>Knows what a level asks of the player and when it is over. This file starts it and keeps its clock.</summary>
public sealed partial class WinningConditions
{
    /// <summary>The board's own displays of the limits and goals.</summary>
    public Label? timeLabel, timeText, movesLabel, movesText, treasureLabel, treasureText;
    public SceneObject? placeholderPanel, textHolder;
    public readonly Label?[] desc = new Label?[9];

    /// <summary>The markers under a treasure's goal cell and over a cell that no monster may reach.</summary>
    public Template? TeasureGoalMack, ClimberLimitMark;

    public void startThisGame()
    {
        if (isTimerGame && !IsRunning(nameof(timer)))
            Run(nameof(timer), timer());
        gm.StartGame();
        UpdateUICountLabel();
    }

    /// <summary>The clock. It ticks at once, so it reads one more than the seconds played.</summary>
    public Routine timer()
    {
        while (!isGameOver)
        {
            timeKeeper++;
            yield return Wait.Seconds(1);
        }
    }

    // The game manager comes first on this object, so the board is laid out by now.
    protected override void FirstFrame()
    {
        gm = Owner.Get<GameManager>();
        gum = Owner.Get<GameUIManager>();
        HideUnless(isTimerGame, timeLabel, timeText);
        HideUnless(isMaxMovesGame, movesLabel, movesText);
        HideUnless(isTreasureGame, treasureLabel, treasureText);
        if (isGetTypesGame)
            setUpTypes();
        Run(nameof(updateStatus), updateStatus());
        Run(nameof(routineCheck), routineCheck());
        if (startGameImmediately)
            startThisGame();
        if (isBossGame)
            createBossPanel();
    }

    static void HideUnless(bool needed, Label? caption, Label? value)
    {
        if (needed)
            return;
        caption?.Owner.Active = false;
        value?.Owner.Active = false;
    }

    /// <summary>Lists the colours to collect, and builds the board's own display of them.</summary>
    void setUpTypes()
    {
        if (placeholderPanel is null)
        {
            Log.Info("Placeholder panel missing for types... unable to create.Check winning conditions script again!");
            return;
        }
        var skins = gm.pieceTypes[0].skin;
        for (int colour = 0; colour < ColoursInPlay; colour++)
        {
            if (numToGet[colour] <= 0)
                continue;
            float y = -3 * gm.slotList.Count - 3;
            gm.slotList.Add(colour);
            var icon = skins[colour].Build();
            var size = VrexUtils.findObjectBounds(icon).Size;
            placeholderPanel.With(icon.Scaled(2.5f / MathF.Max(size.X, size.Y)).At(1, y));
            if (textHolder?.Find<Label>() is { } model)
                placeholderPanel.With(new SceneObject(textHolder.Name).Add(desc[colour] = new(model.Text, model.Style)).At(5, y));
        }
    }

    void PlaceMarkers()
    {
        if (isTreasureGame)
            foreach (var goal in treasureGoal)
                Mark(TeasureGoalMack, goal - Vector2.UnitY, rise: 0.54f);
        if (isUpMonsterGame)
            foreach (var goal in upMonsterGoal)
                Mark(ClimberLimitMark, goal, rise: 0);
    }

    void Mark(Template? marker, Vector2 point, float rise)
    {
        if (marker is not null && gm.CellAt((int)point.X, (int)point.Y) is { } cell)
            VrexUtils.autoScale(marker.Create(Owner, cell.position + rise * Vector3.UnitY));
    }
}
