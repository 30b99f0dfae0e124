/*
 * Shows how a level ended and leads back to the map. showWinOrLose branches to Win, which may
 * present a booster gift before WInWaitTime opens the panel, or to Lose, which opens its panel at
 * once. Both then schedule the ad step that reveals the panel's buttons. The button methods set
 * the flags TitlePath.isMoved and Commondata.isGotoPlayPanel before they load the map scene.
 */
namespace Orchard.Game;

// The win and lose panels, and the ways back to the map.
public sealed partial class GameUIManager
{
    public SceneObject? GameWinPanel, GameLosePanel;
    public Label WinPanel_LevelNum = null!, LosePanel_LevelNum = null!, currentScore = null!;

    /// <summary>The booster gift panel.</summary>
    public RewardProperty Panelrew = null!;

    public void showWinOrLose(bool playwon, long score)
    {
        // Both panels must be present, whichever result is to be shown.
        if (GameWinPanel is null || GameLosePanel is null)
            return;
        if (playwon)
            Win(score);
        else
            Lose();
    }

    public void GotoNextLevel()
    {
        Ads.HideBannerAds();
        audioPlayer.button_click_ok.play();
        // On the last level the number stays put and isMoved is false, since there is no next
        // level to go to.
        bool isLast = gdm.getLevelNumber() >= Commondata.GameTotalLevelNumber;
        TitlePath.isMoved = !isLast;
        if (!isLast)
            gdm.setLevelNumber(gdm.getLevelNumber() + 1);
        // Compared after the number has moved on: leaving level 7 makes it 8, and the flag is set
        // only if data.level_num is 7.
        Commondata.isGotoPlayPanel = gdm.data.level_num + 1 == gdm.getLevelNumber();
        Stage.Load(SceneNames.Map);
    }

    public void CloseWinPanel()
    {
        TitlePath.isMoved = false;
        CloseLosePanel();
    }

    public void CloseLosePanel()
    {
        Ads.HideBannerAds();
        audioPlayer.button_click_canel.play();
        Stage.Load(SceneNames.Map);
    }

    /// <summary>Retries by way of the map, which reopens the level-start panel.</summary>
    public void RestartGame()
    {
        audioPlayer.button_click_ok.play();
        makeAinmationIdle();
        Commondata.isGotoPlayPanel = true;
        Stage.Load(SceneNames.Map);
    }

    /// <summary>Gives the level up, which costs a heart.</summary>
    public void ExitGame()
    {
        audioPlayer.button_click_ok.play();
        // A level left while paused has its clock at zero, so the pause is lifted before the map
        // loads.
        if (Clock.Scale == 0)
            SetPaused(false);
        Ads.HideBannerAds();
        TitlePath.isMoved = false;
        Stage.Load(SceneNames.Map);
        subtractHeart();
    }

    void Win(long score)
    {
        RateWin();
        // A gift needs a booster assigned to this level, a key for it, and a stored value of 0
        // under that key, which is also what a missing entry must read as for a first gift.
        bool hasGift = Booster.GivenAt(currentLevel) is { GiftKey: { } key } && Store.GetInt(key) == 0;
        if (hasGift)
        {
            Panelrew.showRewardPanel(currentLevel);
            audioPlayer.game_reward.play();
        }
        // The two seconds leave the gift panel on view before the win panel replaces it; without a
        // gift the wait is zero.
        Run(WInWaitTime(hasGift ? 2 : 0, starStatus, score));
    }

    Routine WInWaitTime(float dt, int stars, long score)
    {
        // Counted before the wait, so leaving during the gift does not lose the beaten bear.
        if (wc.isAttackBearGame)
            Store.SetInt(BearsBeatenKey, Store.GetInt(BearsBeatenKey) + 1);
        yield return Wait.Seconds(dt);
        Panelrew.hideRewardPanel();
        audioPlayer.level_win.play();
        GameWinPanel?.Active = true;
        currentScore.Text = GroupedNumber.Format(score);
        WinPanel_LevelNum.Text = Digits(currentLevel);
        GEAcontrolr.showWinDialog(stars);
        // Stars count from 0, so StarDelay(stars) falls half a second after the last one: three
        // stars land at 1, 1.5 and 2 seconds, and the ad step follows at 2.5.
        After(GEAControlr.StarDelay(stars), showWinAds);
        windata(stars, score);
        MissionUpdata(Digits(currentLevel));
    }

    void Lose()
    {
        // Music stops in every case, but the losing tune plays only if the player has music on.
        SilenceMusic();
        if (gdm.data.isMusicOn)
            audioPlayer.level_lose.play();
        GameLosePanel?.Active = true;
        LosePanel_LevelNum.Text = Digits(currentLevel);
        GEAcontrolr.showLoseDialog();
        // The heart is taken as the panel opens, before the ad step a second later, so it does not
        // depend on which button is pressed.
        subtractHeart();
        After(1, showLoseAds);
    }
}
