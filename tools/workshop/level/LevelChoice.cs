namespace Orchard.Workshop;

/// <summary>A level to open, where to read it from, and the board to play it on.</summary>
/// <param name="Folder">Null for the game's own levels.</param>
public sealed record LevelChoice(int Number, string? Folder = null, BoardSettings? Board = null)
{
    public GameSettings Settings => new() { Board = Board ?? new() };

    /// <summary>Makes this the level that the level scene opens.</summary>
    public void Choose()
    {
        if (Folder is not null)
            Resources.Mount(LevelMapManager.ResourceFolder, Folder);
        GameDataManager.Instance.setLevelNumber(Number);
    }
}
