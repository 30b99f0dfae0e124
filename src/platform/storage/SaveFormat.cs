using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orchard.Platform;

/// <summary>A text, or a number when <see cref="Text"/> is null.</summary>
readonly record struct StoredValue(int Number, string? Text);

/// <summary>The save file's form: one JSON object of numbers and texts, a key a line, sorted.</summary>
static class SaveFormat
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(Stream stream, Dictionary<string, StoredValue> values)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value.Text is null)
                json.WriteNumber(key, value.Number);
            else
                json.WriteString(key, value.Text);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Null when the stream is no save file. A value of a foreign type is dropped, and so reads as its default.
    /// </summary>
    public static Dictionary<string, StoredValue>? Read(Stream stream)
    {
        try
        {
            using var json = JsonDocument.Parse(stream);
            Dictionary<string, StoredValue> values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = new StoredValue(0, entry.Value.GetString());
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                    values[entry.Name] = new StoredValue(number, null);
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
