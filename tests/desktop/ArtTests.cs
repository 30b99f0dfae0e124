/*
 * Checks that drawing files have unique names across all subfolders of Art, and that each named
 * drawing, rasterised at size 32, leaves at least one non-zero byte.
 */
using Orchard.Desktop;

namespace Orchard.Tests;

public class ArtTests
{
    [Fact]
    public void EveryDrawingHasANameOfItsOwnAndDrawsSomething()
    {
        var files = Directory.GetFiles(Path.Combine(Resources.Folder, "Art"), "*.svg", SearchOption.AllDirectories);
        Assert.Empty(files.GroupBy(Path.GetFileName).Where(same => same.Count() > 1).Select(same => same.Key));

        Assert.All(Art.Names, name =>
        {
            using var pixels = ArtLibrary.Rasterise(Art.Named(name)!, new(32));
            Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{name} is blank");
        });
    }
}
