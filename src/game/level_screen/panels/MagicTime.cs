namespace Orchard.Game;

/// <summary>Lets a scene event play the pet's magic.</summary>
public sealed class MagicTime : Component
{
    public required CustomAnimations animationScripte;

    public void doMagicTime()
    {
        VrexUtils.gm.audioScript.game_petmagic.play();
        animationScripte.doAnim(animType.MAGICTIME, 0, 0);
    }
}
