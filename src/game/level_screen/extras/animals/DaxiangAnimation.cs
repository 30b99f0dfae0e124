/*
 * Plays the tap clip as soon as it is pressed, and returns to the idle clip only once the animator
 * has stopped.
 */
namespace Orchard.Game;

/// <summary>The elephant.</summary>
public sealed class DaxiangAnimation : TappedAnimal
{
    public const string IdleClip = "Take 001", TapClip = "Take 0010";

    protected override void React() => LogAndPlay(TapClip);

    protected override void Idle()
    {
        if (!Animator.IsPlaying)
            LogAndPlay(IdleClip);
    }

    void LogAndPlay(string clip)
    {
        Log.Info(clip);
        Animator.Play(clip);
    }
}
