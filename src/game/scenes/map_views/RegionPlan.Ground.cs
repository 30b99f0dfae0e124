namespace Orchard.Game;

public sealed partial class RegionPlan
{
    const float SoilHalfWidth = 420, SoilColumn = 14, SoilRow = 6;

    /// <summary>The width over which an outline fades out, so that it is not jagged.</summary>
    const float Feather = 0.22f;

    static Color Shade(Color color, float by) => color * new Color(by, by, by);

    /// <summary>A cross-section from its one half, given from the middle outwards.</summary>
    static Band[] Mirrored(params Band[] half) => [.. half.Skip(1).Reverse().Select(band => band with { Offset = -band.Offset }), .. half];

    /// <summary>The region's layers from the bottom up, the same every time. Safe on any thread.</summary>
    public GroundMesh[] BuildGround()
    {
        var random = new Random(index + Trail.Regions);
        Color haze = Color.Hex(region.Soil.Haze), sheen = Color.Lerp(Color.Hex(region.Water.Shallow), Color.White, 0.35f);
        GroundMesh soil = new(haze), cover = new(haze), water = new(sheen), path = new(Color.Hex(region.Path.Side)), top = new(haze);
        LaySoil(soil);
        LayCover(cover, random);
        if (index > 0)
            LayRiver(water, top, random);
        foreach (var lake in lakes)
            LayLake(water, top, lake, random);
        LayPath(path);
        return [soil, cover, water, path, top];
    }

    void LaySoil(GroundMesh mesh)
    {
        int rows = (int)((end - start) / SoilRow);
        mesh.Grid((int)(2 * SoilHalfWidth / SoilColumn), rows, (column, row) =>
        {
            // The soil ends under the rivers, which hide the change of colour.
            float x = column * SoilColumn - SoilHalfWidth;
            float from = index == 0 ? start : River(index, x).Y, to = index == Trail.Regions - 1 ? end : River(index + 1, x).Y;
            float along = float.Lerp(from, to, row / (float)rows);
            float light = 0.5f + 0.3f * MathF.Sin(x / 17 + 2 * MathF.Sin(along / 31)) + 0.2f * MathF.Sin(along / 13 + x / 29);
            return new(new(x, along), Color.Lerp(Color.Hex(region.Soil.Dark), Color.Hex(region.Soil.Light), light));
        });
    }

    void LayCover(GroundMesh mesh, Random random)
    {
        Vector2 Anywhere(float halfWidth) => new(random.Range(-halfWidth, halfWidth), random.Range(start + 16, end - 16));
        float length = end - start;
        for (int i = 0; i < length / 2.6f; i++)
            mesh.Decal("map_patch", Anywhere(DetailHalfWidth), new Vector2(random.Range(10, 17), random.Range(8, 12)),
                i % 2 == 0 ? Color.Hex(region.Soil.Haze, 0.26f) : Shade(Color.Hex(region.Soil.Dark), 0.93f).Faded(0.4f));
        var litter = "map_" + region.Litter.Drawing;
        for (int i = 0; i < length / 1.8f; i++)
            mesh.Decal(litter, Anywhere(DetailHalfWidth * 0.8f), (Art.Named(litter)?.Size ?? default) * new Vector2(1, 1.3f) / 10, Color.Hex(region.Litter.Tint));
        for (int i = 0; i < fields.Count; i++)
            mesh.Decal("map_" + region.Fields[i % region.Fields.Length], fields[i], fieldSize, Color.White);
    }

    /// <summary>The colours from dry land to open water, by distance inside the shore.</summary>
    Band[] Shoreline(float bankWidth)
    {
        var (bank, shallow, deep) = (Color.Hex(region.Water.Bank), Color.Hex(region.Water.Shallow), Color.Hex(region.Water.Deep));
        return
        [
            new(-bankWidth - Feather, bank.Faded(0)), new(-bankWidth, bank), new(-0.7f, bank), new(-Feather, Shade(bank, 0.86f)),
            new(0, Color.White), new(0.45f, Color.White), new(0.45f + Feather, shallow), new(MathF.Min(8, bankWidth * 2.6f), deep),
        ];
    }

    void LayRiver(GroundMesh water, GroundMesh top, Random random)
    {
        const float halfWidth = 5;
        var bank = Shoreline(1.7f).Reverse().Select(band => band with { Offset = halfWidth - band.Offset });
        water.Ribbon(t => River(index, float.Lerp(-SoilHalfWidth, SoilHalfWidth, t)), 280, Mirrored([new(0, Color.Hex(region.Water.Deep)), .. bank]));
        for (float x = -HalfWidth; x < HalfWidth; x += random.Range(9, 17))
            Ripple(top, River(index, x) + new Vector2(0, random.Range(-1.5f, 1.5f)));
        top.Decal("map_bridge", Trail.At(Trail.Border(index)), new(10.5f, 19), Color.White);
    }

    void LayLake(GroundMesh water, GroundMesh top, Lake lake, Random random)
    {
        float least = MathF.Min(lake.Radii.X, lake.Radii.Y);
        bool isSea = least > 40;
        List<Band> rings = [.. Shoreline(isSea ? 5 : 2)];
        while (rings[^1].Offset < least)
            rings.Add(rings[^1] with { Offset = MathF.Min(least, rings[^1].Offset + SoilRow) });
        int steps = 40 + (int)least;
        water.Grid(rings.Count - 1, steps, (ring, step) => new(lake.Shore(step / (float)steps, rings[ring].Offset), rings[ring].Color));
        for (int i = 0; i < (isSea ? 170 : 6); i++)
        {
            var place = lake.Shore(isSea ? random.NextSingle() : i / 6f, random.Range(5, least * 0.7f));
            if (!isSea && i % 2 == 0 && region.Tufts.Length > 0)
                top.Decal("map_lily", place, new(4.4f, 5.6f), Color.White);
            else
                Ripple(top, place);
        }
    }

    static void Ripple(GroundMesh mesh, Vector2 place) => mesh.Decal("map_ripple", place, new(5, 2.4f), Color.White.Faded(0.6f));

    void LayPath(GroundMesh path)
    {
        var (middle, side, edge) = (Color.Hex(region.Path.Middle), Color.Hex(region.Path.Side), Color.Hex(region.Path.Edge));
        const float half = Trail.HalfWidth;
        float to = MathF.Min(end, Trail.End);
        var section = Mirrored(
            new(0, middle), new(half * 0.5f, middle), new(half - 0.55f, side), new(half - 0.55f + Feather, edge), new(half, edge),
            new(half + Feather, Palette.Night.Faded(0.14f)), new(half + 1, Palette.Night.Faded(0)));

        // The path stops short of the water, where the bridge takes over.
        float from = start + (index == 0 ? 0 : 7);
        to -= index == Trail.Regions - 1 ? 0 : 7;
        path.Ribbon(t => Trail.At(float.Lerp(from, to, t)), (int)((to - from) / 1.6f), section);
        if (region.Paving is { } paving)
            path.Strip(paving, Trail.At, from, to);
    }
}
