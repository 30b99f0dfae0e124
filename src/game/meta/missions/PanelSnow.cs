namespace Orchard.Game;

/// <summary>Lists the levels that still have snowflakes to win, in pages that are dragged sideways.</summary>
public sealed class PanelSnow : MapPanel, IDragTarget
{
    const int Columns = 4, Rows = 3, MostStars = 3;
    const float PageWidth = 480, SlideSeconds = 0.25f;
    const float DotSpacing = 45, FirstDotX = -40, DotY = -162, DotRoom = 380;
    static readonly Vector2 firstButton = new(-165, 100), buttonStep = new(105, -100);

    /// <summary>A level's button, with the children "Label", "snow1" and "snow2"; and a page's dot.</summary>
    public Template snowLevel = null!, di = null!;

    /// <summary>What holds the buttons and slides, and what holds the dots.</summary>
    public SceneObject btnPanel = null!, Dots = null!;

    public SceneObject shieldLayer = null!, snowMission = null!;
    public Label snowNum = null!;

    /// <summary>A drag has to pass one of these to turn the page.</summary>
    public float min_x = -240, max_x = 240;

    /// <summary>The index of the last page.</summary>
    public int pages { get; private set; }

    /// <summary>The index of the page on show.</summary>
    public int z { get; private set; }

    /// <summary>The snowflakes still to win on the listed levels.</summary>
    public int total { get; private set; }

    static float DragDistance => Pointer.Position.X - Pointer.PressPosition.X;

    public void snowPanelShow()
    {
        if (!TryOpen())
            return;
        shieldLayer.Active = true;
        snowMission.Active = false;
        addLevelSprite();
    }

    /// <summary>Builds the list afresh.</summary>
    public void addLevelSprite()
    {
        foreach (var old in btnPanel.Children.Concat(Dots.Children))
            old.Destroy();
        var saved = GameDataManager.Instance;
        int[] levels = [.. Enumerable.Range(1, Math.Min(GameData.level_infos.Count + 1, Commondata.GameTotalLevelNumber))
            .Where(level => saved.getLevelStars(level) < MostStars)];
        foreach (var (place, level) in levels.Index())
            AddButton(place, level, saved.getLevelStars(level));
        total = levels.Sum(level => MostStars - saved.getLevelStars(level));
        snowNum.Text = total.ToString();
        pages = Math.Max(0, levels.Length - 1) / (Columns * Rows);
        AddDots();
        btnPanel.X = 0;
        TurnTo(0);
    }

    public void CloseLayer()
    {
        Close();
        shieldLayer.Active = false;
    }

    public void buttonClicked() => SnowLevelButtonSprite.OpenLevelNamedBy(Owner, shieldLayer);

    void IDragTarget.Dragged(Vector2 step)
    {
        if (Clock.Scale == 0)
            return;
        Tween.CancelAll(btnPanel);
        btnPanel.X = DragDistance - z * PageWidth;
    }

    void IDragTarget.DragEnded() => TurnTo(DragDistance > max_x ? z - 1 : DragDistance < min_x ? z + 1 : z);

    void IDragTarget.Wheeled(float notches) => TurnTo(z - MathF.Sign(notches));

    void AddButton(int place, int level, int stars)
    {
        int page = place / (Columns * Rows), row = place / Columns % Rows, column = place % Columns;
        var button = snowLevel.Create(btnPanel).Named(level.ToString())
            .At(new Vector2(page * PageWidth, 0) + firstButton + new Vector2(column, row) * buttonStep);
        button.Child("Label").Get<Label>().Text = button.Name;
        StarsManager.Show(stars, button.Child("snow1"), button.Child("snow2"));
        if (stars == 1)
            button.Child("snow1").At(0, -43);
    }

    // The row of dots is centred as a whole, and shrinks when it would outgrow the panel.
    void AddDots()
    {
        for (int page = 0; page <= pages; page++)
            di.Create(Dots).Named("di" + page).At(FirstDotX + page * DotSpacing, DotY);
        float width = pages * DotSpacing, scale = MathF.Min(1, DotRoom / MathF.Max(width, 1));
        Dots.Scaled(scale).At(-(FirstDotX + width / 2) * scale, DotY * (1 - scale));
    }

    void TurnTo(int page)
    {
        z = Math.Clamp(page, 0, pages);
        Tween.CancelAll(btnPanel);
        Tween.MoveLocal(btnPanel, btnPanel.Position with { X = -z * PageWidth }, SlideSeconds).Eased(Ease.OutCubic);
        for (int i = 0; i <= pages; i++)
            Dots.Child("di" + i).Faded(i == z ? 0.7f : 1).Scaled(i == z ? 1.3f : 0.75f);
    }
}
