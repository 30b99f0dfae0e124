namespace Orchard.Game;

/// <summary>Plays the animation by which a button, or a badge on it, calls for attention.</summary>
public sealed class ButtonAnimationPlay : Component
{
    public const string ClipName = "ButtonAnimation";

    public void PlayButtonAnimation() => Owner.Get<Animator>().Play(ClipName);
}
