/*
 * Ties one typed field of a record to a key in the Store, with a default kept as JSON text. Bind
 * must come first: it sets the key and the default, then Load takes the stored value or that
 * default into memory. Reading Value afterwards never touches the Store, while setting it or
 * calling Save hands the value on, to reach the disk at the next Commit.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Orchard.Platform;

/// <summary>One field of a <see cref="SavedRecord"/>.</summary>
public abstract class SavedField
{
    /// <summary>Deletes the stored value and takes the default again.</summary>
    public abstract void Reset();

    internal abstract bool Bind(string itemKey, JsonElement defaults);
}

/// <summary>An int, a bool (stored as 1 or 0), a text, or a list (stored whole, as JSON text).</summary>
public sealed class SavedField<T> : SavedField where T : notnull
{
    readonly string name;
    readonly Func<T, bool>? accepts;
    string storeKey = "", defaultJson = "";
    T current = default!;

    internal SavedField(string name, Func<T, bool>? accepts) => (this.name, this.accepts) = (name, accepts);

    /// <summary>Setting a different value stores it; a list changed in place needs <see cref="Save"/>.</summary>
    public T Value
    {
        get => current;
        set
        {
            if (EqualityComparer<T>.Default.Equals(current, value))
                return;
            current = value;
            Save();
        }
    }

    public void Save()
    {
        if (current is int number)
            Store.SetInt(storeKey, number);
        else if (current is bool flag)
            Store.SetInt(storeKey, flag ? 1 : 0);
        else
            Store.SetText(storeKey, current as string ?? JsonSerializer.Serialize(current));
    }

    public override void Reset()
    {
        // The key goes first, so that Load finds nothing stored and parses the default afresh,
        // which gives a list field a new list.
        Store.Delete(storeKey);
        Load();
    }

    internal override bool Bind(string itemKey, JsonElement defaults)
    {
        storeKey = itemKey + "_" + name;
        defaultJson = defaults.TryGetProperty(name, out var value) ? value.GetRawText() : "";
        return Load();
    }

    bool Load()
    {
        // Without a default that parses, binding fails even when the Store has a value, and the
        // record's Bind fails with it.
        if (!TryParse(defaultJson, out var fallback))
            return false;
        T stored = Store.Has(storeKey) ? ReadStored(fallback) : fallback;
        // The default itself is not put to the check, and a refused value stays in the Store until
        // something overwrites it.
        current = accepts is null || accepts(stored) ? stored : fallback;
        return true;
    }

    /// <summary>
    /// The type of the default picks the case. For a bool, -1 marks a key that is missing or holds
    /// a text, so a number other than 0 or 1 also gives the default.
    /// </summary>
    T ReadStored(T fallback) => fallback switch
    {
        int number => (T)(object)Store.GetInt(storeKey, number),
        bool flag => (T)(object)(Store.GetInt(storeKey, -1) switch { 0 => false, 1 => true, _ => flag }),
        string text => (T)(object)Store.GetText(storeKey, text),
        _ => TryParse(Store.GetText(storeKey), out var list) ? list : fallback,
    };

    static bool TryParse(string json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
        // JSON null parses without an error but counts as no value.
        return value is not null;
    }
}
