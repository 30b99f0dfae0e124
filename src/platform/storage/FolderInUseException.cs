namespace Orchard.Platform;

/// <summary>Another running copy of the game holds the data folder. The message is fit for the player.</summary>
public sealed class FolderInUseException(string folder)
    : Exception($"The game is already running with the data folder {folder}.");
