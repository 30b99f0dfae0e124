namespace Orchard.Game;

/// <summary>A drawing that stands on the ground, named without its "map_" prefix.</summary>
public readonly record struct Prop(string Drawing, Vector2 Place, float Size = 1)
{
    /// <summary>Every standing drawing keeps this much room under its foot, for its shadow.</summary>
    public const float Foot = 10;

    public string ArtName => "map_" + Drawing;

    /// <summary>Width and height in units of ground.</summary>
    public Vector2 Extent => (Art.Named(ArtName)?.Size ?? default) * Size / Trail.ArtPerUnit;
}

/// <summary>A rounded sheet of water.</summary>
public readonly record struct Lake(Vector2 Centre, Vector2 Radii)
{
    /// <summary>Above 2, so that a long bay keeps close to the path for most of its length.</summary>
    const float Squareness = 2.6f;

    /// <summary>A point of the shore, or of a line <paramref name="inset"/> inside it; a turn runs from 0 to 1.</summary>
    public Vector2 Shore(float turn, float inset)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var direction = new Vector2(cos, sin);
        float least = MathF.Min(Radii.X, Radii.Y), waves = MathF.Round(3 + least / 7);
        float wobble = MathF.Min(2.2f, least * 0.07f) * Clip.Wave(turn, (int)waves) * MathF.Min(1, 1 - inset / least);
        return Centre + direction / Norm(direction) * (Radii - new Vector2(inset - wobble));
    }

    public bool Covers(Vector2 place, float margin) => Norm((place - Centre) / (Radii + new Vector2(margin))) < 1;

    static float Norm(Vector2 v) =>
        MathF.Pow(MathF.Pow(MathF.Abs(v.X), Squareness) + MathF.Pow(MathF.Abs(v.Y), Squareness), 1 / Squareness);
}

/// <summary>The look of twenty levels of the map. Places count along from the region's own border.</summary>
public sealed record Region
{
    public required string Name { get; init; }
    public required Sky Sky { get; init; }
    public required (uint Dark, uint Light, uint Haze) Soil { get; init; }
    public (uint Bank, uint Shallow, uint Deep) Water { get; init; } = (0xF4DFA0, 0x7FE0F5, 0x2FA8EC);

    /// <summary>The drawing of an open level.</summary>
    public required string Node { get; init; }

    /// <summary>Placed by hand; everything else is scattered around them.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>Things worth a look, each given a bend of the path to itself.</summary>
    public required string[] Sights { get; init; }

    public required string[] Trees { get; init; }
    public required string[] Shrubs { get; init; }
    public required string[] Tufts { get; init; }

    /// <summary>The share of the room for trees that is planted.</summary>
    public float Woods { get; init; } = 0.7f;

    /// <summary>Builds the animal that lives here.</summary>
    public required Func<SceneObject> Animal { get; init; }

    public Lake[] Lakes { get; init; } = [];
    public string[] Fields { get; init; } = [];

    /// <summary>What is strewn over the soil: a flat drawing and its tint.</summary>
    public (string Drawing, uint Tint) Litter { get; init; } = ("flowerbed", 0xFFFFFF);

    /// <summary>The colour of what drifts in the air: petals, leaves, snow or fireflies.</summary>
    public uint? Motes { get; init; }

    /// <summary>The far country behind the horizon.</summary>
    public Art? Skyline => Art.Named("map_skyline_" + Name);

    /// <summary>A length of the path with its verges, seen from above, that repeats.</summary>
    public Art? Paving => Art.Named("map_paving_" + Name);
}
