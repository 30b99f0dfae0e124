/*
 * Keeps both of the second network's placements in stock and turns its callbacks into ready flags.
 * InitVantaAds starts the network, whose completion callback loads both placements; a successful
 * load raises that placement's flag, and ReloadPlacement lowers it and loads again.
 * ShowSpecialVideo passes this object as the show listener, so its showing ends in EndShow, which
 * restocks the placement and moves on to NextSceneName. When a screen passes its own listener,
 * that listener gets the callbacks and EndShow does not run.
 */
namespace Orchard.Game;

// The second network's default (skippable) and rewarded placements.
public sealed partial class MobileAdsManager : IVantaInitializationListener, IVantaLoadListener, IVantaShowListener
{
    const string _vantaAdUnitId = GameData.vantaAdsVideoZoneId, _vantaRewardAdUnitId = GameData.vantaAdsRewardedVideoZoneId;

    /// <summary>The placement is loaded. A screen that shows it calls <see cref="ReloadPlacement"/> afterwards.</summary>
    public bool _DefaultAdReady, _RewardAdReady;

    /// <summary>The front's own name while an ad started by <see cref="ShowSpecialVideo"/> runs.</summary>
    public string VantaAdsFinish { get; private set; } = "";

    public bool isRewardedAdReady() => _RewardAdReady && IsGateOpen;

    public bool isDefaultAdReady() => _DefaultAdReady && IsGateOpen;

    public bool isVantaDefaultAdReady() => isDefaultAdReady();

    public void LoadVantaAd() => networks?.Second.Load(_vantaAdUnitId, this);

    public void LoadVantaRewardAd() => networks?.Second.Load(_vantaRewardAdUnitId, this);

    /// <summary>A placement's ad is used up by a showing, however that ended.</summary>
    public void ReloadPlacement(string adUnitId)
    {
        if (adUnitId == _vantaAdUnitId)
        {
            // Lowered before the load is requested, so that a flag raised by the load callback is
            // not overwritten with false.
            _DefaultAdReady = false;
            LoadVantaAd();
        }
        else if (adUnitId == _vantaRewardAdUnitId)
        {
            _RewardAdReady = false;
            LoadVantaRewardAd();
        }
    }

    public void ShowVantaDefaultAds(IVantaShowListener listener) => networks?.Second.Show(_vantaAdUnitId, listener);

    public void ShowVantaRewardAds(IVantaShowListener listener) => networks?.Second.Show(_vantaRewardAdUnitId, listener);

    /// <summary>Shows the default placement if it is loaded, whatever the gate says, then loads the scene.</summary>
    public void ShowSpecialVideo(string nextScene)
    {
        NextSceneName = nextScene;
        if (!_DefaultAdReady)
        {
            // Without a showing no callback would come to load the scene, so it is loaded here.
            LoadNextScene();
            return;
        }
        // Set before the show, because EndShow compares it to decide whether a scene is due.
        VantaAdsFinish = nameof(MobileAdsManager);
        ShowVantaDefaultAds(this);
    }

    public void OnInitializationComplete()
    {
        Log.Info("Vanta Ads initialization complete.");
        LoadVantaAd();
        LoadVantaRewardAd();
    }

    public void OnInitializationFailed(VantaError error, string message) =>
        Log.Info($"Vanta Ads Initialization Failed: {error} - {message}");

    public void OnVantaAdsAdLoaded(string adUnitId)
    {
        Log.Info("Ad Loaded: " + adUnitId);
        // The or-assignment leaves the other placement's flag alone: if the rewarded id arrives
        // while the default ad is ready, this line gives true | false, still true.
        _DefaultAdReady |= adUnitId == _vantaAdUnitId;
        _RewardAdReady |= adUnitId == _vantaRewardAdUnitId;
    }

    public void OnVantaAdsFailedToLoad(string adUnitId, VantaError error, string message) =>
        Log.Info($"Error loading Ad Unit: {adUnitId} - {error} - {message}");

    public void OnVantaAdsShowFailure(string adUnitId, VantaError error, string message)
    {
        Log.Info($"Error showing Ad Unit {adUnitId}: {error} - {message}");
        EndShow(adUnitId);
    }

    /// <summary>
    /// The state is not examined, so a skipped ad leads on to the scene just as a completed one
    /// does.
    /// </summary>
    public void OnVantaAdsShowComplete(string adUnitId, VantaShowState state)
    {
        if (adUnitId == _vantaAdUnitId)
            Log.Info("Vanta Ads Ad Completed");
        else if (adUnitId == _vantaRewardAdUnitId)
            Log.Info("Vanta Ads Rewarded Ad Completed");
        EndShow(adUnitId);
    }

    void InitVantaAds()
    {
        networks?.Second.SetMetadata("privacy", "mode", "app");
        networks?.Second.Initialize(GameData.vantaAdsGameId, testMode: false, this);
    }

    void EndShow(string adUnitId)
    {
        ReloadPlacement(adUnitId);
        if (VantaAdsFinish == nameof(MobileAdsManager))
            LoadNextScene();
        // Cleared after use, so that a later end of a showing does not load the scene again.
        VantaAdsFinish = "";
    }
}
