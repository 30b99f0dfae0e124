using System.Text.Json;

namespace Orchard.Platform;

/// <summary>The data-editor runtime: builds typed records from a defaults file and the <see cref="Store"/>.</summary>
public static class KdxDataManager
{
    static Dictionary<string, JsonElement> items = [];

    /// <summary>Takes the items of the defaults file <paramref name="name"/>; false when it is missing or broken.</summary>
    public static bool Init(string name)
    {
        items = [];
        if (Resources.Text(name) is not { } text)
            return false;
        try
        {
            items = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"{name}: {error.Message}");
        }
        return items.Count > 0;
    }

    /// <summary>A fresh record of the item, or null when the defaults file lacks the item or one of its fields.</summary>
    public static T? Load<T>(string itemKey) where T : SavedRecord, new()
    {
        var record = new T();
        return items.TryGetValue(itemKey, out var defaults) && record.Bind(itemKey, defaults) ? record : null;
    }
}
