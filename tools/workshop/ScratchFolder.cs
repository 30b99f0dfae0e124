/*
 * Gives launches a real folder to save in and deletes it with everything inside on disposal.
 */
namespace Orchard.Workshop;

/// <summary>A temporary data folder for one or more launches.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("orchard-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public string[] FileNames => [.. new DirectoryInfo(Path).GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        // The store is closed first so that it holds no file open during the deletion; a store in
        // some other folder is left alone.
        if (Store.Folder?.StartsWith(Path, StringComparison.Ordinal) == true)
            Store.Close();
        Directory.Delete(Path, recursive: true);
    }
}
