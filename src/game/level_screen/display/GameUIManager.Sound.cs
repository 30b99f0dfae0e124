namespace Orchard.Game;

// The music and sound switches: those of the pause panel, and the quick ones beside the pause button.
public sealed partial class GameUIManager
{
    /// <summary>Two faces of a switch: the first shows while it is on.</summary>
    public SceneObject[] BGMButtons = [], SoundButtons = [];

    public FXToggle quickSwitches = null!;

    public void ToggleBGMOnClick()
    {
        ShowSwitch(BGMButtons, !gdm.data.isMusicOn);
        audioPlayer.toggleBGM();
        gdm.ChangeMusicState(!GameData.Music_state);
        PlayWithoutRest(audioPlayer.button_click_select);

        // Music that was switched on starts when the panel closes.
        SilenceMusic();
    }

    public void ToggleSoundOnClick()
    {
        PlayWithoutRest(audioPlayer.button_click_select);
        ShowSwitch(SoundButtons, audioPlayer.enableSoundFX = !gdm.data.isSoundOn);
        gdm.ChangeSoundState(!GameData.Sound_state);
    }

    /// <summary>The quick switches act on the sound player alone, so what they did is saved from there.</summary>
    public void SaveQuickSwitches()
    {
        gdm.ChangeMusicState(audioPlayer.enableMusic);
        gdm.ChangeSoundState(audioPlayer.enableSoundFX);
        ApplySavedSwitches();
        audioPlayer.button_click_select.play();
    }

    void ApplySavedSwitches()
    {
        ShowSwitch(BGMButtons, audioPlayer.enableMusic = gdm.data.isMusicOn);
        ShowSwitch(SoundButtons, audioPlayer.enableSoundFX = gdm.data.isSoundOn);
        quickSwitches.setDefaultOptions();
    }

    static void ShowSwitch(SceneObject[] faces, bool on) => (faces[0].Active, faces[1].Active) = (on, !on);

    /// <summary>A sound's rest is counted in game time, so while that stands still it would never end.</summary>
    static void PlayWithoutRest(AudioPlayer.customAudio sound)
    {
        sound.play();
        sound.canPlay = true;
    }

    void SilenceMusic()
    {
        audioPlayer.bgmPlayer?.Pause();
        audioPlayer.enableMusic = false;
    }
}
