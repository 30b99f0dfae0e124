namespace Orchard.Platform;

/// <summary>Files and templates by path, such as "LevelData/12". A file's path leaves its extension out.</summary>
public static class Resources
{
    static readonly string[] extensions = [".xml", ".json", ".txt"];
    static readonly Dictionary<string, string> mounts = [];
    static readonly Dictionary<string, byte[]> supplied = [];
    static readonly Dictionary<string, Template> templates = [];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");

    /// <summary>Reads one top-level resource folder from somewhere else until the next launch.</summary>
    public static void Mount(string resourceFolder, string directory) => mounts[resourceFolder] = directory;

    /// <summary>Serves a resource from memory until the next launch.</summary>
    public static void Supply(string path, byte[] content) => supplied[path] = content;

    public static void Register(string path, Template template) => templates[path] = template;

    /// <summary>The file behind a path, or null.</summary>
    public static string? Locate(string path)
    {
        var stem = path.Split('/', 2) is [var top, var rest] && mounts.TryGetValue(top, out var directory)
            ? Path.Combine(directory, rest)
            : Path.Combine(Folder, path);
        return extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
    }

    public static byte[]? Bytes(string path) =>
        supplied.GetValueOrDefault(path) ?? (Locate(path) is { } file ? File.ReadAllBytes(file) : null);

    public static string? Text(string path) =>
        Bytes(path) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    public static Template? Template(string path) => templates.GetValueOrDefault(path);

    /// <summary>Asks for a template that arrives on a later frame.</summary>
    public static TemplateRequest Request(string path) => new(Template(path), Clock.Frame);

    internal static void Reset()
    {
        mounts.Clear();
        supplied.Clear();
        templates.Clear();
    }
}

public sealed record TemplateRequest(Template? Template, long AskedInFrame)
{
    public float Progress => Clock.Frame > AskedInFrame ? 1 : 0;
}
