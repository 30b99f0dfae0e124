/*
 * Fills the list in stages, so that something can be shown before the network answers. FirstFrame
 * adds the designer-set rows, then either draws the cached descriptor through updateUI or goes
 * straight to checkForUpdates. A download ends in updateAppShelf, which compares versions, stores
 * the new descriptor and runs updateUI again. _currentDesc holds the descriptor on display and
 * must be set before updateUI runs, while the static _updatesChecked outlives a single handler and
 * stops further downloads until Reset.
 */
namespace Orchard.Game;

/// <summary>
/// The map's list of other apps: shown from the cache, and refreshed at most once a process when older than today.
/// </summary>
public sealed class MoreAppsHandler() : DownloadedAppList(MoreAppsFile, "UpdateAdsMoreTime1", Prefix)
{
    const string Prefix = "AppShelf: ", RequestError = Prefix + "VantaWebRequest error: ";
    const int IconPixels = 192;

    /// <summary>A download was started, or found unnecessary, in this process.</summary>
    static bool _updatesChecked;

    MoreAppsDescriptor? _currentDesc;

    public sealed class MoreAppsDescriptor : Descriptor;

    /// <summary>One row for the list view.</summary>
    public sealed record ItemContainer(Art? sprite, string appName, Action btnAction);

    public static MoreAppsHandler Instance { get; private set; } = null!;

    public bool logOn { get; set; }
    public required string configFileUrl { get; init; }
    public required SceneObject _moreAppsBtn { get; init; }
    public required SceneObject _moreAppsPanel { get; init; }

    /// <summary>Hidden while the list shows.</summary>
    public SceneObject? _moreAppsPanel1 { get; init; }

    /// <summary>The last store link opened.</summary>
    public string link { get; private set; } = "";

    AppListView List => Owner.Get<AppListView>();

    public static void Reset() => (Instance, _updatesChecked) = (null!, false);

    public void ShowMoreApp() => ShowPanel(true);

    public void HideMoreApp() => ShowPanel(false);

    protected override void Wake() => Instance = this;

    protected override void FirstFrame()
    {
        loadStaticItems();
        // With a cached list, updateUI itself decides at its end whether a download is due.
        if (loadConfig())
            Run(updateUI(forceReplace: false));
        else
            checkForUpdates();
        Trace("data path: " + CacheFiles.PathOf(MoreAppsFile));
    }

    void ShowPanel(bool shown)
    {
        _moreAppsPanel.Active = shown;
        _moreAppsPanel1?.Active = !shown;
    }

    void loadStaticItems()
    {
        if (Owner.Find<StaticAppRows>() is { } loader)
        {
            foreach (var app in loader.Apps)
                List.Add(new(app.Icon, app.Name, getBtnAction(app.PackageId)));
            After(0.1f, () => Owner.Remove(loader));
        }
        // Hides the button when there are no rows to show; updateUI can turn it on later.
        _moreAppsBtn.Active = List.Count > 0;
    }

    /// <summary>Reads the cached list. One that does not parse counts as absent, or it would block updates for ever.</summary>
    bool loadConfig()
    {
        if (ReadCachedDescriptor() is not { } json)
            return false;
        _currentDesc = parseResponse(json);
        if (_currentDesc is null)
            Warn("desciptor is NULL");
        return _currentDesc is not null;
    }

    void checkForUpdates()
    {
        if (_updatesChecked)
            return;
        // Set before the download starts, so a failed one is not tried again by a handler created
        // later in this process.
        _updatesChecked = true;
        Run(DownloadJsonDescriptor());
    }

    Routine DownloadJsonDescriptor() =>
        FetchDescriptor(configFileUrl, updateAppShelf, error => Log.Warning(RequestError + error));

    MoreAppsDescriptor? parseResponse(byte[] json) => Parse<MoreAppsDescriptor>(json);

    Routine updateAppShelf(byte[] json)
    {
        Trace("Descriptor downloaded");
        if (parseResponse(json) is not { } fresh)
        {
            Warn("Error parsing downloaded descriptor file");
            yield break;
        }
        var old = _currentDesc;
        // Tests for a difference, not for a higher number: with 7 cached, a served 6 is accepted
        // too. Without a cached list the right side is null, so any version counts as new.
        if (fresh.Version == old?.Version)
        {
            Trace("Downloaded version is not new.");
            yield break;
        }
        if (old is null)
            Trace("First time file load");
        // Goes by position: if 5 apps shrink to 3, the icons of the old fourth and fifth are
        // deleted. This must come before updateUI, which downloads the new list's icons afresh and
        // so restores a deleted file that is still in use.
        foreach (var dropped in old?.Items.Skip(fresh.AppsCount) ?? [])
            CacheFiles.Delete(IconFile(dropped));
        Accept(json);
        _currentDesc = fresh;
        // Steps the inner routine by hand and passes its waits on, so the download routine ends
        // only after the rows are built.
        for (var refresh = updateUI(forceReplace: old is not null); refresh.MoveNext();)
            yield return refresh.Current;
    }

    Routine updateUI(bool forceReplace)
    {
        bool hasAddedRow = false;
        foreach (var item in _currentDesc!.Items)
        {
            // A replaced list ignores cached pictures, because a new version may use the same file
            // name for a different icon.
            var icon = forceReplace ? null : ReadCachedPicture(IconFile(item));
            if (icon is null)
            {
                var fetch = downloadImage(item);
                while (fetch.KeepWaiting())
                    yield return Wait.Frame;
                // The picture is read back from its cache file, and only after a successful fetch;
                // otherwise the null makes the loop skip this app.
                icon = fetch.result ? ReadCachedPicture(IconFile(item)) : null;
            }
            if (icon is null)
            {
                Warn("Failded to load image");
                continue;
            }
            // The old rows go only when the first new icon is at hand. If no icon can be loaded,
            // the list keeps what it showed before.
            if (!hasAddedRow)
                List.Clear();
            hasAddedRow = true;
            List.Add(new(icon, item.AppTitle, getBtnAction(item.Id)));
        }
        _moreAppsBtn.Active |= List.Count > 0;
        // After a download the flag is already set, so checkForUpdates returns at once. It is the
        // cached list drawn at startup that can start a download here, when it is out of date.
        if (forceReplace || IsUpToDate(whenNeverStored: false))
            _updatesChecked = true;
        else
            checkForUpdates();
    }

    PictureFetch downloadImage(AppItem item) => FetchPicture(item.IconUrl, IconFile(item), IconPixels, error =>
    {
        Log.Info(RequestError + error);
        Store.SetInt(PromoIndexKey, 0);
    });

    /// <summary>
    /// The link is built and recorded at the click, not when the row is made, so adding rows leaves
    /// it unchanged.
    /// </summary>
    Action getBtnAction(string id) => () => Links.Open(link = Links.Market(id));

    static string IconFile(AppItem item) => item.IconUrl + ".png";

    void Trace(string message)
    {
        if (logOn)
            Log.Info(Prefix + message);
    }
}
