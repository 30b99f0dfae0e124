namespace Orchard.Game;

/// <summary>The plain cell, which nothing damages.</summary>
public class BasicPanel() : PanelDefinition(CellTraits.Open)
{
    public override bool gotHit(BoardPanel bp) => false;
}
