/*
 * Holds two art names and three star sprites, which must be supplied at creation.
 */
namespace Orchard.Game;

public sealed partial class ScoreStarFromMemory : Component
{
    public required string fullStar, emptyStar;
    public required Sprite stars_1, stars_2, stars_3;
}
