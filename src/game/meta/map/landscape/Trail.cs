namespace Orchard.Game;

/// <summary>
/// The course of the map's path. Places on the ground are (x, along): x to the right of the middle, and along the
/// distance ahead of level 1.
/// </summary>
public static class Trail
{
    public const int Regions = 10, LevelsPerRegion = 20, Levels = Regions * LevelsPerRegion;
    public const float HalfWidth = 3.9f;

    /// <summary>Drawings keep their natural size where a unit of ground covers this many screen units.</summary>
    public const float ArtPerUnit = 8;

    const float NodeSpacing = 14, RiverRoom = 20, RegionLength = LevelsPerRegion * NodeSpacing + RiverRoom;

    /// <summary>How far the path runs straight on either side of a border.</summary>
    const float Straight = 8;

    /// <summary>Where the path stops, a little past the last level.</summary>
    public static float End => Node(Levels).Y + 23;

    /// <summary>Where a region, counted from 0, begins: at the river that parts it from the one before.</summary>
    public static float Border(int region) => region * RegionLength - (NodeSpacing + RiverRoom) / 2;

    public static int RegionAt(float along) => Math.Clamp((int)MathF.Floor((along - Border(0)) / RegionLength), 0, Regions - 1);

    public static int RegionOf(int level) => (level - 1) / LevelsPerRegion;

    public static Vector2 Node(int level) => At((level - 1) * NodeSpacing + RegionOf(level) * RiverRoom);

    /// <summary>The middle of the path. Both waves crest at every border, so the path meets each bridge head on.</summary>
    public static Vector2 At(float along)
    {
        float regions = (along - Border(0)) / RegionLength, whole = MathF.Floor(regions);
        float intoBend = (regions - whole) * RegionLength - Straight;
        float turn = (whole + Math.Clamp(intoBend / (RegionLength - 2 * Straight), 0, 1)) * MathF.Tau;
        return new(11.5f * MathF.Cos(4.5f * turn) + 3 * MathF.Cos(2 * turn), along);
    }
}
