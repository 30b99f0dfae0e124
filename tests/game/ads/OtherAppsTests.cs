/*
 * Runs the list of other apps and the promo window against a loopback server, a scratch data
 * folder and a clock moved by hand. Launch stands for a restart of the game: it moves the clock,
 * clears the request log and builds a new game over the same folder, so what one launch cached is
 * there for the next. Tests then open the list or the promo window and compare what is shown,
 * requested, logged and left on disk. The order of launches within a test matters, because each
 * starts from the files and stored times of the last.
 */
using SkiaSharp;
using static Orchard.Workshop.LoopbackServer;

namespace Orchard.Tests;

public sealed class OtherAppsTests : IDisposable
{
    static readonly string[] shipped = ["Berry Bounce", "Lemon Sailor", "Peach Kingdom"];

    readonly ScratchFolder folder = new();
    readonly LoopbackServer server = new();
    readonly SteppedTime time = new();
    HeadlessGame game = null!;

    public OtherAppsTests()
    {
        // These icons are served in every test; any other path has to be served by the test
        // itself.
        foreach (var name in new[] { "a", "b", "c" })
            server.Serve(name, Png(40, 40));
    }

    static PromoCardController Promo => PromoCardController.Instance;

    /// <summary>
    /// Blanking the other address keeps its downloads out of the request log and the cache.
    /// </summary>
    GameSettings MoreApps => server.Settings with { PromoUrl = "" };
    GameSettings PromoOnly => server.Settings with { MoreAppsUrl = "" };
    /// <summary>
    /// Save files share the folder with the downloads and are left out of the comparison.
    /// </summary>
    string[] Cache => [.. folder.FileNames.Where(name => !name.StartsWith("save."))];

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// The clock moves before the game is built, so start-up already sees the later time. Returns
    /// once downloads have finished, which lets tests read the cache at once.
    /// </summary>
    void Launch(GameSettings settings, double hoursLater = 0, string scene = SceneNames.Map)
    {
        time.Now += TimeSpan.FromHours(hoursLater);
        server.Requests.Clear();
        game = new(scene, settings: settings, time: time, dataFolder: folder.Path);
        Links.StoreUrl = "https://example.org/?id=";
        game.FinishDownloads();
    }

    string[] OpenList()
    {
        game.Click("ButtonMoreApps");
        game.Run(0.5);
        return [.. HeadlessHost.Find("Apps/Content").Children.Select(row => row.Child("Name").Get<Label>().Text)];
    }

    /// <summary>
    /// Asks for a window at most every 4 hours and gives the icon name of the app shown, or null if
    /// the window stayed shut.
    /// </summary>
    string? ShowPromo()
    {
        Promo.ShowPromoWindow(4);
        game.Run(0.5);
        return Promo.IsPromoWindowShow() ? Promo.PromoImage.Name : null;
    }

    bool Warned(string text) => game.Logged.Any(line => line.Level == LogLevel.Warning && line.Message.Contains(text));

    [Fact]
    public void WithNoAddressesTheShippedAppsShowAndNothingElse()
    {
        Launch(new());
        Assert.Equal(shipped, OpenList());
        Assert.Null(ShowPromo());
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
        game.Click("Install");
        Assert.Equal(["https://example.org/?id=org.example.berrybounce"], game.Device.OpenedLinks);
    }

    [Fact]
    public void TheListDownloadsUpdatesByVersionAndWorksOffline()
    {
        // Nothing is served under "missing", so that app is left out of the list while the others
        // still show.
        server.Serve("more.json", Descriptor(2, "a", "missing", "b", "c"));
        Launch(MoreApps);
        Assert.Equal(["a", "b", "c"], OpenList());
        // FF D8 opens a JPEG: the served PNG is stored re-encoded, though the file keeps its .png
        // name.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(folder["a.png"])[..2]);

        server.Serve("more.json", Descriptor(1, "b", "a"));
        Launch(MoreApps, hoursLater: 24);
        // The icon still missing from the cached list is tried first. The descriptor's version
        // then differs, going from 2 to 1, so even icons already on disk are fetched again.
        Assert.Equal(["missing", "more.json", "b", "a"], server.Requests);
        Assert.Equal(["b", "a"], OpenList());
        game.Click("Install");
        Assert.Equal(["https://example.org/?id=org.example.b"], game.Device.OpenedLinks);
        Assert.True(HeadlessHost.Find("AppRow").ScreenPosition.Y > 0, "The rows begin at the top of the list.");
        // The new list no longer names c, so its icon has been deleted.
        Assert.Equal(["a.png", "adsMore.json", "b.png"], Cache);

        Launch(MoreApps, hoursLater: 1);
        // One hour after the last update nothing is asked for, not even the descriptor.
        Assert.Empty(server.Requests);

        // A stored time that cannot be read counts as an update that is due. The version is
        // unchanged, so the icons are not fetched again.
        Store.SetText("UpdateAdsMoreTime1", "le 16 juin");
        Launch(MoreApps);
        Assert.Equal(["more.json"], server.Requests);

        server.Dispose();
        Launch(MoreApps, hoursLater: 24);
        Assert.Equal(["b", "a"], OpenList());
    }

