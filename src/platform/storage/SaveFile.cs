namespace Orchard.Platform;

/// <summary>The store on disk: the save, the last good copy before it, and the lock that keeps a second game out.</summary>
sealed class SaveFile : IDisposable
{
    /// <summary>How the name of every file of the store begins.</summary>
    public const string Prefix = "save.";

    const long MaxBytes = 16 << 20;

    readonly string folder, path, backupPath;
    readonly FileStream? folderLock;

    /// <summary>Cleared when saving could destroy something: a file we cannot read or move, a folder we do not hold.</summary>
    bool mayWrite = true;

    public SaveFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, "save.json");
        backupPath = Path.Combine(folder, "save.backup.json");
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = new FileStream(
                Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            StopWriting(error);
        }
    }

    /// <summary>The last attempt to save failed.</summary>
    public bool IsBehind { get; private set; }

    public Dictionary<string, StoredValue> Load()
    {
        bool hadSave = File.Exists(path) || File.Exists(backupPath);
        if (ReadOrSetAside(path) is { } saved)
            return saved;
        if (ReadOrSetAside(backupPath) is { } lastGood)
        {
            Notices.Post("Your saved game was damaged. The last good copy has been loaded.");
            Save(lastGood);
            return lastGood;
        }
        if (hadSave)
            Notices.Post("Your saved game could not be read. It has been kept, and a new game begins.");
        return [];
    }

    /// <summary>Flushes a temporary file, then renames it over the save, which becomes the backup.</summary>
    public void Save(Dictionary<string, StoredValue> values)
    {
        if (!mayWrite)
            return;
        try
        {
            string temporary = Path.Combine(folder, "save.tmp");
            using (var stream = File.Create(temporary))
            {
                SaveFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path);
            IsBehind = false;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            ReportUnsaved(error);
        }
    }

    public void Dispose() => folderLock?.Dispose();

    Dictionary<string, StoredValue>? ReadOrSetAside(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using (var stream = File.OpenRead(source))
            {
                if (stream.Length <= MaxBytes && SaveFormat.Read(stream) is { } values)
                    return values;
            }
            string aside = FreeNameForDamaged();
            File.Move(source, aside);
            Log.Warning($"{source} is damaged and was set aside as {aside}");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            StopWriting(error);
        }
        return null;
    }

    string FreeNameForDamaged()
    {
        for (int number = 1; ; number++)
        {
            string candidate = Path.Combine(folder, $"save.damaged-{number}.json");
            if (!Path.Exists(candidate))
                return candidate;
        }
    }

    void StopWriting(Exception error)
    {
        mayWrite = false;
        ReportUnsaved(error);
    }

    void ReportUnsaved(Exception error)
    {
        if (IsBehind)
            return;
        IsBehind = true;
        Log.Warning($"Cannot save to {folder}: {error.Message}");
        Notices.Post("Your progress cannot be saved: the data folder cannot be written.");
    }

    // A sharing violation on Windows; EWOULDBLOCK on Linux and on macOS.
    static bool IsHeldByAnother(IOException error) => error.HResult is unchecked((int)0x80070020) or 11 or 35;
}
