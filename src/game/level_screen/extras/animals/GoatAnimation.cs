/*
 * Steers its animator by Tag alone: a press sets 4, and a nearly finished animation sets 6.
 */
namespace Orchard.Game;

public sealed class GoatAnimation : TappedAnimal
{
    public const int TapTag = 4, IdleTag = 6;

    public Animator Anim_Lion => Animator;

    protected override void React() => Anim_Lion.Tag = TapTag;

    protected override void Idle()
    {
        if (Anim_Lion.IsNearlyDone)
            Anim_Lion.Tag = IdleTag;
    }
}
