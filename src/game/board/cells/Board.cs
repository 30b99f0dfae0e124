using System.Diagnostics.CodeAnalysis;

namespace Orchard.Game;

/// <summary>One cell of the grid: its piece, its stack of layers, its neighbours and the walls around it.</summary>
public sealed partial class Board
{
    /// <summary>The cell's centre in the world, and in the manager's own space.</summary>
    public Vector3 position, localPos;

    /// <summary>A refill of this cell is pending.</summary>
    public bool isBeingDelayed;

    /// <summary>A piece came to rest here, so the next refill pauses first.</summary>
    public bool mustWait = true;

    /// <summary>{x, y}. The cell hands out this one array, so comparing references compares cells.</summary>
    public readonly int[] arrayRef;

    public readonly GameManager gm;

    /// <summary>The next piece assignment keeps the hint.</summary>
    public bool ignoreNotifyOnce;

    public BoardPanel panel;
    public HUDPopUp? scoreHUD;

    public Board(GameManager gameManager, int[] boardPosition, Vector3 localPos)
    {
        (gm, arrayRef, this.localPos) = (gameManager, boardPosition, localPos);
        position = gm.Owner.ToWorld(localPos);
        CreateScorePopUp();
        setupPanelsAndPieces();
    }

    public int X => arrayRef[0];
    public int Y => arrayRef[1];

    /// <summary>A piece is moving into the cell, or the cell is held out of play.</summary>
    public bool isFalling
    {
        get;
        set
        {
            // The loops pass over a held cell, so they must come back when it is let go.
            if (field && !value)
                gm.RefreshBoard();
            field = value;
        }
    }

    /// <summary>The cell has changed since the last match scan.</summary>
    public bool isActive
    {
        get;
        set
        {
            field = value;
            if (value)
                gm.RefreshBoard();
        }
    } = true;

    /// <summary>A destroyed piece may linger here without a kind; <see cref="isFilled"/> tells.</summary>
    public GamePiece? piece
    {
        get;
        set
        {
            field = value;
            if (!ignoreNotifyOnce)
                gm.notifyBoardHasChanged();
            ignoreNotifyOnce = false;
            isActive = true;
            value?.StandOn(this);
        }
    }

    public PieceDefinition? pd => piece?.pd;
    public PanelDefinition pnd => panel.pnd;

    [MemberNotNullWhen(true, nameof(piece), nameof(pd))]
    public bool isFilled => piece is not null && pd is not null;

    public bool justCreated
    {
        get => isFilled && piece.justCreated;
        set
        {
            if (isFilled)
                piece.justCreated = value;
        }
    }

    [MemberNotNull(nameof(panel))]
    public void setupPanelsAndPieces()
    {
        piece = new(gm.pieceTypes[0], this, gm.ranType(), position);
        panel = new(gm.panelTypes[0], 0, this);
    }

    public void init()
    {
        piece?.init();
        panel.initPanels();
    }

    public void onGameStart()
    {
        pd?.onGameStart(this);
        pnd.onGameStart(this);
    }

    public void refreshBoardPosition()
    {
        localPos = gm.CentreOf(X, Y);
        position = gm.Owner.ToWorld(localPos);
        scoreHUD?.Owner.WorldPosition = position;
        if (isFilled)
            piece.position = position;
        panel.createPanels();
    }

    /// <summary>Whether gravity may take this cell's piece away.</summary>
    public bool allowGravity() => isFilled && !isFalling && pd.allowGravity && panel.isStealable();

    // The layer is asked first and always: a portal entrance passes its piece on when it is asked.
    public bool replacementNeeded() => panel.allowsGravity() && IsVacant;

    public bool canBeMatched() =>
        isFilled && !isFalling && !piece.justCreated && !piece.markedForDestroy && !pd.isSpecial && panel.isMatchable();

    public bool canBeMatched(SubBoardPanel subPanelRef) => canBeMatched() && subPanelRef.isMatchable();

    public override string ToString() => $"({X}, {Y})";

    /// <summary>The cell is played, so the board's frame runs around it rather than through it.</summary>
    public bool IsInFrame => !panel.pi.Exists(static layer => layer.pnd is EmptyPanel or EmptyNoFallingPanel);

    internal bool IsVacant => !isBeingDelayed && !isFilled && !isFalling;

    void CreateScorePopUp()
    {
        if (VrexUtils.vm.scoreHUD is not { } template)
            Log.Info("No scoreHUD prefab detected...");
        else if ((scoreHUD = template.Create(gm.Owner, position).Find<HUDPopUp>()) is null)
            Log.Info("scoreHUD 'HUDPopUp' script missing from prefab~!!");
    }
}
