// Run by the game's build: reads every SVG under a folder and zips what Skia recorded of each, under the drawing's name.
// A recording loads in a fraction of the time that reading the SVG takes, and needs no SVG library in the game.
using System.IO.Compression;
using Svg.Skia;

if (args is not [var artFolder, var packFile])
{
    Console.Error.WriteLine("Usage: Orchard.ArtPacker ART_FOLDER PACK_FILE");
    return 2;
}

var drawings = Directory.GetFiles(artFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
    .AsParallel().AsOrdered().Select(file => (Name: Path.GetFileNameWithoutExtension(file), Recording: Record(file))).ToArray();
if (drawings.Any(drawing => drawing.Recording is null))
    return 1;

using var pack = new ZipArchive(File.Create(packFile), ZipArchiveMode.Create);
foreach (var (name, recording) in drawings)
{
    using var entry = pack.CreateEntry(name).Open();
    entry.Write(recording);
}
return 0;

static byte[]? Record(string file)
{
    try
    {
        using var svg = new SKSvg();
        using var recording = (svg.Load(file) ?? throw new InvalidDataException("It draws nothing.")).Serialize();
        return recording.ToArray();
    }
    catch (Exception fault)
    {
        // In the form that the build shows as an error in that file.
        Console.Error.WriteLine($"{file}: error: {fault.Message}");
        return null;
    }
}
