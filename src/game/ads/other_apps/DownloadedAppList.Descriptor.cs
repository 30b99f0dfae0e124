using System.Globalization;
using System.Text.Json;

namespace Orchard.Game;

// The descriptor: {"Version": integer, "games": [{"name", "pkg", "icon"}]}. It comes from a server, so nothing in it is trusted.
public abstract partial class DownloadedAppList
{
    public const string KEY_VERSION = "Version", KEY_APPLIST = "games";

    // Bounds on what one frame may have to read and lay out.
    const int MaxApps = 100, MaxTitleLength = 80;

    /// <summary>One promoted app: its title, its package id and the name of its picture.</summary>
    public sealed record AppItem(string AppTitle, string Id, string IconUrl)
    {
        public void Print() => Log.Info($"Title: {AppTitle}, icon url: {IconUrl}, id: {Id}");
    }

    public abstract class Descriptor
    {
        public int Version { get; init; }
        public IReadOnlyList<AppItem> Items { get; init; } = [];
        public int AppsCount => Items.Count;

        public void Print() => Log.Info($"Version: {Version}, AppsCount: {AppsCount}");
    }

    /// <summary>Null, after a warning, when the text is no descriptor.</summary>
    protected T? Parse<T>(byte[] json) where T : Descriptor, new()
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var version = document.RootElement.GetProperty(KEY_VERSION);
            var games = document.RootElement.GetProperty(KEY_APPLIST);
            if (games.GetArrayLength() > MaxApps)
                Warn($"Only the first {MaxApps} apps are used.");
            return new T
            {
                Version = version.ValueKind == JsonValueKind.String
                    ? int.Parse(version.GetString()!, CultureInfo.InvariantCulture)
                    : version.GetInt32(),
                Items = [.. games.EnumerateArray().Take(MaxApps).Select(parseItem).Where(HasSafePicture)],
            };
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or KeyNotFoundException
                or FormatException or OverflowException)
        {
            Warn("Json parse error" + error.Message);
            return null;
        }
    }

    static AppItem parseItem(JsonElement game)
    {
        string Text(string member) => game.GetProperty(member).GetString() ?? throw new JsonException($"\"{member}\" is null.");
        string title = string.Concat(Text("name").ReplaceLineEndings(" ").EnumerateRunes().Take(MaxTitleLength));
        return new(title, Text("pkg"), Text("icon"));
    }

    /// <summary>The "icon" value names a file that is written, read and deleted, so it must not reach any other.</summary>
    bool HasSafePicture(AppItem item)
    {
        bool safe = CacheFiles.IsUsableName(item.IconUrl)
            && !item.IconUrl.Equals(MoreAppsFile, StringComparison.OrdinalIgnoreCase)
            && !item.IconUrl.Equals(PromoFile, StringComparison.OrdinalIgnoreCase);
        if (!safe)
            Warn($"Skipped \"{item.AppTitle}\": its icon is not a plain file name.");
        return safe;
    }
}
