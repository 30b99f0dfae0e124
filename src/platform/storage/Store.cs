namespace Orchard.Platform;

/// <summary>
/// The key-value store of whole numbers and texts. Changes are seen at once and reach the disk together at
/// <see cref="Commit"/>, so whatever one frame does is saved whole or not at all.
/// </summary>
public static class Store
{
    static Dictionary<string, StoredValue> values = [];
    static SaveFile? file;
    static bool changed;

    /// <summary>The data folder, or null while the store lives in memory only.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Loads the store kept in <paramref name="folder"/>; null starts an empty one in memory.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game holds the folder.</exception>
    public static void Open(string? folder)
    {
        Close();
        if (folder is null)
            return;
        file = new SaveFile(folder);
        Folder = folder;
        values = file.Load();
    }

    /// <summary>Saves what is outstanding, lets go of the folder and leaves an empty store in memory.</summary>
    public static void Close()
    {
        changed |= file is { IsBehind: true };
        Commit();
        file?.Dispose();
        file = null;
        Folder = null;
        values = [];
    }

    /// <summary>Writes the changes made since the last commit, if there are any.</summary>
    public static void Commit()
    {
        if (!changed)
            return;
        changed = false;
        file?.Save(values);
    }

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored number, or <paramref name="absent"/> when the key is missing or holds a text.</summary>
    public static int GetInt(string key, int absent = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : absent;

    /// <summary>The stored text, or <paramref name="absent"/> when the key is missing or holds a number.</summary>
    public static string GetText(string key, string absent = "") => values.GetValueOrDefault(key).Text ?? absent;

    public static void SetInt(string key, int value) => Set(key, new StoredValue(value, null));

    public static void SetText(string key, string value) => Set(key, new StoredValue(0, value));

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    static void Set(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        changed = true;
    }
}
