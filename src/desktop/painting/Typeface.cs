using System.Reflection;
using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>The game's one typeface, and its measures for a size of 1.</summary>
static class Typeface
{
    public const float CapHeight = 0.727f, LineHeight = 1.24f;

    /// <summary>The stroke that fattens every letter, and the one that outlines it on art.</summary>
    public const float Fattening = 0.05f, Outline = 0.26f;

    const float MeasuringSize = 256;

    static readonly Dictionary<char, float> advances = [];

    public static SKTypeface Bold { get; } = Unpack("Inter-Bold.ttf");

    public static float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out float advance))
            return advance;
        using var font = new SKFont(Bold, MeasuringSize) { LinearMetrics = true };
        return advances[letter] = font.MeasureText([letter]) / MeasuringSize + Fattening / 4;
    }

    public static float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += Advance(letter);
        return width;
    }

    // The font package keeps its files in one resource: an index of paths, offsets and sizes, then the files themselves.
    static SKTypeface Unpack(string fileName)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "Inter.pack"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        int indexEnd = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = indexEnd + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new FileNotFoundException($"The font package holds no {fileName}.");
    }
}
