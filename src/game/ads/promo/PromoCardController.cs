using System.Globalization;

namespace Orchard.Game;

/// <summary>
/// The promo window: a picture of one other app at a time, offered again only some hours after its last showing.
/// </summary>
public sealed partial class PromoCardController() : DownloadedAppList(PromoFile, "UpdateAdsFullDay", "PromoCard: ")
{
    const string WasShownKey = "FirstShowCross", LastShownKey = "AdsLastShowed";

    /// <summary>The "icon" and the "pkg" of the app whose turn it is.</summary>
    static string _curPromoSpriteUrl = "", _curPromoPkg = "";

    /// <summary>A download was started, or found unnecessary, in this process.</summary>
    static bool _updatesChecked;

    PromoCardDescriptor? _currentDesc;

    public sealed class PromoCardDescriptor : Descriptor;

    public static PromoCardController Instance { get; private set; } = null!;

    /// <summary>The current app's picture is on disk, so the window may show.</summary>
    public static bool AdLoaded { get; private set; }

    /// <summary>The hours that must pass after a showing before a launch offers the window again.</summary>
    public int hours { get; init; }

    public required string DescriptorUrl { get; init; }
    public bool LogOn { get; init; } = true;
    public required SceneObject PromoWindow { get; init; }
    public required Button PlayBtn { get; init; }
    public required Button OkBtn { get; init; }
    public required Sprite PromoImage { get; init; }

    /// <summary>A button that opens the window, shown once there is something to show.</summary>
    public SceneObject? PromoButton { get; set; }

    /// <summary>Mirrors the debug texts on screen.</summary>
    public Label? debugText { get; set; }

    public static void Reset()
    {
        Instance = null!;
        _curPromoSpriteUrl = _curPromoPkg = "";
        _updatesChecked = AdLoaded = false;
    }

    public bool PromoCardLoaded() => AdLoaded;

    public bool IsPromoWindowShow() => PromoWindow.Active;

    public void HidePromoWindow() => PromoWindow.Active = false;

    /// <summary>Shows the current app and passes the turn on.</summary>
    /// <param name="hour">Not used: <see cref="hours"/> decided at launch.</param>
    public void ShowPromoWindow(int hour)
    {
        if (!AdLoaded)
        {
            CrossDebug(" 图片没有下载完成 ");
            return;
        }
        if (ReadCachedPicture(_curPromoSpriteUrl) is not { } picture)
            return;
        Store.SetInt(WasShownKey, 1);
        Store.SetText(LastShownKey, Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
        PromoWindow.Active = true;
        PlayBtn.OnClick = OkBtn.OnClick = getBtnAction(_curPromoPkg);
        CrossDebug("_curPromoSpriteUrl = " + _curPromoSpriteUrl);
        PromoImage.Art = picture;
        Store.SetInt(PromoIndexKey, WithinList(Store.GetInt(PromoIndexKey) + 1));
    }

    /// <summary>Loads the picture of the app whose turn it is now.</summary>
    public void UpdatePromoSprite()
    {
        AdLoaded = false;
        PromoButton?.Active = false;
        updateUI(force: false);
    }

    protected override void Wake()
    {
        AdLoaded = false;
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
        if (!CanShowAds(hours))
            CrossDebug("----------------No show time---------------");
        else if (loadConfig())
            updateUI(force: false);
        else
            checkForUpdates();
    }

    bool CanShowAds(int hour)
    {
        if (Store.GetInt(WasShownKey) == 0)
            return true;
        if (!long.TryParse(Store.GetText(LastShownKey), NumberStyles.None, CultureInfo.InvariantCulture, out long lastShown))
            lastShown = 0;
        return TimeTicksToScened(Clock.Now.Ticks - lastShown) >= hour * 3600L;
    }

    /// <summary>Whole seconds; a clock that was set back gives 0.</summary>
    long TimeTicksToScened(long ticks)
    {
        long seconds = Math.Max(0, ticks / TimeSpan.TicksPerSecond);
        CrossDebug("tickeScend = " + seconds);
        return seconds;
    }

    int WithinList(int index) => index >= 0 && index < _currentDesc!.AppsCount ? index : 0;

    static Action getBtnAction(string id) => () => Links.Open(Links.Market(id));

    void CrossDebug(string text)
    {
        if (LogOn)
            Log.Info(text);
        debugText?.Text = text;
    }
}
