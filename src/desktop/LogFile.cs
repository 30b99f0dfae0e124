namespace Orchard.Desktop;

/// <summary>Writes the log to the data folder, starting afresh at each launch. A log that cannot be written is dropped.</summary>
sealed class LogFile : IDisposable
{
    /// <summary>An exception in every frame must not fill the disk.</summary>
    const long LargestSize = 8 << 20;

    readonly Lock gate = new();
    StreamWriter? writer;

    public LogFile(string folder)
    {
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            var file = new FileStream(Path.Combine(folder, Log.FileName), FileMode.Create, FileAccess.Write, FileShare.Read, 0);
            writer = new(file) { AutoFlush = true };
        });
        Log.Sink = (level, message) => Attempt(() =>
        {
            if (writer is { BaseStream.Position: < LargestSize })
                writer.WriteLine(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));
        });
    }

    public void Dispose()
    {
        Log.Sink = null;
        Attempt(() => writer?.Dispose());
        writer = null;
    }

    void Attempt(Action write)
    {
        lock (gate)
        {
            try
            {
                write();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
            {
                writer = null;
            }
        }
    }
}
