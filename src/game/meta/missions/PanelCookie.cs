/*
 * Slides the mission panel in and out; closing hides it only after 0.2 seconds, so that the slide
 * can be seen.
 */
namespace Orchard.Game;

/// <summary>Opens and closes the mission panel.</summary>
public sealed class PanelCookie : MapPanel
{
    public ScrollView scrollView = null!;
    public DownPanelManager downManage = null!;

    public void CookiePanelShow()
    {
        if (!TryOpen())
            return;
        Owner.Get<Animator>().Play("CookieMoveIn");
        AnswerHint();
    }

    public void CLoseLayer()
    {
        ap.Click();
        Owner.Get<Animator>().Play("CookieMoveOut");
        this.Restart(nameof(CLoseLayer), 0.2f, () => Owner.Active = GameData.isPanelOpen = GameData.rewardPanel = false);
    }

    protected override void Closed()
    {
        // A close still waiting would otherwise hide a panel that was reopened meanwhile.
        Stop(nameof(CLoseLayer));
        scrollView.Offset = 0;
        downManage.setCookieLblText();
    }
}
