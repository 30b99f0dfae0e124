/*
 * Finds the level's AudioPlayer and four buttons by name on waking, then shows the button of each
 * pair that matches the player's switches. Later clicks come in through slaveClick, which changes
 * the player and swaps the buttons shown. If anything is missing, isScriptBroken is set, and both
 * setDefaultOptions and slaveClick then do nothing.
 */
namespace Orchard.Game;

/// <summary>Two pairs of on-screen buttons that switch the level's effects and music; one of each pair shows.</summary>
public sealed class FXToggle : Component
{
    public SceneObject FxOn = null!, FxOff = null!, MusicOn = null!, MusicOff = null!;
    public AudioPlayer ap = null!;
    public bool isScriptBroken;

    protected override void Wake()
    {
        initMe();
        setDefaultOptions();
    }

    public void initMe()
    {
        ap = Stage.Find("GameManagerPanel")?.Find<AudioPlayer>()!;
        (FxOn, FxOff) = (ButtonNamed("FX Button on"), ButtonNamed("FX Button off"));
        (MusicOn, MusicOff) = (ButtonNamed("Music Button on"), ButtonNamed("Music Button off"));
        // A failed check does not end the method, so one pass can report both problems.
        if (ap is null)
            Break("Cannot find game manager script! revise the FXtoggle script!");
        if (FxOn is null || FxOff is null || MusicOn is null || MusicOff is null)
            Break("You changed the \"Sound Button\" game object! revise the FXtoggle script!");
    }

    public void setDefaultOptions()
    {
        if (isScriptBroken)
            return;

        ShowEffects(ap.enableSoundFX);
        // With no tunes there is nothing to switch, so both music buttons are hidden.
        if (ap.bgm.Length == 0)
            MusicOn.Active = MusicOff.Active = false;
        else
            ShowMusic(ap.enableMusic);
    }

    /// <summary>A button was clicked. Each is named for the state it shows, so it switches to the other.</summary>
    public void slaveClick(soundButtonType IamA)
    {
        if (isScriptBroken)
            return;

        if (IamA is soundButtonType.FX_ON or soundButtonType.FX_OFF)
        {
            // A click on FX_ON gives false here, so effects go off and FxOff takes its place.
            ap.enableSoundFX = IamA == soundButtonType.FX_OFF;
            ShowEffects(ap.enableSoundFX);
        }
        else
        {
            ShowMusic(IamA == soundButtonType.MUSIC_OFF);
            ap.toggleBGM();
        }
    }

    static SceneObject ButtonNamed(string name) => Stage.Everything().FirstOrDefault(o => o.Name == name)!;

    void ShowEffects(bool on) => (FxOn.Active, FxOff.Active) = (on, !on);

    void ShowMusic(bool on) => (MusicOn.Active, MusicOff.Active) = (on, !on);

    void Break(string reason)
    {
        Log.Error(reason);
        isScriptBroken = true;
    }
}