    [Fact]
    public void OnlyTheFirstVisitOfAProcessDownloads()
    {
        // No descriptor is served, so this download brings nothing, and still the second visit to
        // the map must not ask again.
        Launch(MoreApps);
        Stage.Load(SceneNames.Map);
        game.Step();
        game.FinishDownloads();
        Assert.Equal(["more.json"], server.Requests);
    }

    [Fact]
    public void ThePromoWindowKeepsItsHoursAndTakesTurns()
    {
        server.Serve("promo.json", Descriptor(1, "a", "b"));
        Launch(PromoOnly);
        Assert.Equal("a", ShowPromo());
        game.Click("PlayBtn");
        game.Click("PromoWindow/Close");
        Assert.Equal(["https://example.org/?id=org.example.a"], game.Device.OpenedLinks);
        Assert.False(Promo.IsPromoWindowShow());

        // Hours add up from the first showing: 3.9 is too soon, -10 sets the clock back, and 10.2
        // brings the total to 4.1, so the next app shows. Exactly 4 hours after that is enough for
        // the turn to come round to a.
        foreach (var (hoursLater, shown) in new[] { (3.9, null), (-10, null), (10.2, "b"), (4, "a") })
        {
            Launch(PromoOnly, hoursLater);
            Assert.Equal(shown, ShowPromo());
        }
        server.Dispose();
        Launch(PromoOnly, hoursLater: 24);
        Assert.Equal("b", ShowPromo());
    }

    [Fact]
    public void TheTitleShowsThePromoWindowFromTheSecondLaunchAndOnItsFirstVisitOnly()
    {
        server.Serve("promo.json", Descriptor(1, "a"));
        // The promo is loaded on both launches, so only the count of launches keeps the window
        // shut the first time.
        foreach (bool shows in new[] { false, true })
        {
            Launch(PromoOnly, scene: SceneNames.Loading);
            game.RunUntilScene(SceneNames.Title);
            game.Run(0.6);
            Assert.Equal((true, shows), (Promo.PromoCardLoaded(), Promo.IsPromoWindowShow()));
        }
        game.Type(Key.Escape);
        game.Tap("UI Root/Play");
        game.ComeBackThroughTitle();
        Assert.Equal((SceneNames.Map, false), (Stage.SceneName, Promo.IsPromoWindowShow()));
    }

    [Fact]
    public void OnlyAHigherVersionReplacesThePromoListWhetherEmptyOrOfOneApp()
    {
        (byte[], string?)[] days =
            [(Descriptor(2), null), (Descriptor(3, "a"), "a"), (Descriptor(1, "b"), "a"), (Descriptor(4, "c"), "c")];
        foreach (var (descriptor, shown) in days)
        {
            server.Serve("promo.json", descriptor);
            Launch(PromoOnly, hoursLater: 24);
            Assert.Equal(shown, ShowPromo());
        }
        // Promo icons are stored under their bare name, without the .png of the list's icons, and
        // the icon of the replaced app is gone.
        Assert.Equal(["adsFull.json", "c"], Cache);
    }

    [Fact]
    public void ABrokenCacheCountsAsAbsentAndAPackageIdIsEscaped()
    {
        foreach (var (file, path) in new[] { ("adsMore.json", "more.json"), ("adsFull.json", "promo.json") })
        {
            File.WriteAllText(folder[file], "{ broken");
            server.Serve(path, """{"Version": 1, "games": [{"name": "A", "pkg": "x&y=/ #", "icon": "a"}]}"""u8.ToArray());
        }
        // Both cached files fail to parse, yet the launch goes on to download and show the served
        // descriptors.
        Launch(server.Settings);
        Assert.True(Warned("AppShelf: Json parse error"));
        Assert.Equal(["A"], OpenList());
        Assert.Equal("a", ShowPromo());
        game.Click("OkBtn");
        Assert.Equal(["https://example.org/?id=x%26y%3D%2F%20%23"], game.Device.OpenedLinks);
    }

