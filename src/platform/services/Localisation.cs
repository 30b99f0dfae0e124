using System.Text.Json;

namespace Orchard.Platform;

/// <summary>Turns terms into the player's language. A term with no entry shows as itself.</summary>
public static class Localisation
{
    static readonly Lazy<Dictionary<string, string>> table = new(Read);

    public static string Translate(string term) => table.Value.GetValueOrDefault(term, term);

    static Dictionary<string, string> Read()
    {
        using var document = JsonDocument.Parse(Resources.Text("Text/en") ?? "{}");
        var texts = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
            texts[entry.Name] = entry.Value.GetString() ?? entry.Name;
        return texts;
    }
}
