/*
 * Puts an ad between a result and the buttons that leave it. ShowResultAd chooses an interstitial,
 * the second network's placement or no ad, and the matching button group appears at once or when
 * the ad ends. Interstitials report through a handler for each result, while the placement reports
 * through the listener methods and relies on isShowWinButton to know the result. The listener also
 * receives the rewarded videos of the offer to play on.
 */
namespace Orchard.Game;

// The ad that comes before a result's buttons, and the second network's reports.
public sealed partial class GameUIManager : IVantaShowListener
{
    /// <summary>Which result's buttons the second network's ad reveals when it ends.</summary>
    bool isShowWinButton = true;

    public void OnVantaAdsShowComplete(string adUnitId, VantaShowState state)
    {
        // Only a video watched to its end earns the continue; any other end just reloads the
        // placement.
        if (adUnitId == GameData.vantaAdsRewardedVideoZoneId && state == VantaShowState.COMPLETED)
            ContinueAfterVideo();
        PlacementEnded(adUnitId);
    }

    public void OnVantaAdsShowFailure(string adUnitId, VantaError error, string message)
    {
        Log.Info($"Error showing Ad Unit {adUnitId}: {error} - {message}");
        PlacementEnded(adUnitId);
    }

    void PlacementEnded(string adUnitId)
    {
        // Reached after a failure too, so a broken ad still leads to the buttons.
        if (adUnitId == GameData.vantaAdsVideoZoneId)
            ShowButtonGroup(isShowWinButton);
        Ads.ReloadPlacement(adUnitId);
    }

    void showWinAds() => ShowResultAd(won: true, WinOnInterstitialClosed);

    void showLoseAds() => ShowResultAd(won: false, LoseOnInterstitialClosed);

    void ShowResultAd(bool won, MobileAdsManager.EventHandler onInterstitialClosed)
    {
        bool hasPlacement = Ads.isVantaDefaultAdReady();
        // With both kinds ready, a roll above 50 takes the interstitial and any other roll the
        // placement. With one kind ready, that one is used without a roll.
        if (Ads.IsInterstitialReady && (!hasPlacement || Dice.Range(0, 100) > 50))
        {
            // Subscribed before showing, so the close is not missed; the handler removes itself,
            // or a later interstitial would reveal this result's buttons again.
            Ads.InterstitialClosed += onInterstitialClosed;
            Ads.ShowInterstitialAds("");
            return;
        }
        if (hasPlacement)
        {
            isShowWinButton = won;
            Ads.ShowVantaDefaultAds(this);
        }
        // A win shows its buttons even while the placement plays. A loss waits for PlacementEnded,
        // unless there is no ad to wait for.
        if (won || !hasPlacement)
            ShowButtonGroup(won);
    }

    void WinOnInterstitialClosed()
    {
        Ads.InterstitialClosed -= WinOnInterstitialClosed;
        ShowWinButtonGroup();
    }

    void LoseOnInterstitialClosed()
    {
        Ads.InterstitialClosed -= LoseOnInterstitialClosed;
        ShowLoseButtonGroup();
    }

    void ShowButtonGroup(bool won)
    {
        if (won)
            ShowWinButtonGroup();
        else
            ShowLoseButtonGroup();
    }

    /// <summary>
    /// Finds the group by position, so reordering the panel's children breaks it: the third child
    /// here, the second in the lose panel.
    /// </summary>
    void ShowWinButtonGroup() => GameWinPanel?.Children[2].Child("ButtonGroup").Active = true;

    void ShowLoseButtonGroup() => GameLosePanel?.Children[1].Child("ButtonGroup").Active = true;

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this can be called in any state.
    /// </summary>
    void StopListeningToAds()
    {
        if (Ads is not { } ads)
            return;
        ads.InterstitialClosed -= WinOnInterstitialClosed;
        ads.InterstitialClosed -= LoseOnInterstitialClosed;
        ads.RewardAdClosed -= OnRewardAdsClosed;
    }
}
