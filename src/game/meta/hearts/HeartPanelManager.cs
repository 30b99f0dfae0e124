/*
 * Sells the hearts for coins and, while shown, keeps its count current through the polling of
 * PollingDisplay. A purchase closes the panel, checks that hearts are still missing, takes the
 * price, and only then fills the hearts and drops the pending notice.
 */
namespace Orchard.Game;

/// <summary>The panel that sells a full set of hearts.</summary>
public sealed class HeartPanelManager : PollingDisplay
{
    public Label heart_num = null!, topHeartLbl = null!;
    public SceneObject shopCoinPanel = null!, heartPanel = null!;
    public SceneObject? shildPanel;

    LevelScneShopManager levelScneScript = null!;

    public void BuyButtonCallBack()
    {
        CloseMyself();

        // The last heart may have come back by itself while the panel was open.
        if (Commondata.HeartNumber >= ConfigData.maxLife)
            return;
        // TrySpend takes the coins itself when it succeeds, so nothing may return between here and
        // setHeartNum.
        if (!Prize.TrySpend(ConfigData.buyHeartCoin))
        {
            Commondata.isGotoBuyCoin = true;
            levelScneScript.ShowCoinOffers();
            return;
        }
        GameDataManager.Instance.setHeartNum(ConfigData.maxLife);
        // Ends the refill period at once, as subtractHeart stamps a new start only over "0".
        GameDataManager.Instance.setHeartTime(HeartUIManager.Idle);
        topHeartLbl.Text = ConfigData.maxLife.ToString();
        NotificationController.main.CanelHeart();
    }

    public void CloseMyself()
    {
        shildPanel?.Active = false;
        heartPanel.Active = GameData.isPanelOpen = false;
    }

    protected override void Shown() => Poll();

    protected override void FirstFrame() => levelScneScript = shopCoinPanel.Get<LevelScneShopManager>();

    protected override void Poll() => heart_num.Text = Commondata.HeartNumber.ToString();
}
