namespace Orchard.Game;

// Where the two lists of other apps come from. An empty address means that no request is made.
public sealed partial record GameSettings
{
    public string MoreAppsUrl { get; init; } = "";

    /// <summary>An entry's "icon" is appended to this address.</summary>
    public string MoreAppsIconsUrl { get; init; } = "";

    public string PromoUrl { get; init; } = "";

    /// <summary>An entry's "icon" is appended to this address.</summary>
    public string PromoPicturesUrl { get; init; } = "";

    public TimeSpan DownloadTimeLimit { get; init; } = TimeSpan.FromSeconds(20);
}
