/*
 * Walks the player up a ladder of snow totals held in SnowMissionGameData, where Claimed serves
 * both as the count of rungs paid and as the index of the next. showSprite draws the panel from
 * that state, and rewardBtnClick advances Claimed, pays, and draws again after the effect. Both
 * use one timer name, so a later step replaces the one still waiting, and Closed stops whichever
 * is left.
 */
using static Orchard.Game.SnowMissionGameData;

namespace Orchard.Game;

/// <summary>Shows the next rung of the snow ladder and pays it.</summary>
public sealed class PanelSnowMission : MapPanel
{
    const float EffectSeconds = 2;
    const string CompleteText = "All rewards are collected!";

    public string collectStr = "You will be rewarded by collecting", rewardStr = "Enjoy the reward for collecting";

    /// <summary>The button that leads to the level list, and the one that claims.</summary>
    public SceneObject CollectBtn = null!, RewardBtn = null!;

    /// <summary>The prize on show, with the children "Sprite" and "Label".</summary>
    public SceneObject SnowSprite = null!;

    public IReadOnlyList<string> sprites = [];
    public string CompleteSprite = "";
    public Label textlbl = null!, num = null!, snowBarNumber = null!;
    public Slider Progress = null!;
    public SceneObject particleSnow = null!, particleSnow1 = null!, shieldLayer = null!;
    public DownPanelManager downManage = null!;

    public void SnowPanelShow()
    {
        if (!TryOpen())
            return;
        MobileAdsManager.Instance.ShowBannerAds(BannerAnchor.LowerCentre);
        snowBarNumber.Text = Total.ToString();
        showSprite();
        AnswerHint();
    }

    public void showSprite()
    {
        // Claimed passes the last index when the ladder is complete: with 5 rungs, min(5, 4) keeps
        // the last one on show.
        int rung = Math.Min(Claimed, snowNumber.Count - 1);
        RewardBtn.Active = CanClaim;
        CollectBtn.Active = !CanClaim;
        textlbl.Term = IsComplete ? CompleteText : CanClaim ? rewardStr : collectStr;
        SnowSprite.Child("Sprite").Get<Sprite>().Name = IsComplete ? CompleteSprite : sprites[rewardSprite[rung]];
        SnowSprite.Child("Label").Get<Label>().Text = IsComplete ? "" : PrizeOf(rung).Amount;
        num.Text = snowNumber[rung].ToString();
        Progress.Value = Total / (float)snowNumber[rung];
        SnowSprite.ScaleFrom(0, 0.8f);
        particleSnow.Active = true;
        // After a claim this wait follows the first, so the shield stays up for about 2 + 2 = 4
        // seconds.
        this.Restart(nameof(showSprite), EffectSeconds, () => particleSnow.Active = shieldLayer.Active = false);
    }

    public void rewardBtnClick()
    {
        if (!CanClaim)
            return;
        // Counted first because Getreward pays rung Claimed - 1: going from 2 to 3 pays rung 2.
        Claimed++;
        Getreward();
        particleSnow1.Active = shieldLayer.Active = true;
        ap.Click();
        this.Restart(nameof(showSprite), EffectSeconds, () =>
        {
            particleSnow1.Active = false;
            showSprite();
        });
    }

    /// <summary>Pays the rung that was claimed last.</summary>
    public void Getreward() => PrizeOf(Claimed - 1).Pay(from: SnowSprite);

    public void CLoseLayer() => Close();

    protected override void Closed()
    {
        // The waiting step would have hidden the claim effect and the shield, so the next line
        // does it instead.
        Stop(nameof(showSprite));
        particleSnow1.Active = shieldLayer.Active = false;
        MobileAdsManager.Instance.HideBannerAds();
        downManage.setSnowLblText();
    }
}
