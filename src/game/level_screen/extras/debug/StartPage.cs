/*
 * Looks up the audio player on its first frame, loads LevelScene when the button is clicked, and
 * quits while Escape is held.
 */
namespace Orchard.Game;

/// <summary>A bare start page for test scenes.</summary>
public sealed class StartPage : Component
{
    public AudioPlayer? Audioplayer;

    public void startButtonClick()
    {
        Audioplayer?.button_click_ok.play_withoutGM(Audioplayer);
        Stage.Load("LevelScene");
    }

    protected override void FirstFrame() => Audioplayer = Owner.Find<AudioPlayer>();

    protected override void EachFrame()
    {
        if (Keys.IsHeld(Key.Escape))
            Stage.Quit();
    }
}
