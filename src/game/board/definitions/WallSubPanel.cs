namespace Orchard.Game;

/// <summary>An unbreakable wall that stops falls and swaps but lets lines pass.</summary>
public class WallSubPanel : SubPanelDefinition
{
    public override bool gotHit(SubBoardPanel sbp) => false;
    public override bool allowsGravity(SubBoardPanel sbp) => false;
    public override bool isSwitchable(SubBoardPanel sbp) => false;
    public override bool isSolid(SubBoardPanel sbp) => true;
}
