namespace Orchard.Game;

public sealed partial class AudioPlayer
{
    /// <summary>One sound effect. It rests briefly after playing, so that a blast over many cells is heard once.</summary>
    public sealed class customAudio
    {
        const float RestSeconds = 0.1f;

        public AudioClip? audioClip;
        public bool canPlay = true;

        /// <summary>Plays through the level's sound player.</summary>
        public void play() => play_withoutGM(VrexUtils.gm.audioScript);

        /// <summary>Plays through the given sound player, for scenes with no game manager.</summary>
        public void play_withoutGM(AudioPlayer audioPlayer)
        {
            if (audioClip is null || !canPlay || !audioPlayer.enableSoundFX || data is not { isSoundOn: true })
                return;

            audioPlayer.player?.PlayOnce(audioClip);
            audioPlayer.Run(coolDown(RestSeconds));
        }

        public Routine coolDown(float timer)
        {
            canPlay = false;
            yield return Wait.Seconds(timer);
            canPlay = true;
        }
    }
}
