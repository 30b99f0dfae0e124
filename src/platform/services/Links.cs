namespace Orchard.Platform;

/// <summary>Opens links in the system's browser. Nothing but an http or https address is ever handed over.</summary>
public static class Links
{
    public const string MarketPrefix = "market://details?id=";

    /// <summary>The web address to which a package id is appended to reach its store page; empty when there is none.</summary>
    public static string StoreUrl { get; set; } = "";

    /// <summary>The store link of an app. The id may come from a server, so it is escaped.</summary>
    public static string Market(string packageId) => MarketPrefix + Uri.EscapeDataString(packageId);

    public static void Open(string link)
    {
        bool isMarket = link.StartsWith(MarketPrefix, StringComparison.Ordinal);

        // Without a prefix, the web link to the game's own page is its bare package id.
        if (StoreUrl == "" && (isMarket || link == Device.PackageId))
        {
            Notices.Post("No store page is set.");
            return;
        }
        if (isMarket)
            link = StoreUrl + link[MarketPrefix.Length..];
        if (WebAddress(link) is { } address && Device.Services?.OpenInBrowser(address) == true)
            return;
        Log.Warning("Cannot open the link " + link);
        Notices.Post("The link could not be opened.");
    }

    /// <summary>The link as an address, or null unless it is an absolute http or https one.</summary>
    public static Uri? WebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
