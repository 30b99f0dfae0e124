/*
 * Answers the first network's interface with house cards. Load requests are answered through
 * Stage.Post with a FullScreenAd, and the failure callback is not used. Showing one opens a
 * HouseAd and ends in either Closed or FailedToOpen, which the front turns into a single close
 * event.
 */
namespace Orchard.Game;

/// <summary>The first network's stand-in. It always has a house card in stock.</summary>
sealed class HouseUnitNetwork : IUnitAdNetwork
{
    // House cards suit children, and everything here happens on the main thread.
    public void Configure(bool eventsOnMainThread, bool childDirected) { }

    public void Initialize(Action done) => Stage.Post(done);

    public IBannerView CreateBanner(string unitId, float screenWidth, BannerEdge edge) =>
        new Banner(Stage.Add(HouseAdCards.Banner(edge).Hidden().KeepAcrossScenes()));

    public void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Stage.Post(() => loaded(new FullScreenAd(unitId, isVideo: false)));

    public void LoadRewarded(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Stage.Post(() => loaded(new FullScreenAd(unitId, isVideo: true)));

    sealed class Banner(SceneObject strip) : IBannerView
    {
        public void Load(AdRequest request, Action loaded) => Stage.Post(() =>
        {
            // The strip may be destroyed between the request and the posted callback; the caller
            // then hears nothing.
            if (!strip.IsDestroyed)
                loaded();
        });

        public void Show() => strip.Active = true;
        public void Hide() => strip.Active = false;
        public void Destroy() => strip.Destroy();
    }

    sealed class FullScreenAd(string unitId, bool isVideo) : IFullScreenAd
    {
        public event Action? Closed;
        public event Action<string>? FailedToOpen;

        public string ResponseInfo => "house card for " + unitId;
        public bool CanShow { get; private set; } = true;

        public void Show(Action<int>? rewarded = null)
        {
            // Spent before the card opens, so an ad serves for one attempt, even when that attempt
            // fails.
            CanShow = false;
            bool opened = HouseAd.TryOpen(isVideo, watched =>
            {
                // The reward comes before Closed, so it is known when the close is handled.
                // Dismissing a still card also reports watched as true, so isVideo keeps an
                // interstitial from paying.
                if (watched && isVideo)
                    rewarded?.Invoke(1);
                Closed?.Invoke();
            });
            if (!opened)
                FailedToOpen?.Invoke(HouseAd.BusyMessage);
        }

        /// <summary>
        /// Only bars a later show; a card already on the screen is left to close itself.
        /// </summary>
        public void Destroy() => CanShow = false;
    }
}
