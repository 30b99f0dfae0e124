/*
 * Turns requests for a mood into an animator tag and a voice. AnimationStateMachine only stores
 * the tag in Lion_state; the polling routine started in FirstFrame copies it to the animator every
 * tenth of a second. Before each repeated copy, checkJumpAnimState may turn a finished cheer back
 * into idle.
 */
namespace Orchard.Game;

public enum GirlAnimaitonState { Idle, Win, WinOnec, Fail }

/// <summary>Drives the girl of the level screen, and gives her a voice.</summary>
public sealed class AnimationConterol : Component
{
    /// <summary>
    /// Tags differ from the enum's own numbers, so a request has to pass through the switch: Win is
    /// 1 but becomes tag 3, and Fail is 3 but becomes tag 5.
    /// </summary>
    public const int IdleTag = 0, CheerTag = 2, WinTag = 3, FailTag = 5;

    const int HappyVoices = 4;

    public Animator Anim_Lion = null!;
    public int Lion_state;

    static AudioPlayer Sounds => VrexUtils.gm.audioScript;

    /// <summary>
    /// A number outside the enum falls to the last arm and means idle, without a voice.
    /// </summary>
    public void AnimationStateMachine(int state)
    {
        (Lion_state, var voice) = (GirlAnimaitonState)state switch
        {
            GirlAnimaitonState.Win => (WinTag, Sounds.girl_happy[Dice.Range(0, HappyVoices)]),
            GirlAnimaitonState.WinOnec => (CheerTag, null),
            GirlAnimaitonState.Fail => (FailTag, Sounds.girl_fail),
            _ => (IdleTag, (AudioPlayer.customAudio?)null),
        };
        voice?.play();
    }

    /// <summary>Ends a single cheer, unless another state has been asked for meanwhile.</summary>
    public void checkJumpAnimState()
    {
        // The animator's tag shows that the cheer has been handed over, and Lion_state that
        // nothing newer was requested. The poll's next write then carries the idle tag to the
        // animator.
        if (Anim_Lion.Tag != CheerTag || Lion_state != CheerTag || !Anim_Lion.IsNearlyDone)
            return;
        Lion_state = IdleTag;
        Sounds.girl_idle.play();
    }

    protected override void FirstFrame()
    {
        Lion_state = IdleTag;
        Anim_Lion = Owner.FindBelow<Animator>()!;
        Run(nameof(LionStateUpdate), LionStateUpdate());
    }

    Routine LionStateUpdate() => AnimatorTags.Poll(checkJumpAnimState, () => Anim_Lion.Tag = Lion_state);
}
