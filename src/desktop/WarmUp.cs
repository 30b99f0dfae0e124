using System.Text.Json;

namespace Orchard.Desktop;

/// <summary>
/// Libraries are slow the first time they are used. This gets that over with on other cores while the window opens.
/// </summary>
static class WarmUp
{
    public static void Start()
    {
        Task.Run(ReadJson);
        Task.Run(Draw);
    }

    // The shapes that the saved data is read in.
    static void ReadJson()
    {
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>("""{ "key": {} }""");
        JsonSerializer.Deserialize<List<int>>("[0]");
        JsonSerializer.Deserialize<List<bool>>("[true]");
        JsonSerializer.Deserialize<int>("0");
        JsonSerializer.Deserialize<bool>("true");
    }

    static void Draw()
    {
        _ = Typeface.Bold;
        if (Art.Named("app_icon") is { } icon)
            ArtLibrary.Rasterise(icon, Vector2.One).Dispose();
    }
}
