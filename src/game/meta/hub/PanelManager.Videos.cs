/*
 * Offers a rewarded video and pays VideoPrize once it has been watched. The result can arrive in
 * two ways, through the RewardAdClosed event or through the listener's completion callback, and
 * both lead to PayForVideo. That swaps the offer for the thanks panel, which closes itself two
 * seconds later.
 */
namespace Orchard.Game;

// Coins for watching a video.
public sealed partial class PanelManager : IVantaShowListener
{
    public static readonly Prize VideoPrize = Prize.Coins(200);

    /// <summary>The offer, and the thanks that follow a watched video.</summary>
    public SceneObject adsPanel = null!, adsPanel1 = null!;

    /// <summary>The buttons that show only while a video is ready.</summary>
    public IReadOnlyList<SceneObject> vantaAdsButton = [];

    static MobileAdsManager Ads => MobileAdsManager.Instance;

    public void ShowPanelAds()
    {
        if (!gdm.IsMouseOveUGUI())
            adsPanel.Active = GameData.isPanelOpen = true;
    }

    public void closePanelAds() => adsPanel.Active = GameData.isPanelOpen = false;

    public void ShowRewardedAd() => Ads.ShowVideo(this, OnRewardAdsClosed);

    public void playVideo() => ShowRewardedAd();

    /// <summary>
    /// Runs every second from FirstFrame when there are buttons, so they follow the video's
    /// availability.
    /// </summary>
    public void UpdateAdsButton()
    {
        bool isReady = Ads.HasVideo;
        for (int i = 0; i < vantaAdsButton.Count; i++)
            vantaAdsButton[i].Active = isReady;
    }

    public void OnVantaAdsShowFailure(string adUnitId, VantaError error, string message)
    {
        Log.Info($"Error showing Ad Unit {adUnitId}: {error} - {message}");
        Ads.ReloadPlacement(GameData.vantaAdsRewardedVideoZoneId);
    }

    public void OnVantaAdsShowStart(string adUnitId) { }

    public void OnVantaAdsShowClick(string adUnitId) { }

    public void OnVantaAdsShowComplete(string adUnitId, VantaShowState state)
    {
        // Only a completed video pays, but the placement is reloaded whatever the state.
        if (state == VantaShowState.COMPLETED)
            PayForVideo();
        Ads.ReloadPlacement(GameData.vantaAdsRewardedVideoZoneId);
    }

    protected override void Destroyed()
    {
        // The event belongs to the shared ads manager, which would otherwise keep calling a
        // destroyed panel.
        Ads.RewardAdClosed -= OnRewardAdsClosed;
        base.Destroyed();
    }

    void OnRewardAdsClosed()
    {
        // Unsubscribes first, so that a later close event cannot pay for this video again.
        Ads.RewardAdClosed -= OnRewardAdsClosed;
        if (Ads.IsRewardFinished)
            PayForVideo();
    }

    void PayForVideo()
    {
        adsPanel.Active = false;
        adsPanel1.Active = true;
        // Restart drops a close still waiting from an earlier reward, which would cut these thanks
        // short. isPanelOpen is cleared only when the close runs.
        this.Restart(nameof(CloseAdsPanel1), 2, CloseAdsPanel1);
        VideoPrize.Pay(from: adsPanel1);
    }

    void CloseAdsPanel1() => adsPanel1.Active = GameData.isPanelOpen = false;
}
