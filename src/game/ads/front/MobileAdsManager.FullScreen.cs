namespace Orchard.Game;

// The first network's interstitial and rewarded ad.
public sealed partial class MobileAdsManager
{
    /// <summary>Game seconds for which a request in flight, or its loaded ad, is not replaced.</summary>
    const double RequestThrottle = 600;

    readonly AdSlot interstitialSlot = new("Interstitial", "interstitial ad", "Interstitial ad full screen content closed.");
    readonly AdSlot rewardedSlot = new("RewardedAd", "Rewarded ad", "Rewarded ad closed.");

    /// <summary>Raised once per ad, on the frame after it closed or failed to open.</summary>
    public event EventHandler? InterstitialClosed, RewardAdClosed;

    /// <summary>The rewarded ad shown last has granted its reward.</summary>
    public bool IsRewardFinished { get; set; }

    public bool IsInterstitialReady => interstitial is { CanShow: true } && IsGateOpen;
    public bool IsRewardedAdReady => rewardedAd is { CanShow: true } && IsGateOpen;

    public IFullScreenAd? interstitial => interstitialSlot.Ad;
    public bool IsInterstitialLoading => interstitialSlot.IsLoading;
    public bool IsInterstitialClosed => interstitialSlot.IsClosed;
    public double beforeTime => interstitialSlot.RequestedAt;

    public IFullScreenAd? rewardedAd => rewardedSlot.Ad;
    public bool IsRewardAdLoading => rewardedSlot.IsLoading;
    public bool IsRewardAdClosed => rewardedSlot.IsClosed;
    public double beforeRewardAdTime => rewardedSlot.RequestedAt;

    /// <summary>Shows an interstitial, or a rewarded ad in its place, then loads the scene, if one is named.</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsInterstitialReady)
        {
            InterstitialClosed += OnInterstitialClosed;
            interstitial!.Show();
        }
        else if (IsRewardedAdReady)
        {
            RewardAdClosed += OnRewardAdClosed;
            ShowRewardedAd();
        }
        else
        {
            if (IsGateOpen)
                RequestInterstitial();
            LoadNextScene();
        }
    }

    /// <summary>
    /// To pay a reward, subscribe to <see cref="RewardAdClosed"/> and test <see cref="IsRewardFinished"/> there.
    /// </summary>
    public void ShowRewardedAd()
    {
        if (!IsRewardedAdReady)
        {
            Log.Info("Rewarded ad is not ready yet");
            return;
        }
        IsRewardFinished = false;
        rewardedAd!.Show(amount =>
        {
            Log.Info("Rewarded ad granted a reward: " + amount);
            IsRewardFinished = true;
        });
    }

    public void RequestInterstitial() => Request(interstitialSlot);

    public void RequestRewardedAd() => Request(rewardedSlot);

    // Closes are passed on from here so that no subscriber runs inside a network's callback.
    protected override void EachFrame()
    {
        if (interstitialSlot.TakeClose())
            InterstitialClosed?.Invoke();
        if (rewardedSlot.TakeClose())
            RewardAdClosed?.Invoke();
    }

    void Request(AdSlot slot)
    {
        if (networks is null)
            return;
        if (slot.IsLoading && Clock.Time - slot.RequestedAt < RequestThrottle)
        {
            Log.Info(slot.Name + " Is Loading");
            return;
        }
        Log.Info("Request" + slot.Name);
        slot.Ad?.Destroy();
        (slot.Ad, slot.IsLoading, slot.RequestedAt) = (null, true, Clock.Time);
        if (slot == rewardedSlot)
            networks.First.LoadRewarded(RewardAdId, CreateAdRequest(), Loaded, Failed);
        else
            networks.First.LoadInterstitial(InterstitalId, CreateAdRequest(), Loaded, Failed);

        void Loaded(IFullScreenAd ad)
        {
            if (slot == rewardedSlot)
                Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
            slot.Ad = ad;
            ad.Closed += Closed;

            // Screens wait for a close, so an ad that never opens must raise one too.
            ad.FailedToOpen += error =>
            {
                Log.Warning($"{slot.Subject} failed to open with error : {error}");
                Closed();
            };
        }

        void Failed(string error)
        {
            Log.Error($"{slot.Subject} failed to load an ad with error : {error}");
            slot.IsLoading = false;
        }

        void Closed()
        {
            Log.Info(slot.ClosedMessage);
            slot.IsLoading = false;
            Request(slot);
            slot.IsClosed = true;
        }
    }

    void OnInterstitialClosed()
    {
        InterstitialClosed -= OnInterstitialClosed;
        LoadNextScene();
    }

    void OnRewardAdClosed()
    {
        RewardAdClosed -= OnRewardAdClosed;
        LoadNextScene();
    }

    /// <summary>One kind of full-screen ad: its state, and the words by which the log calls it.</summary>
    sealed record AdSlot(string Name, string Subject, string ClosedMessage)
    {
        public IFullScreenAd? Ad { get; set; }

        /// <summary>A request is in flight, or its ad is loaded and not yet closed.</summary>
        public bool IsLoading { get; set; }

        public double RequestedAt { get; set; }

        /// <summary>A close whose event is still to be raised.</summary>
        public bool IsClosed { get; set; }

        public bool TakeClose()
        {
            bool wasClosed = IsClosed;
            IsClosed = false;
            return wasClosed;
        }
    }
}
