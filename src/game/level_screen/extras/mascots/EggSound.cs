namespace Orchard.Game;

/// <summary>The sounds that the egg's animation calls for.</summary>
public sealed class EggSound : Component
{
    public AudioPlayer? ap;

    public void PlayEggSleep() => ap?.egg_sleep.play_withoutGM(ap);
    public void PlayEggShake() => ap?.egg_shake.play_withoutGM(ap);
}
