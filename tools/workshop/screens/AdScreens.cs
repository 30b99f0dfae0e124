/*
 * Pictures the game's advertising screens for an album, in two separate headless games. The first
 * shows house ads from the title scene; the second gets its app lists and promo from a loopback
 * server that must be filled before the game starts downloading. Within each game the order of
 * clicks and waits matters, as every picture shows what the steps before it left on stage.
 */
using SkiaSharp;

namespace Orchard.Workshop;

/// <summary>The house ads, a notice, the lists of other apps and the promo window.</summary>
static class AdScreens
{
    public static void Take(Album album)
    {
        TakeHouseAds(album);
        TakeOtherApps(album);
    }

    static void TakeHouseAds(Album album)
    {
        var game = new HeadlessGame(SceneNames.Title, settings: new() { Ads = AdNetworks.House });
        var front = MobileAdsManager.Instance;
        front.ShowBannerAds(BannerAnchor.LowerCentre);
        Share.Text("Come join me!");
        game.Run(1);
        album.Take("ad-banner-and-notice");
        game.Run(4);

        // The action runs before each picture, the first included, so it dismisses the previous
        // ad, if there is one, and then opens the next.
        album.TakeSheet("ad-interstitials", moments: 3, columns: 3, () =>
        {
            Stage.Find<HouseAd>()?.Dismiss();
            game.Step(3);
            front.ShowInterstitialAds("");
            game.Run(1);
        });
        game.Click("HouseAd/Close");
        front.ShowRewardedAd();
        album.TakeSheet("ad-video", moments: 4, columns: 4, () => game.Run(1.05));
    }

    static void TakeOtherApps(Album album)
    {
        using var folder = new ScratchFolder();
        using var server = new LoopbackServer();
        string[] apps = ["Berry Bounce", "Lemon Sailor", "Peach Kingdom", "The Great Big Harvest Festival Deluxe", "Jam Jar"];
        Art[] icons = [.. Art.InFolder("other_apps")];
        // Icons are reused from the start when there are fewer of them than apps.
        foreach (var (i, app) in apps.Index())
            server.Serve(app, Png(icons[i % icons.Length], SKRectI.Create(600, 600)));
        server.Serve("poster", Png(icons[1], SKRectI.Create(58, 16, 484, 568)));
        server.Serve("more.json", LoopbackServer.Descriptor(1, apps));
        server.Serve("promo.json", LoopbackServer.Descriptor(1, "poster"));

        var game = new HeadlessGame(SceneNames.Title, settings: server.Settings, dataFolder: folder.Path);
        game.FinishDownloads();
        PromoCardController.Instance.ShowPromoWindow(4);
        game.Run(1);
        album.Take("promo-window");
        game.Click("PromoWindow/Close");

        game.Click("More");
        game.Run(1);
        album.Take("more-apps-fixed");

        // Loading the map and finishing its downloads comes first, so that the list opened next
        // shows the downloaded apps.
        Stage.Load(SceneNames.Map);
        game.Step();
        game.FinishDownloads();
        game.Click("ButtonMoreApps");
        game.Run(1);
        album.Take("more-apps-downloaded");
    }

    /// <summary>
    /// The part is measured in pixels of a drawing rasterised at 600, so the poster's cut spans 58
    /// to 542 across and 16 to 584 down. The subset shares its pixels with the whole bitmap, which
    /// must therefore live until the encoding is done.
    /// </summary>
    static byte[] Png(Art drawing, SKRectI part)
    {
        using var whole = ArtLibrary.Rasterise(drawing, new(600));
        using var cut = new SKBitmap();
        whole.ExtractSubset(cut, part);
        return cut.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
