namespace Orchard.Game;

public sealed partial class BoardPanel
{
    public const string panelPoolName = VrexUtils.panelPoolName;

    const float LayerDepth = 5, TileDepth = 10;

    /// <summary>The cell's plain back tile.</summary>
    public SceneObject? defaultPanel;

    public SceneObject? backPanel { get => Top.backPanel; set => Top.backPanel = value; }
    public SceneObject? frontPanel { get => Top.frontPanel; set => Top.frontPanel = value; }

    /// <summary>Removes the top layer's visuals and the tile.</summary>
    public void destroyPanels()
    {
        Undress(Top);
        Discard(ref defaultPanel);
    }

    public void createFrontPanel() => DressFront(Top);

    public void createBackPanel()
    {
        if (pnd.hasDefaultPanel)
            createDefaultPanel();
        DressBack(Top);
    }

    public void createDefaultPanel()
    {
        Discard(ref defaultPanel);
        var template = master.gm.boardType == BoardType.Hexagon
            ? VrexUtils.vm.defaultHexBackPanel
            : (IsOddCell ? VrexUtils.vm.defaultAltSquareBackPanel : null) ?? GetPrefab();
        if (template is null)
            Log.Info("whoops? have you forgotten to provide a default panel prefab?");
        else
            defaultPanel = Lay(template, master.gm.size + TileDepth);
    }

    /// <summary>The square tile of this cell's place in the chequer.</summary>
    public Template? GetPrefab() => VrexUtils.vm.defaultSquareBackPanel.ElementAtOrDefault(IsOddCell ? 1 : 0);

    /// <summary>Lets the tile report taps on the cell, and the top layer's picture too if it has a collider of its own.</summary>
    public void attachPanelScript()
    {
        // Only the tile is given one: it lies behind the piece, so it never takes a press that was meant for it.
        defaultPanel?.GetOrAdd<Collider>();
        defaultPanel?.GetOrAdd<PanelTracker>().arrayRef = master.arrayRef;
        (frontPanel ?? backPanel)?.GetOrAdd<PanelTracker>().arrayRef = master.arrayRef;
    }

    bool IsOddCell => (master.X + master.Y) % 2 == 1;

    void Redraw()
    {
        Discard(ref defaultPanel);
        foreach (var layer in pi)
        {
            Undress(layer);
            if (layer != Top && layer.pnd.showSkinUnderMultiPanels)
            {
                DressFront(layer);
                DressBack(layer);
            }
        }
        createFrontPanel();
        createBackPanel();
        attachPanelScript();
    }

    void DressFront(PanelInfo layer)
    {
        if (layer.pnd.isInFront)
            layer.frontPanel = Dress(layer, -(master.gm.size + LayerDepth));
    }

    void DressBack(PanelInfo layer)
    {
        if (!layer.pnd.isInFront)
            layer.backPanel = Dress(layer, master.gm.size + LayerDepth);
    }

    SceneObject? Dress(PanelInfo layer, float depth) =>
        layer.pnd.SkinFor(layer.durability) is { } skin ? Lay(skin, depth) : null;

    SceneObject Lay(Template template, float depth)
    {
        var visual = VrexUtils.Spawn(panelPoolName, template, master.gm.Owner).At(master.localPos with { Z = depth });
        VrexUtils.ScaleToCell(visual);
        return visual;
    }

    static void Undress(PanelInfo layer)
    {
        Discard(ref layer.backPanel);
        Discard(ref layer.frontPanel);
    }

    static void Discard(ref SceneObject? visual)
    {
        VrexUtils.Despawn(panelPoolName, visual);
        visual = null;
    }
}
