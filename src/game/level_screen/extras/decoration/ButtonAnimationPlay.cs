namespace Orchard.Game;

public sealed class ButtonAnimationPlay : Component
{
    public void PlayButtonAnimation() => Owner.Get<Animator>().Play("ButtonAnimation");
}
