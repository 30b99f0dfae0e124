using System.Globalization;

namespace Orchard.Game;

/// <summary>
/// The one place where the game talks to its two ad networks. The screens decide when an ad is wanted and what it
/// earns; the front only loads, shows and reports.
/// </summary>
/// <param name="networks">Null when ads are off.</param>
public sealed partial class MobileAdsManager(AdNetworks? networks) : Component
{
    public delegate void EventHandler();

    public static MobileAdsManager Instance { get; private set; } = null!;

    public required string BannerId { get; init; }
    public required string InterstitalId { get; init; }
    public required string RewardAdId { get; init; }

    /// <summary>The start of the gate: ads are held back until <see cref="adsDelayTime"/> days after it.</summary>
    public required string today { get; init; }

    public required int adsDelayTime { get; init; }

    /// <summary>The scene to load after the ad that the last show request started; empty for none.</summary>
    public string NextSceneName { get; private set; } = "";

    /// <summary>A date that cannot be read keeps the gate closed.</summary>
    bool IsGateOpen =>
        DateTime.TryParse(today, CultureInfo.InvariantCulture, out var start) && (Clock.Now - start).TotalDays >= adsDelayTime;

    public static void Reset() => Instance = null!;

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossScenes();
        Instance = this;
        Log.Info(Clock.Now.ToString(CultureInfo.CurrentCulture));
        networks?.First.Configure(eventsOnMainThread: true, childDirected: true);
        networks?.First.Initialize(() => Stage.Post(() =>
        {
            RequestBannerDown();
            RequestInterstitial();
            RequestRewardedAd();
        }));
        InitVantaAds();
    }

    static AdRequest CreateAdRequest() => new();

    void LoadNextScene()
    {
        if (NextSceneName != "")
            Stage.Load(NextSceneName);
    }
}
