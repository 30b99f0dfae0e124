/*
 * Answers a press with walk, then plays idle whenever the animator stops.
 */
namespace Orchard.Game;

public sealed class SquirrelAnimation : TappedAnimal
{
    public const string IdleClip = "idle", TapClip = "walk";

    protected override void React() => Animator.Play(TapClip);
    protected override void Idle() => PlayWhenStill(IdleClip);
}
