/*
 * Reads a level's star count from the saved game on the first frame and swaps the names of three
 * sprites to match.
 */
namespace Orchard.Game;

/// <summary>Fills in the saved stars of the level that its object is named after.</summary>
public sealed class ScoreStarFromMemory : Component
{
    public required string fullStar { get; init; }
    public required string emptyStar { get; init; }
    public required Sprite stars_1 { get; init; }
    public required Sprite stars_2 { get; init; }
    public required Sprite stars_3 { get; init; }

    protected override void FirstFrame()
    {
        var saved = GameDataManager.Instance;
        // A name that is not a number, or a level beyond the current one, leaves the sprites as
        // they were.
        if (!int.TryParse(Owner.Name, out int level) || level > saved.getCurrentLevelNum())
            return;
        int stars = saved.getLevelStars(level);
        if (stars is < 0 or > 3)
            return;
        // The index counts from 0, so 2 saved stars fill stars_1 and stars_2 and empty stars_3.
        foreach (var (i, sprite) in new[] { stars_1, stars_2, stars_3 }.Index())
            sprite.Name = i < stars ? fullStar : emptyStar;
    }
}
