using System.Text.Json;

namespace Orchard.Platform;

/// <summary>A typed record whose field f lives in the <see cref="Store"/> under "item key_f".</summary>
public abstract class SavedRecord
{
    readonly List<SavedField> fields = [];

    public string ItemKey { get; private set; } = "";

    /// <summary>Forgets every stored value of the record and takes the defaults again.</summary>
    public void ResetAll()
    {
        foreach (var field in fields)
            field.Reset();
    }

    /// <summary>Declares a field. A stored value that <paramref name="accepts"/> refuses reads as the default.</summary>
    protected SavedField<T> Field<T>(string name, Func<T, bool>? accepts = null) where T : notnull
    {
        var field = new SavedField<T>(name, accepts);
        fields.Add(field);
        return field;
    }

    internal bool Bind(string itemKey, JsonElement defaults)
    {
        ItemKey = itemKey;
        return defaults.ValueKind == JsonValueKind.Object && fields.TrueForAll(field => field.Bind(itemKey, defaults));
    }
}
