/*
 * Answers a press with idleStart, then plays idleLoop whenever the animator stops.
 */
namespace Orchard.Game;

public sealed class SkunkAnimation : TappedAnimal
{
    public const string IdleClip = "idleLoop", TapClip = "idleStart";

    protected override void React() => Animator.Play(TapClip);
    protected override void Idle() => PlayWhenStill(IdleClip);
}
