namespace Orchard.Game;

/// <summary>A cell that never holds a piece of its own and that nothing damages.</summary>
public abstract class FixedPanel(CellTraits extraTraits)
    : ObstaclePanel(CellTraits.Matchable | CellTraits.Destructible | CellTraits.Stealable | extraTraits)
{
    public override bool gotHit(BoardPanel bp) => false;
}

/// <summary>A hole that pieces fall through, while a cell beyond it needs one.</summary>
public class EmptyPanel() : FixedPanel(CellTraits.None)
{
    public override bool allowsGravity(BoardPanel bp) => gm.countBlockedUnfilled(bp.master.X, bp.master.Y, true) > 0;
}

/// <summary>A hole that pieces slide around.</summary>
public class EmptyNoFallingPanel() : FixedPanel(CellTraits.Solid);

/// <summary>A steel block.</summary>
public class BlockPanel() : FixedPanel(CellTraits.Solid);

/// <summary>A pot, above which a column of flowers grows.</summary>
public class FlowerpotPanel() : FixedPanel(CellTraits.Solid)
{
    public override void onPanelCreate(BoardPanel bp) => wc.flowerpotList.AddOnce(bp);
}
