namespace Orchard.Game;

/// <summary>The level-start panel: the chosen level's number, stars and goals, and the button that starts it.</summary>
public sealed class PanelPlay : Component
{
    const float MoveOutStep = 0.2f;

    public AudioPlayer audioPlayer = null!;
    public Label LevelNumber = null!;

    /// <summary>The dimming, and the window that carries the animations.</summary>
    public SceneObject bg = null!, bg2 = null!;

    public SceneObject stars_1 = null!, stars_2 = null!, stars_3 = null!;

    /// <summary>
    /// The chosen level, kept on the map: it is 0 on a fresh install and one past the end after the last level.
    /// </summary>
    public static int ChosenLevel => Math.Clamp(GameDataManager.Instance.getLevelNumber(), 1, Commondata.GameTotalLevelNumber);

    /// <summary>Opens the map's panel for the level already chosen.</summary>
    public static void Open()
    {
        if (MapLookup.Panel(nameof(PanelPlay))?.Find<PanelPlay>() is not { } panel)
        {
            Log.Warning("The scene has no level-start panel.");
            return;
        }
        panel.setPanelLevelNum();
        panel.PlayMoveIn();
    }

    /// <summary>Chooses a level and opens the map's panel for it.</summary>
    public static void Open(int level)
    {
        Commondata.isGotoPlayPanel = true;
        GameDataManager.Instance.setLevelNumber(level);
        Open();
    }

    public void setPanelLevelNum()
    {
        LevelNumber.Text = ChosenLevel.ToString();
        setPlayPanelStars();
    }

    public void setPlayPanelStars() =>
        StarsManager.Show(GameDataManager.Instance.getLevelStars(ChosenLevel), stars_1, stars_2, stars_3);

    public void PlayMoveIn()
    {
        Stop(nameof(MoveOut));
        GameData.isPanelOpen = true;
        bg2.Get<Animator>().Play("playMoveIn");
        Owner.Active = bg.Active = true;

        // A panel caught on its way out is not shown anew, so its goals would be the last level's.
        Owner.Get<TargetManager>().setLevelTarget();
    }

    public void PlayMoveOut()
    {
        if (IsRunning(nameof(MoveOut)))
            return;
        bg2.Get<Animator>().Play("playMoveOut");
        Run(nameof(MoveOut), MoveOut());
    }

    public void CLoseLayer()
    {
        Commondata.isGotoPlayPanel = false;
        audioPlayer.Click();
        PlayMoveOut();
    }

    public void PlayGame()
    {
        audioPlayer.Click();
        Run(StartLevel());
    }

    public void ShareButton() => Invitation.ShareFrom(ChosenLevel);

    static Routine StartLevel()
    {
        yield return Wait.Frame;
        GameData.isPanelOpen = false;
        GameDataManager.Instance.setLevelNumber(ChosenLevel);
        Stage.Load(SceneNames.Level);
    }

    Routine MoveOut()
    {
        yield return Wait.Seconds(MoveOutStep);
        bg.Active = GameData.isPanelOpen = false;
        yield return Wait.Seconds(MoveOutStep);
        Owner.Active = false;
    }
}
