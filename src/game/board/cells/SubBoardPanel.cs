namespace Orchard.Game;

/// <summary>The slot for a wall between two cells.</summary>
public sealed class SubBoardPanel
{
    public const string panelPoolName = VrexUtils.panelPoolName;

    public int durability;

    /// <summary>The cell below or to the left, then the one above or to the right; null beyond the board's edge.</summary>
    public readonly List<Board?> masters = [null, null];

    public SubPanelDefinition? spndHidden;
    public SubPanelType spt;

    /// <summary>The wall's visual.</summary>
    public SceneObject? subPanel;

    /// <summary>The wall's kind, or null for an open edge.</summary>
    public SubPanelDefinition? spnd
    {
        get => spndHidden;
        set
        {
            spndHidden = value;
            ActivateCells();
            VrexUtils.gm.notifyBoardHasChanged();
        }
    }

    public bool allowsGravity() => spnd?.allowsGravity(this) ?? true;
    public bool isMatchable() => spnd?.isMatchable(this) ?? true;
    public bool isSwitchable() => spnd?.isSwitchable(this) ?? true;
    public bool isSolid() => spnd?.isSolid(this) ?? false;

    public void onPanelCreate() => spnd?.onPanelCreate(this);
    public void onPanelDestroy() => spnd?.onPanelDestroy(this);

    public void setType(SubPanelDefinition newDefinition, int strength)
    {
        onPanelDestroy();
        (spnd, durability) = (newDefinition, strength);
        initPanels();
    }

    public void setType<T>(int strength) where T : SubPanelDefinition => setType(VrexUtils.gm.subPanelManager.Get<T>(), strength);

    public void setStrength(int strength)
    {
        durability = strength;
        createPanels();
    }

    public void initPanels()
    {
        createPanels();
        onPanelCreate();
    }

    public void createPanels()
    {
        destroyPanels();
        createSubPanel();
    }

    public bool gotHit()
    {
        if (spnd is null || !spnd.gotHit(this))
            return false;
        if (durability <= 0)
            spnd = null;
        createPanels();
        return true;
    }

    public void destroyPanels()
    {
        VrexUtils.Despawn(panelPoolName, subPanel);
        subPanel = null;
    }

    public void createSubPanel()
    {
        // The wall grids are a little larger than the board, so a few slots touch no cell.
        if ((masters[0] ?? masters[1]) is not { } cell || spnd?.SkinFor(durability) is not { } skin)
            return;
        float size = cell.gm.size, side = masters[0] is null ? -size : size;
        float front = -6 - size, behind = size + 2;
        subPanel = VrexUtils.Spawn(panelPoolName, skin, cell.gm.Owner);
        VrexUtils.autoScaleRatio(subPanel, cell.gm.boardType == BoardType.Square ? 1 : 0.6f);
        (Vector3 offset, subPanel.Rotation) = spt switch
        {
            SubPanelType.Vertical => (new Vector3(side / 2, 0, front), 0f),
            SubPanelType.Horizontal => (new(0, side / 2, front), 90),
            SubPanelType.TRBL => (new(0.45f * side, 0.25f * side, behind + subPanel.Z), 30),
            _ => (new(0.45f * side, -0.25f * side, behind + subPanel.Z), -30),
        };
        subPanel.Position = cell.localPos + offset;
    }

    /// <summary>Has the match scan look at the cells on both sides.</summary>
    public void ActivateCells()
    {
        foreach (var cell in masters)
            cell?.isActive = true;
    }
}
