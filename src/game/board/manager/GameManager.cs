namespace Orchard.Game;

/// <summary>Runs one level: owns the grid, the kinds and the counters, and drives the two loops of play.</summary>
public sealed partial class GameManager : Component
{
    public GameState gameState = GameState.GameActive;

    /// <summary>Player swaps are accepted.</summary>
    public bool canMove = true;

    /// <summary>The last gravity pass found nothing to refill, so the next is skipped.</summary>
    public bool DotCheckGravity;

    /// <summary>The last scan matched nothing, so the next is skipped.</summary>
    public bool DotCheckBoard;

    public PieceDefinition[] pieceTypes = [];
    public PanelDefinition[] panelTypes = [];
    public SubPanelDefinition[] subPanelTypes = [];

    public AudioPlayer audioScript = null!;
    public CustomAnimations animScript = null!;
    public GameUIManager gum = null!;

    /// <summary>The manager's place and cell size when the cells were last placed.</summary>
    public Vector3 currentPosition;
    public float currentSize;

    /// <summary>The colours that the level's goal collects.</summary>
    public List<int> slotList = [];

    /// <summary>The level file could not be read, so there is no level to run.</summary>
    public event Action<LevelFileException>? Unplayable;

    static WinningConditions Goals => VrexUtils.wc;

    /// <summary>Has the next gravity pass and the next match scan look at the board again.</summary>
    public void RefreshBoard() => DotCheckGravity = DotCheckBoard = false;

    public void initializeGame()
    {
        boxPadding = 1 - paddingPercentage / 100;
        pieceTypes = pieceManager.GetAll<PieceDefinition>();
        panelTypes = panelManager.GetAll<PanelDefinition>();
        subPanelTypes = subPanelManager.GetAll<SubPanelDefinition>();
        audioScript = Owner.Get<AudioPlayer>();
        animScript = Owner.Get<CustomAnimations>();
        BuildGrid();
    }

    public void preGameSetup()
    {
        var layout = Owner.Get<BoardLayout>();
        layout.setupGamePanels();
        layout.setupGamePieces();
    }

    public void StartGame()
    {
        if (gameState != GameState.GamePending)
        {
            Log.Info("Game already started... cannot start the game again!");
            return;
        }
        gameState = GameState.GameActive;
        Run(updater());
        Run(boardCheckLooper());
        canMove = true;
        VrexRelay.onGameStart();
    }

    /// <summary>The loop that refills the board and, once it has settled, looks for a move.</summary>
    public Routine updater()
    {
        if (Vector3.DistanceSquared(Owner.WorldPosition, currentPosition) >= 1e-10f || size != currentSize)
        {
            (currentPosition, currentSize) = (Owner.WorldPosition, size);
            refreshPosition();
        }
        while (gameState != GameState.GameOver)
        {
            if (gameState == GameState.GameFinalizing || !DotCheckGravity)
                gravityCheck();
            drop_sound_play_time += gameUpdateSpeed;
            detectPossibleMoves();
            yield return Wait.Seconds(gameUpdateSpeed);
        }
    }

    /// <summary>The loop that scans for matches.</summary>
    public Routine boardCheckLooper()
    {
        while (gameState != GameState.GameOver)
        {
            yield return Wait.Seconds(matchCheckSpeed);
            if (gameState == GameState.GameFinalizing || !DotCheckBoard)
                boardChecker();
        }
    }

    protected override void Wake()
    {
        var goals = Owner.Get<WinningConditions>();
        try
        {
            string level = $"{GameDataManager.Instance.getLevelNumber()}";
            Singleton<LevelMapManager>.Instance!.readLevelMapXmlFile(level, this, goals, Owner.Get<BoardLayout>());
        }
        catch (LevelFileException fault) when (Unplayable is not null)
        {
            Unplayable(fault);
            return;
        }
        (VrexUtils.gm, VrexUtils.wc, VrexUtils.vm) = (this, goals, Owner.Get<VisualManager>());
        VrexRelay.onPreGameStart();
        PieceTracker.Reset();
        ClearSelection();
        if (isRandomtype)
            totalWeight = typeWeight.Sum();
        initializeGame();
        (canMove, gameState, gum) = (false, GameState.GamePending, Owner.Get<GameUIManager>());
    }

    protected override void FirstFrame()
    {
        preGameSetup();
        foreach (var cell in Cells)
            cell.init();
        (currentPosition, currentSize, slotList) = (Owner.WorldPosition, size, []);
    }
}
