namespace Orchard.Game;

public enum BearAnimationState { Idle, HIT, ATTACK, DEAD }

/// <summary>Drives the greedy ape of the bear levels through its states.</summary>
public sealed class BearAnimationControl : Component
{
    /// <summary>The animator's states, which are numbered differently from <see cref="BearAnimationState"/>.</summary>
    public const int IdleTag = 0, AttackTag = 1, HitTag = 2, DeadTag = 3;

    public Animator BearAnim = null!;
    public int BearState;
    public Template? hitBearEffect;

    public void AnimationStateMachine(int state)
    {
        var sounds = VrexUtils.gm.audioScript;
        switch ((BearAnimationState)state)
        {
            case BearAnimationState.Idle:
                BearState = IdleTag;
                break;
            case BearAnimationState.HIT:
                sounds.game_bearHit.play();
                sounds.game_bearHit.canPlay = true;
                if (hitBearEffect is not null)
                    CustomAnimations.Spawn(hitBearEffect, Owner.WorldPosition);
                BearState = HitTag;
                break;
            case BearAnimationState.ATTACK:
                sounds.game_bearAttack.play();
                BearState = AttackTag;
                break;
            case BearAnimationState.DEAD:
                sounds.game_bearDead.play();
                BearState = DeadTag;
                break;
        }
    }

    public void UpdateBearState() => BearAnim.Tag = BearState;

    /// <summary>Moves on from an animation that has nearly played out.</summary>
    public void checkHitStauts()
    {
        // A state asked for since the last poll has not been shown yet, and must not be overwritten.
        if (!BearAnim.IsNearlyDone || BearAnim.Tag != BearState)
            return;
        if (BearAnim.Tag == HitTag)
            BearState = VrexUtils.wc.collectedAll ? DeadTag : IdleTag;
        else if (BearAnim.Tag == AttackTag)
            BearState = IdleTag;
        else if (BearAnim.Tag == DeadTag)
            VrexUtils.gm.gum.hideBearAndUI();
    }

    protected override void FirstFrame()
    {
        BearState = IdleTag;
        BearAnim = Owner.FindBelow<Animator>()!;
        Run(nameof(AmUpdate), AmUpdate());
    }

    Routine AmUpdate() => AnimatorTags.Poll(checkHitStauts, UpdateBearState);
}
