namespace Orchard.Platform;

/// <summary>The second ad network: it loads and shows ads by placement and reports to listeners.</summary>
public interface IVantaAds
{
    void SetMetadata(string category, string key, string value);
    void Initialize(string gameId, bool testMode, IVantaInitializationListener listener);
    void Load(string placement, IVantaLoadListener listener);
    void Show(string placement, IVantaShowListener listener);
}

public enum VantaError { NotReady, NoFill, AlreadyShowing, Internal }

/// <summary>How an ad that opened came to its end.</summary>
public enum VantaShowState { SKIPPED, COMPLETED }

public interface IVantaInitializationListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(VantaError error, string message);
}

public interface IVantaLoadListener
{
    void OnVantaAdsAdLoaded(string adUnitId);
    void OnVantaAdsFailedToLoad(string adUnitId, VantaError error, string message);
}

public interface IVantaShowListener
{
    void OnVantaAdsShowFailure(string adUnitId, VantaError error, string message);
    void OnVantaAdsShowStart(string adUnitId) { }
    void OnVantaAdsShowClick(string adUnitId) { }
    void OnVantaAdsShowComplete(string adUnitId, VantaShowState state);
}
