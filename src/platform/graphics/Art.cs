using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Orchard.Platform;

/// <summary>
/// A picture: one of the drawings under Art/, named by its file name, or encoded bytes that came from elsewhere. The
/// platform knows only its size; the host turns it into pixels.
/// </summary>
public sealed class Art
{
    static readonly Lazy<Dictionary<string, string>> files = new(FindFiles);
    static readonly ConcurrentDictionary<string, Art?> known = [];

    const int TilesAcross = 3;

    Art(string name, Vector2 size) => (Name, Size) = (name, size);

    public string Name { get; }

    /// <summary>Natural size in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the picture is stretched: left, top, right, bottom.</summary>
    public Vector4 Slice { get; private init; }

    /// <summary>JPEG or PNG bytes, or null for a drawing.</summary>
    public byte[]? Encoded { get; private init; }

    /// <summary>
    /// The pieces that a backdrop is painted in, so that the host makes pixels only for what the window shows of it.
    /// Smaller drawings have none.
    /// </summary>
    public Art[] Tiles { get; private set; } = [];

    /// <summary>The drawing that a tile was cut from; any other picture is its own whole.</summary>
    public Art Whole { get => field ?? this; private init; }

    /// <summary>The share of <see cref="Whole"/> that this picture covers.</summary>
    public Rect Part { get; private init; } = Rect.Unit;

    public static IReadOnlyCollection<string> Names => files.Value.Keys;

    /// <summary>The drawing of this name. A missing one is reported once and shows nothing.</summary>
    public static Art? Named(string name) => name.Length == 0 ? null : known.GetOrAdd(name, Read);

    /// <summary>The drawings in one folder under Art/, by name.</summary>
    public static IEnumerable<Art> InFolder(string folder) =>
        files.Value.Where(file => Path.GetFileName(Path.GetDirectoryName(file.Value)) == folder)
            .Select(file => file.Key).Order(StringComparer.Ordinal).Select(name => Named(name)!);

    public static Art FromBytes(string name, byte[] encoded, Vector2 size) => new(name, size) { Encoded = encoded };

    static Dictionary<string, string> FindFiles()
    {
        var found = new Dictionary<string, string>();
        string folder = Path.Combine(Resources.Folder, "Art");
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            found[Path.GetFileNameWithoutExtension(file)] = file;
        return found;
    }

    static Art? Read(string name)
    {
        if (!files.Value.TryGetValue(name, out var file))
        {
            Log.Warning($"There is no drawing named \"{name}\".");
            return null;
        }
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        float[] Numbers(string attribute, string absent) =>
            Array.ConvertAll((svg.GetAttribute(attribute) ?? absent).Split(' '),
                text => float.Parse(text, CultureInfo.InvariantCulture));
        var art = new Art(name, new(Numbers("width", "1")[0], Numbers("height", "1")[0]))
        {
            Slice = new(Numbers("data-slice", "0 0 0 0")),
        };
        if (art.Size.X > Screen.DesignSize.X * 2 && art.Size.Y > Screen.DesignSize.Y)
            art.Tiles =
                [.. Enumerable.Range(0, TilesAcross * TilesAcross).Select(i => art.Tile(new(i % TilesAcross, i / TilesAcross)))];
        return art;
    }

    Art Tile(Vector2 place) =>
        new(Name, Size / TilesAcross) { Whole = this, Part = new(place / TilesAcross, (place + Vector2.One) / TilesAcross) };
}
