namespace Orchard.Game;

/// <summary>A cell's stack of layers. The top one answers for the cell and takes its hits.</summary>
public sealed partial class BoardPanel(PanelDefinition newDefinition, int strength, Board myMaster)
{
    public readonly Board master = myMaster;

    /// <summary>The layers, bottom first; never empty.</summary>
    public readonly List<PanelInfo> pi = [new(newDefinition, strength)];

    public PanelDefinition pnd
    {
        get => Top.pnd;
        set
        {
            var former = Top.pnd;
            Top.pnd = value;
            Changed();
            if (former != value)
                Left(former);
        }
    }

    public int durability { get => Top.durability; set => Top.durability = value; }

    PanelInfo Top => pi[^1];
    PanelDefinition Basic => master.gm.panelTypes[0];

    public bool allowsGravity() => pnd.allowsGravity(this);
    public bool isMatchable() => pnd.isMatchable(this);
    public bool isSwitchable() => pnd.isSwitchable(this);
    public bool isDestructible() => pnd.isDestructible(this);
    public bool isStealable() => pnd.isStealable(this);
    public bool isFillable() => pnd.isFillable(this);
    public bool isSolid() => pnd.isSolid(this);

    public void onPanelCreate() => pnd.onPanelCreate(this);
    public void onPanelDestroy() => pnd.onPanelDestroy(this);

    /// <summary>Whether any layer of the stack is of this kind.</summary>
    public bool Has<T>() where T : PanelDefinition => pi.Exists(static layer => layer.pnd is T);

    public void initPanels()
    {
        createPanels();
        onPanelCreate();
    }

    public void setStrength(int strength)
    {
        durability = strength;
        createPanels();
    }

    /// <summary>Replaces the top layer.</summary>
    public void setType(PanelDefinition newDefinition, int strength)
    {
        onPanelDestroy();
        pnd = newDefinition;
        durability = strength;
        initPanels();
    }

    public void setType<T>(int strength) where T : PanelDefinition => setType(master.gm.panelManager.Get<T>(), strength);

    /// <param name="addToExisting">Strengthens a layer of the same kind, if there is one, instead of adding another.</param>
    /// <param name="reOrder">Sorts the stack afterwards.</param>
    public void addType(PanelDefinition? newDefinition, int strength, bool addToExisting = true, bool reOrder = true)
    {
        if (newDefinition is null)
        {
            Log.Error("Warning! null panel was given! please check your codes!");
            return;
        }
        if (addToExisting && pi.Find(layer => layer.pnd == newDefinition) is { } existing)
        {
            existing.durability += strength;
        }
        else
        {
            pi.Add(new(newDefinition, strength));
            Changed();
        }
        if (!newDefinition.hasStartingPiece)
            master.piece?.removePiece();
        if (reOrder)
            reorderMultiPanelsList();
        createPanels();
        if (pnd == newDefinition)
            onPanelCreate();
    }

    public void addType<T>(int strength) where T : PanelDefinition => addType(master.gm.panelManager.Get<T>(), strength);

    /// <summary>Sorts the layers by type index, the highest on top; equal kinds keep their order.</summary>
    public void reorderMultiPanelsList()
    {
        var sorted = pi.OrderBy(layer => Array.IndexOf(master.gm.panelTypes, layer.pnd)).ToArray();
        pi.Clear();
        pi.AddRange(sorted);
    }

    public bool gotHit() => AfterHit(pnd.gotHit(this));

    public bool splashDamage() => AfterHit(pnd.splashDamage(this));

    public bool splashDamage(Board board) => AfterHit(pnd.splashDamage(this, board));

    /// <summary>Brings the stack in line with the top layer's durability: a used-up layer goes, any other is redrawn.</summary>
    public void ForceDestryPanels()
    {
        if (durability > 0 || pnd == Basic)
        {
            createPanels();
        }
        else if (pi.Count == 1)
        {
            setType(Basic, 0);
        }
        else
        {
            RemoveTop();
            initPanels();
        }
    }

    /// <summary>Drops layers of negative strength and a piece that the top layer cannot hold, then redraws.</summary>
    public void createPanels()
    {
        while (durability < 0 && pnd != Basic)
        {
            if (pi.Count < 2)
            {
                setType(Basic, 0);
                return;
            }
            RemoveTop();
        }
        if (!pnd.hasStartingPiece)
            master.piece?.removePiece();
        Redraw();
    }

    bool AfterHit(bool taken)
    {
        if (taken)
            ForceDestryPanels();
        return taken;
    }

    void RemoveTop()
    {
        var former = pnd;
        destroyPanels();
        pi.RemoveAt(pi.Count - 1);
        Changed();
        Left(former);
    }

    void Left(PanelDefinition kind)
    {
        if (!pi.Exists(layer => layer.pnd == kind))
            kind.onPanelLeft(this);
    }

    void Changed()
    {
        master.isActive = true;
        master.gm.notifyBoardHasChanged();
    }
}
