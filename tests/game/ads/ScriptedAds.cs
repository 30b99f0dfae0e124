/*
 * Plays both ad networks at once, so a test can decide how each ad ends without showing anything.
 * Every answer goes through Stage.Post, so callers get it on a later frame, never inside their own
 * call. The first network hands out Ad objects that carry their script with them, while the second
 * reads Placements and answers its listeners directly. Both record what was asked to show in
 * Shown.
 */
namespace Orchard.Tests;

public enum AdScript { FailsToLoad, FailsToShow, Skipped, Completed }

/// <summary>Ad networks that show nothing and end each ad, a frame after it is asked for, as the test says.</summary>
public sealed class ScriptedAds : IUnitAdNetwork, IVantaAds
{
    public AdScript Interstitial { get; set; } = AdScript.Completed;
    public AdScript Rewarded { get; set; } = AdScript.Completed;

    /// <summary>Both placements of the second network.</summary>
    public AdScript Placements { get; set; } = AdScript.Completed;

    /// <summary>The unit ids and placements that were asked to show, in order.</summary>
    public List<string> Shown { get; } = [];

    public GameSettings Settings => new() { Ads = new(this, this) };

    /// <summary>
    /// Fails the running test if the game configures the network without main-thread events or the
    /// child-directed flag.
    /// </summary>
    public void Configure(bool eventsOnMainThread, bool childDirected) => Assert.True(eventsOnMainThread && childDirected);

    public void Initialize(Action done) => Stage.Post(done);

    /// <summary>
    /// Banners have no script; the house network supplies real ones.
    /// </summary>
    public IBannerView CreateBanner(string unitId, float screenWidth, BannerEdge edge) =>
        AdNetworks.House.First.CreateBanner(unitId, screenWidth, edge);

    /// <summary>
    /// The script is passed as a function and read when the ad answers, so a test may change
    /// Interstitial after the ad has loaded and still alter how it ends.
    /// </summary>
    public void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Load(new(this, unitId, () => Interstitial), loaded, failed);

    public void LoadRewarded(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Load(new(this, unitId, () => Rewarded), loaded, failed);

    public void SetMetadata(string category, string key, string value) { }

    public void Initialize(string gameId, bool testMode, IVantaInitializationListener listener) =>
        Stage.Post(listener.OnInitializationComplete);

    public void Load(string placement, IVantaLoadListener listener) => Stage.Post(() =>
    {
        if (Placements == AdScript.FailsToLoad)
            listener.OnVantaAdsFailedToLoad(placement, VantaError.NoFill, "scripted");
        else
            listener.OnVantaAdsAdLoaded(placement);
    });

    public void Show(string placement, IVantaShowListener listener) => Stage.Post(() =>
    {
        Shown.Add(placement);
        // A placement set to fail loading also fails if it is shown regardless, as when the script
        // changes after loading.
        if (Placements is AdScript.FailsToLoad or AdScript.FailsToShow)
            listener.OnVantaAdsShowFailure(placement, VantaError.Internal, "scripted");
        else
            listener.OnVantaAdsShowComplete(placement,
                Placements == AdScript.Completed ? VantaShowState.COMPLETED : VantaShowState.SKIPPED);
    });

    static void Load(Ad ad, Action<IFullScreenAd> loaded, Action<string> failed) => Stage.Post(() =>
    {
        if (ad.Script() == AdScript.FailsToLoad)
            failed("scripted");
        else
            loaded(ad);
    });

    /// <summary>
    /// ResponseInfo holds the unit id, which is what ends up in Shown.
    /// </summary>
    sealed record Ad(ScriptedAds Network, string ResponseInfo, Func<AdScript> Script) : IFullScreenAd
    {
        public event Action? Closed;
        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public void Destroy() => CanShow = false;

        public void Show(Action<int>? rewarded = null)
        {
            // The ad is spent and recorded at once, before its outcome is posted, so it can't be
            // offered again in the meantime.
            CanShow = false;
            Network.Shown.Add(ResponseInfo);
            Stage.Post(() =>
            {
                // The reward comes before Closed, so a handler of Closed can already see whether
                // it was earned. A skipped ad closes without one, and a failed one raises
                // FailedToOpen in place of Closed.
                if (Script() == AdScript.Completed)
                    rewarded?.Invoke(1);
                if (Script() == AdScript.FailsToShow)
                    FailedToOpen?.Invoke("scripted");
                else
                    Closed?.Invoke();
            });
        }
    }
}
