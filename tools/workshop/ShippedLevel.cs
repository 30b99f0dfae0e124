namespace Orchard.Workshop;

/// <summary>One of the game's own levels in the real level scene, with short cuts to its endings.</summary>
public sealed class ShippedLevel(
    int number, Action<GameDataManager>? prepare = null, bool tutorial = false, GameSettings? settings = null,
    SteppedTime? time = null, Vector2? window = null)
    : HeadlessGame(SceneNames.Level, () => Choose(number, tutorial, prepare), settings: settings, time: time, window: window)
{
    public static IEnumerable<int> WithTutorials =>
        Enumerable.Range(1, GuideTypeData.level_have_guide.Length)
            .Where(level => GuideTypeData.guidegamelnewplay_num[level - 1] > 0);

    public GameManager Game => VrexUtils.gm;
    public WinningConditions Goals => VrexUtils.wc;
    public GameUIManager Display => Game.gum;

    /// <summary>Waits until the board has arrived and the goal banner has left.</summary>
    public ShippedLevel Started()
    {
        Run(2.5);
        return this;
    }

    public Vector2 PointOf(int x, int y) => Camera.Main.ToScreen(Game.board[x, y].position);

    public static Vector2 PointOf(Booster booster) => Find(booster.BarName).ScreenPosition;

    /// <summary>Meets the goals of a level that collects fruit, with this share of their items taken.</summary>
    public void Collect(float share = 1)
    {
        Goals.numToGet.AsSpan(0, Math.Min(Goals.numToGet.Length, Game.matchCount.Length)).CopyTo(Game.matchCount);
        Goals.UpdateUICountLabel();
        Display.typeCurrentCount = (int)(Display.typeTotalCount * share);
    }

    /// <summary>Uses the moves up and waits for whatever panel follows.</summary>
    public void RunOutOfMoves()
    {
        Game.moves = Goals.allowedMoves;
        Display.updateMovedLable(0);
        RunUntil(() => Display.buyMorePanel.Active || Game.gameState == GameState.GameOver);
        Run(0.5);
    }

    public void WaitFor(string path) => RunUntil(() => Shows(path), what: path);

    /// <summary>Does what the tutorial's step asks.</summary>
    public void FollowTutorial()
    {
        var (from, to) = (GuideManager.SwapEnd(0), GuideManager.SwapEnd(1));
        if (from.X < 0)
            Click("GuideNext");
        else
            Drag(PointOf(from.X, from.Y), PointOf(to.X, to.Y));
        Run(0.5);
    }

    static void Choose(int number, bool tutorial, Action<GameDataManager>? prepare)
    {
        var saved = GameDataManager.Instance;
        saved.setLevelNum(number - 1);
        saved.setLevelNumber(number);
        if (!tutorial)
            saved.ChangeGuideLevelgameL(number);
        prepare?.Invoke(saved);
    }
}
