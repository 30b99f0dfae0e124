namespace Orchard.Game;

/// <summary>A level file is missing or malformed. The message names the file, the element and the reason.</summary>
public sealed class LevelFileException(string message) : Exception(message);
