using System.Globalization;

namespace Orchard.Game;

/// <summary>What the more-apps list and the promo window share: a descriptor and its pictures, downloaded and cached.</summary>
/// <param name="descriptorFile">The cached descriptor's name.</param>
/// <param name="dateKey">The store key of the day on which a descriptor was last accepted.</param>
/// <param name="logPrefix">Begins the list's warnings.</param>
public abstract partial class DownloadedAppList(string descriptorFile, string dateKey, string logPrefix) : Component
{
    protected const string MoreAppsFile = "adsMore.json", PromoFile = "adsFull.json";

    /// <summary>The store key of the index of the app that the promo window shows next.</summary>
    protected const string PromoIndexKey = "AdsFullIndex";

    const int MaxDescriptorBytes = 256 << 10;

    /// <summary>An entry's "icon" is appended to this address to download its picture.</summary>
    public required string PictureBaseUrl { get; init; }

    static TimeSpan TimeLimit => GameSettings.Current.DownloadTimeLimit;

    /// <summary>Whether the stored date is today or later. One that cannot be read counts as older.</summary>
    protected bool IsUpToDate(bool whenNeverStored) => !Store.Has(dateKey) ? whenNeverStored
        : DateTime.TryParse(Store.GetText(dateKey), CultureInfo.CurrentCulture, out var day) && day >= Clock.Now.Date;

    protected byte[]? ReadCachedDescriptor() => CacheFiles.Read(descriptorFile, MaxDescriptorBytes);

    /// <summary>Keeps a downloaded descriptor as it came, and notes the day.</summary>
    protected void Accept(byte[] json)
    {
        if (CacheFiles.Write(descriptorFile, json))
            Store.SetText(dateKey, Clock.Now.Date.ToString(CultureInfo.CurrentCulture));
    }

    protected static Art? ReadCachedPicture(string file) =>
        CacheFiles.Read(file, Pictures.MaxBytes) is { } bytes ? Pictures.Read(file, bytes) : null;

    /// <summary>Downloads the descriptor, unless no address is set, and then runs <paramref name="received"/>.</summary>
    protected static Routine FetchDescriptor(string url, Func<byte[], Routine> received, Action<string> failed)
    {
        if (url == "")
            yield break;
        var download = Download.Bytes(url, TimeLimit, MaxDescriptorBytes);
        while (!download.IsDone)
            yield return Wait.Frame;
        if (download.Content is not { } json)
        {
            failed(download.Error);
            yield break;
        }
        for (var rest = received(json); rest.MoveNext();)
            yield return rest.Current;
    }

    /// <summary>Downloads a picture into the cache. A failure leaves the cache as it was.</summary>
    protected PictureFetch FetchPicture(string icon, string file, int longestSide, Action<string> failed)
    {
        string url = PictureBaseUrl + Uri.EscapeDataString(icon);
        return new(PictureBaseUrl == "" ? null : Download.Picture(url, TimeLimit, longestSide), file, failed);
    }

    protected void Warn(string message) => Log.Warning(logPrefix + message);

    /// <summary>A step that a routine waits for, with <c>while (fetch.KeepWaiting())</c>, and then asks for its result.</summary>
    protected sealed class PictureFetch(Download? download, string file, Action<string> failed)
    {
        /// <summary>The picture is in the cache.</summary>
        public bool result { get; private set; }

        public bool KeepWaiting()
        {
            if (download is { IsDone: false })
                return true;
            if (download?.Content is { } jpeg)
                result = CacheFiles.Write(file, jpeg);
            else
                failed(download?.Error ?? "No picture address is set.");
            return false;
        }
    }
}
