namespace Orchard.Game;

/// <summary>One layer of a cell.</summary>
public sealed class PanelInfo(PanelDefinition kind, int strength)
{
    public PanelDefinition pnd = kind;

    /// <summary>Hits left; some kinds keep a colour, a channel or a stage here instead.</summary>
    public int durability = strength;

    /// <summary>The layer's visual, behind or in front of the piece.</summary>
    public SceneObject? backPanel, frontPanel;
}
