using System.Text.RegularExpressions;

namespace Orchard.Platform;

/// <summary>Downloaded files, kept beside the save. One that cannot be read or written counts as absent.</summary>
public static partial class CacheFiles
{
    const string Unfinished = "download.tmp";

    /// <summary>
    /// Whether a name from outside is safe to use: a plain file name on every system, and none of the platform's own.
    /// Only ASCII passes, since some file systems fold other letters onto it.
    /// </summary>
    public static bool IsUsableName(string name) =>
        PlainName().IsMatch(name) && !DeviceName().IsMatch(name)
        && !name.StartsWith(SaveFile.Prefix, StringComparison.OrdinalIgnoreCase)
        && !name.Equals(Log.FileName, StringComparison.OrdinalIgnoreCase)
        && !name.Equals(Unfinished, StringComparison.OrdinalIgnoreCase);

    public static string PathOf(string name) => Path.Combine(Store.Folder ?? "", name);

    public static byte[]? Read(string name, int maxBytes)
    {
        byte[]? content = null;
        Attempt(name, path =>
            content = new FileInfo(path) is { Exists: true } file && file.Length <= maxBytes ? File.ReadAllBytes(path) : null);
        return content;
    }

    /// <summary>Replaces the file whole or not at all.</summary>
    public static bool Write(string name, byte[] content)
    {
        bool written = Attempt(name, path =>
        {
            File.WriteAllBytes(PathOf(Unfinished), content);
            File.Move(PathOf(Unfinished), path, overwrite: true);
        });
        if (!written)
            Delete(Unfinished);
        return written;
    }

    public static void Delete(string name) => Attempt(name, File.Delete);

    static bool Attempt(string name, Action<string> operation)
    {
        if (Store.Folder is null)
            return false;
        try
        {
            operation(PathOf(name));
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"Cannot use the cached file {name}: {error.Message}");
            return false;
        }
    }

    [GeneratedRegex(@"\A(?![. ])[A-Za-z0-9_.,@+() -]{1,100}(?<![. ])\z")]
    private static partial Regex PlainName();

    // Windows gives these names to devices, whatever the extension.
    [GeneratedRegex(@"\A(con|prn|aux|nul|com\d|lpt\d) *(\.|\z)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex DeviceName();
}
