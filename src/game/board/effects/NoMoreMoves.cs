namespace Orchard.Game;

/// <summary>Bounces the "no more moves" banner up to twice its size.</summary>
public sealed class NoMoreMoves : Component
{
    // On every showing, since a banner that comes back from the pool has had its first frame.
    protected override void Shown() => Tween.Scale(Owner, Owner.Scale * 2, 0.5f).Eased(Ease.OutBounce);
}
