namespace Orchard.Game;

/// <summary>The second network's stand-in: a still card for the default placement, a video for the rewarded one.</summary>
sealed class HouseVantaNetwork : IVantaAds
{
    // Nothing leaves the machine, so there is no privacy mode to apply.
    public void SetMetadata(string category, string key, string value) { }

    public void Initialize(string gameId, bool testMode, IVantaInitializationListener listener) =>
        Stage.Post(listener.OnInitializationComplete);

    public void Load(string placement, IVantaLoadListener listener) => Stage.Post(() => listener.OnVantaAdsAdLoaded(placement));

    public void Show(string placement, IVantaShowListener listener)
    {
        bool opened = HouseAd.TryOpen(
            isVideo: placement == GameData.vantaAdsRewardedVideoZoneId,
            watched => listener.OnVantaAdsShowComplete(placement, watched ? VantaShowState.COMPLETED : VantaShowState.SKIPPED));
        if (opened)
            listener.OnVantaAdsShowStart(placement);
        else
            Stage.Post(() => listener.OnVantaAdsShowFailure(placement, VantaError.AlreadyShowing, HouseAd.BusyMessage));
    }
}
