namespace Orchard.Game;

/// <summary>What the characters' drivers share: one integer parameter picks an animator's state.</summary>
public static class AnimatorTags
{
    public const string Parameter = "anim_tag";

    /// <summary>The share of an animation after which its driver moves on; clips are back at rest by then.</summary>
    public const float NearlyDone = 0.7f;

    const float PollSeconds = 0.1f;

    extension(Animator animator)
    {
        public int Tag { get => animator.GetInt(Parameter); set => animator.SetInt(Parameter, value); }
        public bool IsNearlyDone => animator.NormalisedTime >= NearlyDone;

        public Animator Tagged(int tag, Clip clip) => animator.State(Parameter, tag, clip);
    }

    /// <summary>Writes the state at once, and then checks and writes it ten times a second.</summary>
    public static Routine Poll(Action check, Action write)
    {
        while (true)
        {
            write();
            yield return Wait.Seconds(PollSeconds);
            check();
        }
    }
}
