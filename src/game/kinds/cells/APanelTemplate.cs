namespace Orchard.Game;

/// <summary>The starting point for a new cell kind: an open cell that loses two strength to a hit.</summary>
public class APanelTemplate() : ObstaclePanel(CellTraits.Open)
{
    public override bool gotHit(BoardPanel bp)
    {
        base.gotHit(bp);
        bp.durability--;
        return true;
    }
}
