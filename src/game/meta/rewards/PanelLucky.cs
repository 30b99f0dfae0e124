namespace Orchard.Game;

/// <summary>The panel around the wheel: it takes the price of a spin and plays the wheel's own tune.</summary>
public sealed class PanelLucky : MapPanel
{
    const int MapTune = 0, WheelTune = 1;

    public SceneObject PanelShop = null!;
    public IReadOnlyList<AudioClip> BgMusics = [];
    public DownPanelManager downManage = null!;
    public Label coinLbl = null!;

    public void luckyPanelShow()
    {
        if (!TryOpen())
            return;
        ChangeTune(WheelTune, volume: 0.5f);
        setCoinLabel();
        AnswerHint();
    }

    public void LuckySpinBtn()
    {
        ap.Click();
        if (LuckySpin.isRotation)
            return;
        SpinCounter.StartDayIfNew();
        if (!Prize.TrySpend(SpinCounter.NextPrice))
        {
            PanelShop.Get<LevelScneShopManager>().ShowCoinOffers();
            return;
        }
        LuckySpin.Start();
        SpinCounter.CountSpin();
        setCoinLabel();
    }

    public void CLoseLayer()
    {
        ap.bgmPlayer?.Volume = 1;
        if (!LuckySpin.isRotation)
            Close();
    }

    /// <summary>A tap on the wheel itself.</summary>
    public void GiftCard()
    {
        if (!LuckySpin.isRotation)
            ap.Click();
    }

    public void setCoinLabel() => coinLbl.Text = GroupedNumber.Format(Commondata.coin_count);

    protected override void Closed()
    {
        ChangeTune(MapTune, volume: 1);
        downManage.setLuckySpinLblText();
    }

    // The sound player starts paused music again within a second, with the first tune of its list.
    void ChangeTune(int tune, float volume)
    {
        ap.bgm[0] = BgMusics[tune];
        ap.bgmPlayer?.Pause();
        ap.bgmPlayer?.Volume = volume;
    }
}
