/*
 * Chains three clips through id: a press plays idleEnd from any stage, then idleStart and idle
 * follow, each once the animator has stopped. After idle, id is 0 and nothing more is queued.
 */
namespace Orchard.Game;

public sealed class RaccoonAnimation : TappedAnimal
{
    public const string IdleClip = "idle", TapClip = "idleEnd", SettleClip = "idleStart";

    /// <summary>What follows the clip now playing: 1 settling down, 2 idling, 0 nothing.</summary>
    public int id;

    protected override void React() => Play(TapClip, next: 1);

    protected override void Idle()
    {
        if (Animator.IsPlaying)
            return;
        if (id == 1)
            Play(SettleClip, next: 2);
        else if (id == 2)
            Play(IdleClip, next: 0);
    }

    void Play(string clip, int next)
    {
        Animator.Play(clip);
        id = next;
    }
}
