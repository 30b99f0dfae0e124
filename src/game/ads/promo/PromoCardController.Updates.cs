/*
 * Brings the promo list and the current app's picture up to date. updateUI picks the app at the
 * stored index, CheckAndLoadImage finds its picture in the cache or downloads it, and
 * FinishRefresh then offers the button or starts a descriptor download. HandleResponse swaps in a
 * newer list and runs updateUI again; _updatesChecked is set by then, so that second pass ends at
 * the button.
 */
namespace Orchard.Game;

// Keeping the list and the current app's picture in the cache.
public sealed partial class PromoCardController
{
    const int PicturePixels = 1024;

    /// <summary>The number of refreshes in this process.</summary>
    public int startImageTag { get; private set; }

    /// <summary>The last refresh followed a new descriptor.</summary>
    public bool forceReplace { get; private set; }

    /// <summary>Reads the cached list. One that does not parse counts as absent, or it would block updates for ever.</summary>
    bool loadConfig()
    {
        if (ReadCachedDescriptor() is not { } json)
            return false;
        CrossDebug("----already have adsFull.json---");
        // After a failed parse _currentDesc is null, so Wake downloads a list and HandleResponse
        // accepts it whatever its version.
        _currentDesc = ParseResponse(json);
        if (_currentDesc is null)
            Warn("desciptor is NULL");
        return _currentDesc is not null;
    }

    void checkForUpdates()
    {
        CrossDebug("----checkForUpdates----");
        // Set before the reply arrives, or the refresh that HandleResponse starts could request
        // the descriptor again.
        _updatesChecked = true;
        Run(DownloadJsonDescriptor());
    }

    Routine DownloadJsonDescriptor()
    {
        CrossDebug("----------------DownloadJsonDescriptor---------");
        return FetchDescriptor(DescriptorUrl, HandleResponse, Log.Info);
    }

    PromoCardDescriptor? ParseResponse(byte[] json) => Parse<PromoCardDescriptor>(json);

    Routine HandleResponse(byte[] json)
    {
        if (ParseResponse(json) is not { } fresh)
            yield break;
        var old = _currentDesc;
        // With no old list the comparison with null is false, so the first list passes. Against a
        // cached version 3, a downloaded 3 is dropped and a 4 replaces it.
        if (fresh.Version <= old?.Version)
        {
            CrossDebug("PromoCard: Downloaded version is not new.");
            OfferButton();
            yield break;
        }
        CrossDebug(old is null ? "PromoCard: First time file load" : "新下载的json以更新");
        // ShowPromoWindow must refuse while the old pictures are being deleted and the new one is
        // missing.
        AdLoaded = false;
        // CheckAndLoadImage prefers a cached file, so a new list that reuses a picture name would
        // otherwise show the old picture.
        foreach (var item in old?.Items ?? [])
            CacheFiles.Delete(item.IconUrl);
        Accept(json);
        _currentDesc = fresh;
        updateUI(force: old is not null);
    }

    /// <summary>
    /// With three apps, refreshes 1 to 3 load a picture; a fourth does so only with force.
    /// </summary>
    void updateUI(bool force)
    {
        startImageTag++;
        CrossDebug("**************updateUI*****************");
        if (_currentDesc is null)
        {
            Warn("desciptor is NULL");
            return;
        }
        forceReplace = force;
        // WithinList falls back to index 0, which an empty list does not have, so this case must
        // leave first.
        if (_currentDesc.AppsCount == 0)
        {
            FinishRefresh();
            return;
        }
        (_, _curPromoPkg, _curPromoSpriteUrl) = _currentDesc.Items[WithinList(Store.GetInt(PromoIndexKey))];

        // A new list has just cost us the old pictures, so it loads even when the refreshes are used up.
        if (force || startImageTag <= _currentDesc.AppsCount)
            Run(CheckAndLoadImage());
        else
            CrossDebug("全部安装");
    }

    Routine CheckAndLoadImage()
    {
        // A later updateUI can change the static field while this routine waits.
        string name = _curPromoSpriteUrl;
        if (ReadCachedPicture(name) is not null)
        {
            CrossDebug($" ======= {name}       Exists");
            AdLoaded = true;
        }
        else
        {
            CrossDebug("downloadImage = " + name);
            var fetch = downloadImage(name);
            while (fetch.KeepWaiting())
                yield return Wait.Frame;
            // The result is settled by the KeepWaiting call that returns false, which also writes
            // the file.
            if (fetch.result)
                CrossDebug("             downloadImage    success ");
            CrossDebug("图片下载结束");
            if (fetch.result)
            {
                CrossDebug("图片下载成功");
                AdLoaded = true;
            }
            else
                Warn("Failded to load image");
        }
        // Reached after a failed picture too, so the update check still happens.
        FinishRefresh();
    }

    PictureFetch downloadImage(string name)
    {
        CrossDebug("    start         downloadImage   ");
        return FetchPicture(name, name, PicturePixels, CrossDebug);
    }

    void FinishRefresh()
    {
        // A list with no stored day counts as current; one stored yesterday leads to a download
        // unless a check was already made.
        if (forceReplace || _updatesChecked || IsUpToDate(whenNeverStored: true))
        {
            _updatesChecked = true;
            OfferButton();
        }
        else
            checkForUpdates();
    }

    void OfferButton() => PromoButton?.Active = AdLoaded;
}
