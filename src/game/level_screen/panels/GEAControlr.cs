namespace Orchard.Game;

/// <summary>Moves the win and lose dialogs in and reveals the stars.</summary>
public sealed class GEAControlr : Component
{
    public required PanelMotion DialogWin, DialogLose;
    public required SceneObject[] Star_on;

    /// <summary>The burst of each star. They all start with the dialog and hold back until their star lands.</summary>
    public required Particles[] star_par;

    public required SceneObject PanelBG;

    /// <summary>Whether <see cref="hideAllGUI"/> has a dimmed background to close.</summary>
    public bool m_BottomLeft_IsOn;

    GameUIManager gum = null!;
    AudioPlayer audioPlayer = null!;

    /// <summary>Seconds from the dialog's opening until a star, counted from 0, lands.</summary>
    public static float StarDelay(int star) => 1 + 0.5f * star;

    public void showWinDialog(int star)
    {
        DialogWin.MoveIn();
        DialogWin.ResetChildren();
        audioPlayer.panel_up.play();
        for (int i = 0; i < star; i++)
        {
            star_par[i].Play();
            Run(Reveal(i));
        }
    }

    public void showLoseDialog()
    {
        audioPlayer.panel_up.play();
        DialogLose.MoveIn();
    }

    public void hideAllGUI()
    {
        if (!m_BottomLeft_IsOn)
            return;
        audioPlayer.panel_down.play();
        if (Clock.Scale == 0)
            Clock.Scale = 1;
        PanelBG.Active = false;
        gum.changePauseButtons();
        m_BottomLeft_IsOn = false;
    }

    protected override void Wake() => (gum, audioPlayer) = (Owner.Get<GameUIManager>(), Owner.Get<AudioPlayer>());

    Routine Reveal(int star)
    {
        yield return Wait.Seconds(StarDelay(star));
        Star_on[star].Active = true;
        audioPlayer.transitionsStar.play();
    }
}
