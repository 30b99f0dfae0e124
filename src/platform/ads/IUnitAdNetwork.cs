namespace Orchard.Platform;

/// <summary>
/// The first ad network: banners, interstitials and rewarded ads by ad unit id. Every load answers on a later frame.
/// </summary>
public interface IUnitAdNetwork
{
    void Configure(bool eventsOnMainThread, bool childDirected);

    void Initialize(Action done);

    /// <summary>A hidden banner, sized by the network to suit a screen of this width.</summary>
    IBannerView CreateBanner(string unitId, float screenWidth, BannerEdge edge);

    void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed);

    void LoadRewarded(string unitId, AdRequest request, Action<IFullScreenAd> loaded, Action<string> failed);
}

/// <summary>What a load asks for beyond the ad unit. The game adds nothing.</summary>
public sealed record AdRequest;

public enum BannerEdge { Bottom = -1, Top = 1 }

public interface IBannerView
{
    void Load(AdRequest request, Action loaded);
    void Show();
    void Hide();
    void Destroy();
}

/// <summary>A loaded interstitial or rewarded ad. It can be shown once, and then either closes or fails to open.</summary>
public interface IFullScreenAd
{
    event Action? Closed;
    event Action<string>? FailedToOpen;

    string ResponseInfo { get; }
    bool CanShow { get; }

    /// <param name="rewarded">Told the amount, before the close, when a rewarded ad has been watched to its end.</param>
    void Show(Action<int>? rewarded = null);

    void Destroy();
}
