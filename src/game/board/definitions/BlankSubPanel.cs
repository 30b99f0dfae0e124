namespace Orchard.Game;

/// <summary>A wall that blocks nothing. At strength 0 it is the unseen filling of every open edge.</summary>
public class BlankSubPanel : SubPanelDefinition
{
    public override Template? SkinFor(int durability) => durability > 0 ? base.SkinFor(durability) : null;
}
