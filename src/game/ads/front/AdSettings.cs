namespace Orchard.Game;

/// <summary>The two networks that the ad front talks to.</summary>
public sealed record AdNetworks(IUnitAdNetwork First, IVantaAds Second)
{
    /// <summary>Local stand-ins that show the game's own cards.</summary>
    public static readonly AdNetworks House = new(new HouseUnitNetwork(), new HouseVantaNetwork());
}

public sealed partial record GameSettings
{
    /// <summary>Null switches ads off: nothing ever loads.</summary>
    public AdNetworks? Ads { get; init; }

    /// <summary>Month first, in every locale. Ads are held back until <see cref="AdsDelayDays"/> after this moment.</summary>
    public string AdsStartDate { get; init; } = "06/03/2024 7:00:00 PM";

    public int AdsDelayDays { get; init; } = 5;
    public string BannerId { get; init; } = "orchard-banner";
    public string InterstitialId { get; init; } = "orchard-interstitial";
    public string RewardedId { get; init; } = "orchard-rewarded";

    /// <summary>The game's id at the second network.</summary>
    public string AdsGameId { get; init; } = "orchard";
}
