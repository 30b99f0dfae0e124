namespace Orchard.Game;

/// <summary>
/// Where everything in a region lies. Scenery is scattered from a fixed seed, so a region looks the same on every visit;
/// plans never change, and are kept once made.
/// </summary>
public sealed partial class RegionPlan
{
    /// <summary>How far to either side scenery stands, and how far the ground runs on past both ends of the path.</summary>
    const float HalfWidth = 215, Outskirts = 340;

    /// <summary>What is smaller than a tree is only worth its cost this close to the middle.</summary>
    const float DetailHalfWidth = 105;

    static readonly Vector2 fieldSize = new(17, 24);
    static readonly RegionPlan?[] plans = new RegionPlan?[Trail.Regions];

    readonly int index;
    readonly Region region;
    readonly float start, end;
    readonly Lake[] lakes;
    readonly List<Vector2> fields = [];
    readonly List<Prop> props = [];
    readonly List<(Vector2 Place, float Radius)> taken = [];

    RegionPlan(int index)
    {
        (this.index, region) = (index, Regions.All[index]);
        start = Trail.Border(index) - (index == 0 ? Outskirts / 3 : 0);
        end = Trail.Border(index + 1) + (index == Trail.Regions - 1 ? Outskirts : 0);
        var origin = new Vector2(0, Trail.Border(index));
        lakes = [.. region.Lakes.Select(lake => lake with { Centre = lake.Centre + origin })];
        foreach (var landmark in region.Landmarks)
            Put(landmark with { Place = landmark.Place + origin }, clearing: 1.25f);

        var random = new Random(index);
        Chest = FindRoomByPath("coin_chest", from: 150, aside: 9);
        AnimalPlace = FindRoomByPath("coin_chest", from: 44, aside: 11).Place;
        PutSights();
        if (region.Fields.Length > 0)
            LayFields(random);
        Scatter(random, region.Trees, new(15, 19), HalfWidth, region.Woods);
        Scatter(random, region.Shrubs, new(9, 12), DetailHalfWidth, 0.5f);
        Scatter(random, region.Tufts, new(6, 8), DetailHalfWidth / 2, 0.5f, size: 0.8f);
    }

    public IReadOnlyList<Prop> Props => props;

    /// <summary>The chest of coins beside the path.</summary>
    public Prop Chest { get; }

    /// <summary>Where the region's animal sits.</summary>
    public Vector2 AnimalPlace { get; }

    /// <summary>The plan of a region, counted from 0.</summary>
    public static RegionPlan Of(int region) => plans[region] ??= new(region);

    /// <summary>The middle of the river on a border. It runs straight under the bridge.</summary>
    static Vector2 River(int border, float x)
    {
        var bridge = Trail.At(Trail.Border(border));
        return new(x, bridge.Y + 3 * (MathF.Cos((x - bridge.X) / 11) - 1) * MathF.Sign(x - bridge.X) * (border % 2 - 0.5f) * 2);
    }

    static bool HidesPath(Vector2 place, Vector2 extent)
    {
        // The ground is foreshortened, so a thing covers more of it than its own height.
        for (float along = place.Y - 4; along <= MathF.Min(place.Y + extent.Y * 1.5f + 3, Trail.End); along += 2)
            if (MathF.Abs(Trail.At(along).X - place.X) < extent.X * 0.42f + Trail.HalfWidth + 1.2f)
                return true;
        return false;
    }

    void Put(Prop prop, float clearing = 1)
    {
        props.Add(prop);
        taken.Add((prop.Place, prop.Extent.X * 0.42f * clearing));
        if (clearing > 1)
            taken.Add((prop.Place - new Vector2(0, 16), prop.Extent.X * 0.3f));
    }

    /// <summary>Takes the first free spot across from the path, and keeps the ground before it clear.</summary>
    Prop FindRoomByPath(string drawing, float from, float aside)
    {
        for (float along = Trail.Border(index) + from; ; along += 2)
        {
            float pathX = Trail.At(along).X;
            var prop = new Prop(drawing, new(-MathF.Sign(pathX) * aside, along), 0.85f);
            if (HidesPath(prop.Place, prop.Extent) || !IsFree(prop.Place, 5))
                continue;
            taken.Add((prop.Place, 5));
            taken.Add((prop.Place - new Vector2(0, 8), 4));
            return prop;
        }
    }

    void PutSights()
    {
        float from = 8;
        foreach (string drawing in region.Sights)
        {
            var sight = FindRoomByPath(drawing, from, aside: 14);
            if (sight.Place.Y >= Trail.Border(index + 1))
                return;
            props.Add(sight);
            from = sight.Place.Y - Trail.Border(index) + 38;
        }
    }

    void LayFields(Random random)
    {
        for (int attempt = 0; attempt < 40; attempt++)
        {
            var place = new Vector2(random.Range(-DetailHalfWidth, DetailHalfWidth), random.Range(start, end));
            if (!IsFree(place, 13) || HidesPath(place - new Vector2(0, 9), new(22, 12)))
                continue;
            fields.Add(place);
            taken.Add((place, 11));
        }
    }

    /// <summary>Tries one thing in each cell of a grid, somewhere within the cell.</summary>
    void Scatter(Random random, string[] drawings, Vector2 cell, float halfWidth, float share, float size = 1)
    {
        if (drawings.Length == 0)
            return;
        for (float along = start; along < end - cell.Y / 2; along += cell.Y)
            for (float x = -halfWidth; x < halfWidth; x += cell.X)
            {
                var place = new Vector2(x + random.Range(0, cell.X), MathF.Min(end - 1, along + random.Range(0, cell.Y)));
                var prop = new Prop(drawings[random.Next(drawings.Length)], place, size * random.Range(0.82f, 1.05f));

                // The path's own surroundings are lush, and the far sides thin out to keep a wide window cheap.
                float density = float.Lerp(1.7f, 0.55f, MathF.Min(1, MathF.Abs(place.X) / 80));
                if (random.NextSingle() < share * density
                    && IsFree(place, prop.Extent.X * 0.42f) && !HidesPath(place, prop.Extent))
                    Put(prop);
            }
    }

    bool IsFree(Vector2 place, float radius)
    {
        for (int border = Math.Max(index, 1); border <= Math.Min(index + 1, Trail.Regions - 1); border++)
            if (MathF.Abs(place.Y - River(border, place.X).Y) < 7.5f + radius * 0.6f)
                return false;
        foreach (var (other, room) in taken)
            if (Vector2.DistanceSquared(place, other) < (radius + room) * (radius + room))
                return false;
        return !lakes.Any(lake => lake.Covers(place, 2.5f + radius * 0.6f));
    }
}
