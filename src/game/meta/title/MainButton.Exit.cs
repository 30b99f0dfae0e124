/*
 * Opens and closes the exit dialog. Escape toggles it: EachFrame calls Exit_game, which goes to
 * ExitNo if GameData.exit_game says that the dialog is already open. Closing plays the picture's
 * departure first and hides the panel a second later through LaterClose.
 */
namespace Orchard.Game;

// Escape and the exit dialog.
public sealed partial class MainButton
{
    public SceneObject ExitPanel = null!;
    public ExitRandomAnimation radomAnimation = null!;

    public bool PressEscape { get; private set; }

    public void ExitNo()
    {
        ap.Click();
        GameData.exit_game = false;
        // Without a valid animation there is no departure to wait for, so the panel is hidden at
        // once.
        if (ExitRandomAnimation.HasAnimation)
        {
            radomAnimation.randomAnimation_close();
            Run(nameof(LaterClose), LaterClose());
        }
        else
            ExitPanel.Active = false;
        PressEscape = false;
    }

    public void QuitGame()
    {
        ap.Click();
        Stage.Quit();
    }

    protected override void EachFrame()
    {
        // PressEscape blocks further presses while one is handled; both paths of Exit_game clear
        // it again.
        if (!Keys.WentDown(Key.Escape) || PressEscape)
            return;
        PressEscape = true;
        ap.Click();
        Exit_game();
    }

    void Exit_game()
    {
        if (GameData.exit_game)
        {
            ExitNo();
            return;
        }

        // A dialog that is reopened while it leaves must not be hidden by that earlier close.
        Stop(nameof(LaterClose));
        radomAnimation.randomAnimation();
        ExitPanel.Active = GameData.exit_game = true;
        PressEscape = false;
    }

    Routine LaterClose()
    {
        // Keeps the panel visible while its departure plays.
        yield return Wait.Seconds(1);
        ExitPanel.Active = false;
    }
}
