using System.IO.Compression;
using SkiaSharp;

namespace Orchard.Desktop;

/// <summary>The drawings as the build recorded them from their SVG files; see tools/art_packer.</summary>
static class DrawingPack
{
    static readonly Lazy<ZipArchive> pack = new(
        () => ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "Assets", "Drawings.zip")));
    static readonly Lock gate = new();

    /// <summary>A drawing for the caller to dispose of, or null, with a line in the log, if it cannot be had.</summary>
    public static SKPicture? Read(string name)
    {
        try
        {
            return SKPicture.Deserialize(Recording(name)) ?? throw new InvalidDataException("Its recording is damaged.");
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            Log.Error($"The drawing {name} cannot be read: {fault.Message}");
            return null;
        }
    }

    static byte[] Recording(string name)
    {
        lock (gate)
        {
            var entry = pack.Value.GetEntry(name)
                ?? throw new FileNotFoundException("It is not in the pack. Build the game again.");
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
