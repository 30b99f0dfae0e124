/*
 * Fetches the level's components in Wake, then uses them in FirstFrame to build the goals, mascot,
 * switches and first counter values. After that, the update methods rewrite single labels when
 * they are called. BuildGoals has to run before scores come in, because updateScoreLable also
 * rates the stars, and that does nothing while the goal total is 0.
 */
using System.Globalization;

namespace Orchard.Game;

/// <summary>The level scene's head-up display, and the way out of a level. This file holds its set-up and its counters.</summary>
public sealed partial class GameUIManager : Component
{
    const int LastMoves = 5;

    public Label ScoreLable = null!, moveleftLable = null!, timeleftLable = null!, LevelNum = null!, CoinNumLabel = null!;
    public Label combotxt = null!;

    /// <summary>The badge that warns of the last five moves.</summary>
    public SceneObject zuihouFive = null!;

    public SceneObject targetCompleted = null!, LevelLabel = null!;

    /// <summary>By booster tag − 1: the badge with the count, and the one with the price that replaces it at 0.</summary>
    public SceneObject[] PropertyText_num = [], PropertyCoin = [];

    public SceneObject[] whiteBG = [];
    public Template suggest_panel = null!;
    public AudioPlayer audioPlayer = null!;

    public WinningConditions wc = null!;
    public GameManager gm = null!;
    public GEAControlr GEAcontrolr = null!;
    public GameDataManager gdm = null!;
    public int currentLevel;

    Vector2 oriScale, newSize;
    /// <summary>
    /// The score last written to the label. It starts at 0, so a first score of 0 leaves the
    /// label's own text in place.
    /// </summary>
    long shownScore;

    static MobileAdsManager Ads => MobileAdsManager.Instance;

    /// <summary>The badge that glints beside the moves while some are added or cashed in.</summary>
    SceneObject ExtraMovesBadge => moveleftLable.Owner.Child("bushu");

    public void startGame() => wc.startThisGame();

    public void updateMovedLable(int moveleft)
    {
        moveleftLable.Text = Digits(moveleft);
        // Only a count of exactly 5 lights the badge, and only while wc.CanPopLeftSteps holds.
        if (moveleft == LastMoves && wc.CanPopLeftSteps)
            zuihouFive.Active = true;
    }

    public void updateScoreLable(long score)
    {
        // Stars follow the goal items taken and not the score, so they are rated even when the
        // score is unchanged.
        RateStars();
        if (score != shownScore)
            ScoreLable.Text = GroupedNumber.Format(shownScore = score);
    }

    public void updateTimeLable(float timeleft) => timeleftLable.Text = timeleft.ToString("G7", CultureInfo.InvariantCulture);

    public void changeCoinNumLabel() => CoinNumLabel.Text = getCoinNumberFont();

    public static string getCoinNumberFont() => GroupedNumber.Format(Commondata.coin_count);

    /// <summary>
    /// Tags count from 1 and the badge arrays from 0, so tag 1 uses entry 0; a tag of 0 would
    /// throw.
    /// </summary>
    public void changePropertystatus(int propertyTag)
    {
        int count = Booster.Tagged(propertyTag).Count;
        var badge = PropertyText_num[propertyTag - 1];
        badge.Child("Text").Get<Label>().Text = Digits(count);
        badge.Active = count > 0;
        PropertyCoin[propertyTag - 1].Active = count <= 0;
    }

    public Routine displayCombo(int num) => ComboPopUp.Pop(combotxt, num, oriScale, newSize);

    /// <summary>A new hint marker.</summary>
    public SceneObject CreateSuggest() => suggest_panel.Create();

    public void showTargetComplete()
    {
        // The label's text serves as the record of moves left. It must keep matching what Digits
        // writes for zero, or the extra moves badge would show with none left.
        if (moveleftLable.Text != "0")
        {
            moveleftLable.Owner.Scale = Vector2.One;
            ExtraMovesBadge.Active = true;
        }
        targetCompleted.Active = true;
    }

    public void showWhiteBG(int index) => whiteBG[index].Active = true;

    public void hideWhiteBG(SceneObject shown) => shown.Active = false;

    /// <summary>For scenes that bind it; the goal banner leaves by itself.</summary>
    public void targetmoveout() { }

    protected override void Wake()
    {
        Clock.Scale = 1;
        wc = Owner.Get<WinningConditions>();
        gm = Owner.Get<GameManager>();
        GEAcontrolr = Owner.Get<GEAControlr>();
        gdm = GameDataManager.Instance;
        currentLevel = gdm.getLevelNumber();
    }

    protected override void FirstFrame()
    {
        BuildGoals();
        oriScale = Owner.Scale;
        newSize = 1.5f * oriScale;
        // At zero size the combo text stays unseen until displayCombo is run with the two sizes
        // set above.
        combotxt.Owner.Scale = Vector2.Zero;
        ApplySavedSwitches();
        ShowLevelNumber();
        CreateMascot();
        foreach (var star in star_on)
            star.Active = false;
        foreach (var booster in Booster.All)
            changePropertystatus(booster.Tag);
        updateMovedLable(wc.allowedMoves);
        changeCoinNumLabel();
        // Clears Commondata.pause too, which Wake does not touch when it restarts the clock.
        SetPaused(false);
    }

    protected override void Destroyed()
    {
        StopListeningToAds();
        Stage.ReleaseUnusedAssets();
    }

    void ShowLevelNumber()
    {
        // Integer halves: a 9 by 9 board gives 4 and 4, so x is 3 * 3 - 2 = 7 and y is -12.8. An
        // even height of 8 also gives 4 row pairs but adds 1.5, so y is -11.3.
        int columnPairs = gm.boardWidth / 2, rowPairs = gm.boardHeight / 2;
        LevelNum.Text = Digits(currentLevel);
        LevelLabel.Position = new((columnPairs - 1) * 3 - 2, -rowPairs * 3.2f + (1 - gm.boardHeight % 2) * 1.5f, 79);
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
