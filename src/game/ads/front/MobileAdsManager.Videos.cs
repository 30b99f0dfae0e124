namespace Orchard.Game;

// A rewarded video from whichever network has one, for the screens that pay for watching.
public sealed partial class MobileAdsManager
{
    public bool HasVideo => isRewardedAdReady() || IsRewardedAdReady;

    /// <summary>Shows the second network's video, or else the first's.</summary>
    /// <param name="listener">Hears how the second network's video ends.</param>
    /// <param name="closed">Subscribed to <see cref="RewardAdClosed"/> for the first's; it must unsubscribe itself.</param>
    public void ShowVideo(IVantaShowListener listener, EventHandler closed)
    {
        if (isRewardedAdReady())
        {
            ShowVantaRewardAds(listener);
        }
        else if (IsRewardedAdReady)
        {
            // A handler still left from an earlier video would be paid for this one as well.
            RewardAdClosed -= closed;
            RewardAdClosed += closed;
            ShowRewardedAd();
        }
    }
}
