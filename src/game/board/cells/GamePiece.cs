namespace Orchard.Game;

/// <summary>A piece on a cell: its kind, its colour and its visual.</summary>
public sealed partial class GamePiece(PieceDefinition newPd, Board newMaster, int type, Vector3 newPosition)
{
    public const string piecePoolName = VrexUtils.piecePoolName;

    /// <summary>Three matched oranges leave a bottle of sauce behind, which no reset changes.</summary>
    public const int OrangeSkin = 6, SauceSkin = 7;

    /// <summary>The colour, or for other kinds the index of the skin.</summary>
    public int slotNum = type;

    /// <summary>The visual.</summary>
    public SceneObject? thisPiece;

    /// <summary>The cell the piece stands on.</summary>
    public Board master = newMaster;

    /// <summary>The piece is firing and will be removed by its own routine; everything else leaves it alone.</summary>
    public bool markedForDestroy;

    /// <summary>A new special that may not be matched or destroyed yet.</summary>
    public bool justCreated;

    /// <summary>Where the visual is put when it is built.</summary>
    public Vector3 position = newPosition;

    int builtParts;

    /// <summary>The kind; null once the piece has left the board.</summary>
    public PieceDefinition? pd
    {
        get;
        set
        {
            var former = field;
            field = value;
            if (former != value)
                former?.onPieceLeft(this);
        }
    } = newPd;

    /// <summary>The input component of the visual.</summary>
    public PieceTracker? Tracker { get; private set; }

    public void init() => dressMe();

    /// <summary>Builds the visual for the piece's kind and skin, in place of the old one.</summary>
    public void dressMe()
    {
        destroyCall();
        if (pd is not { } kind)
            return;
        var visual = thisPiece = VrexUtils.Spawn(piecePoolName, kind.getSkin(slotNum), kind.Owner);
        builtParts = visual.Children.Count;
        kind.onPieceCreated(this);
        visual.Position = OnBoard(position);
        visual.GetOrAdd<Collider>();
        VrexUtils.autoScalePadded(visual);
        kind.extraPiecePositioning(visual);
        Tracker = visual.GetOrAdd<PieceTracker>();
        Tracker.arrayRef = master.arrayRef;
        ShowAsEntered();
    }

    /// <summary>Removes the visual.</summary>
    public void destroyCall()
    {
        if (thisPiece is not { } visual)
            return;
        master.gm.notifyBoardHasChanged();
        master.gm.RefreshBoard();

        // Whatever was hung on the piece must not come back out of the pool with it.
        for (int i = builtParts; i < visual.Children.Count; i++)
            visual.Children[i].Destroy();
        Tracker?.Enabled = true;
        VrexUtils.Despawn(piecePoolName, visual);
        (thisPiece, Tracker) = (null, null);
    }

    public void destroy() => Destroy(static (kind, piece, _) => kind.onPieceDestroyed(piece));

    public void destroy(float waittime) => Destroy(static (kind, piece, wait) => kind.onPieceDestroyed(piece, wait), waittime);

    public void destroy_sign() => Destroy(static (kind, piece, _) => kind.onPieceDestroyed_sign(piece));

    /// <summary>Takes the piece off the board silently: nothing is counted and no effect plays.</summary>
    public void removePiece()
    {
        pd = null;
        destroyCall();
    }

    public void resetMe(PieceDefinition pieceType, int skinNum)
    {
        if (pd is null || slotNum == SauceSkin || pd.ignoreReset)
            return;
        (pd, slotNum) = (pieceType, skinNum);
        dressMe();
    }

    public void specialMe(PieceDefinition specialType)
    {
        pd = specialType;
        dressMe();
    }

    internal void StandOn(Board cell)
    {
        (master, position) = (cell, cell.position);
        Tracker?.arrayRef = cell.arrayRef;
    }

    void Destroy(Action<PieceDefinition, GamePiece, float> tell, float waittime = 0)
    {
        if (pd is { } kind)
        {
            if (!kind.isSpecial)
                master.gm.matchCount[slotNum]++;
            tell(kind, this, waittime);
            pd = null;
            master.gm.animScript.doAnim(animType.GLOBALDESTROY, master.arrayRef);
        }
        destroyCall();
    }
}