    [Fact]
    public void TextFromTheServerReachesTheLogAsOneLineAMessageWithItsControlsShown()
    {
        // In a raw literal the \n stays a JSON escape, so the line break comes into being only
        // when the descriptor is parsed. Unescaped in the log, it would start a line that looks
        // like the game's own.
        server.Serve("more.json", """{"Version": "2\nAppShelf: forged", "games": []}"""u8.ToArray());
        server.Serve("promo.json",
            """{"Version": 1, "games": [{"name": "Evil\u001b[2J\u0000", "pkg": "p", "icon": "../x"}]}"""u8.ToArray());
        Launch(server.Settings);
        Assert.All(game.Logged, line => Assert.DoesNotContain(line.Message, char.IsControl));
        Assert.StartsWith("AppShelf: Json parse error",
            Assert.Single(game.Logged, line => line.Message.Contains(@"'2\nAppShelf: forged'")).Message);
        Assert.Contains(game.Logged, line =>
            line.Message == @"PromoCard: Skipped ""Evil\u001b[2J\u0000"": its icon is not a plain file name.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIconThatIsNoPlainNameOrOneOfOurOwnFilesIsSkipped(bool fromCache)
    {
        // Beside paths out of the folder, these include names that Windows treats specially, such
        // as a device name with an extension or a trailing dot, and the game's own files in other
        // casing.
        string[] hostile =
        [
            "../x", folder["x"], @"..\x", "..", "", "nul.jpg", "x\n", "c:x",
            "SAVE.json", "save.json.", "orchard.log", "adsMore.json", "adsfull.json",
        ];
        var descriptor = Descriptor(1, [.. hostile, "a"]);
        server.Serve("more.json", descriptor);
        server.Serve("promo.json", descriptor);
        if (fromCache)
            Array.ForEach(["adsMore.json", "adsFull.json"], file => File.WriteAllBytes(folder[file], descriptor));
        Launch(server.Settings);
        // Each name is refused once by the list and once by the promo; Distinct folds the repeats
        // that arise when the same descriptor is both cached and downloaded.
        Assert.Equal(2 * hostile.Length, game.Logged.Distinct().Count(line => line.Message.Contains("not a plain file name")));
        Assert.Equal(["a", "a.png", "adsFull.json", "adsMore.json"], Cache);
    }

    [Theory]
    [InlineData("endless")]
    [InlineData("silent")]
    [InlineData("stalled")]
    [InlineData("garbage")]
    [InlineData("huge")]
    [InlineData("cut short")]
    public void AHostileAnswerIsAFailedDownloadAndLeavesTheCacheAlone(string kind)
    {
        server.Serve("more.json", Descriptor(1, "a", "b"));
        Launch(MoreApps);
        byte[] descriptor = File.ReadAllBytes(folder["adsMore.json"]);
        foreach (var path in new[] { "more.json", "b" })
            server.Serve(path, async (stream, stop) =>
            {
                // A silent server sends not even the response head; a stalled one sends the head
                // and then no body.
                if (kind != "silent")
                    await WriteHead(stream);
                if (kind is "silent" or "stalled")
                    await Task.Delay(Timeout.Infinite, stop);
                // "huge" is a valid picture 5000 wide, "cut short" the first 200 bytes of one, and
                // the other kinds get zeros that are no picture at all.
                byte[] picture = kind switch
                {
                    "huge" => Png(5000, 8),
                    "cut short" => Png(300, 300)[..200],
                    _ => new byte[65536],
                };
                do
                    await stream.WriteAsync(picture, stop);
                while (kind == "endless");
            });
        // With its icon gone b has to be downloaded again, so the bad answer hits an icon as well
        // as the descriptor.
        File.Delete(folder["b.png"]);

        bool waits = kind is "silent" or "stalled";
        // The short limit is set only for answers that never come; the others have to fail for
        // their own reasons, without the "took too long" warning.
        Launch(waits ? MoreApps with { DownloadTimeLimit = TimeSpan.FromSeconds(0.1) } : MoreApps, hoursLater: 24);
        Assert.True(Warned("Failded to load image"));
        Assert.Equal(waits, Warned("took too long"));
        Assert.Equal(["a"], OpenList());
        Assert.Equal(["a.png", "adsMore.json"], Cache);
        Assert.Equal(descriptor, File.ReadAllBytes(folder["adsMore.json"]));
    }

    [Fact]
    public void AnyDamageToACachedDescriptorEndsInAWarningOrAList()
    {
        // The list alone, because building the whole map two thousand times is slow.
        var list = new Scene("list",
            () => [Ui.Root("UI", Ui.Group("More").As(out var button), MoreAppsPanels.DownloadedList(button))]);
        int refused = 0;
        foreach (var mutant in Mutants.Of(Descriptor(12, "a", "b"), 2000))
        {
            File.WriteAllBytes(folder["adsMore.json"], mutant);
            File.WriteAllBytes(folder["adsFull.json"], mutant);
            game = new(dataFolder: folder.Path, prepare: () => Stage.Load(list));
            Assert.Empty(game.Errors);
            // Both readers get the same bytes and must agree on whether they can be parsed.
            Assert.Equal(Warned("AppShelf: Json parse error"), Warned("PromoCard: Json parse error"));
            Assert.True(HeadlessHost.Shows("More"));
            refused += Warned("Json parse error") ? 1 : 0;
        }
        // Guards the test itself: if nearly all or hardly any of the 2000 files were refused, one
        // of the two outcomes would go almost untested.
        Assert.InRange(refused, 200, 1900);
    }
}
