namespace Orchard.Platform;

public static class Files
{
    /// <summary>Whether the file system refused an operation, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
