namespace Orchard.Game;

/// <summary>A blocker that a match beside it wears down just as a direct hit does.</summary>
public abstract class BreakablePanel(CellTraits extraTraits = CellTraits.None) : ObstaclePanel(CellTraits.Solid | extraTraits)
{
    public override bool splashDamage(BoardPanel bp) => gotHit(bp);
}

/// <summary>A stone.</summary>
public class JellyPanel : BreakablePanel
{
    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.jellyPanelHitFx, animType.SHITOUPOSUI);
}

/// <summary>A block of ice.</summary>
public class RockPanel : BreakablePanel
{
    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.rockPanelHitFx, animType.BINGSANPOSUI);
}

/// <summary>A fence, which pens a piece in.</summary>
public class FrostPanel() : BreakablePanel(CellTraits.Fillable)
{
    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.frostPanelHitFx, animType.ZHALAN);
}
