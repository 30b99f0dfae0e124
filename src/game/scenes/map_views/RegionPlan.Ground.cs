/*
 * Builds the meshes for one region's ground: soil, cover, water and whatever lies on top.
 * BuildGround makes four fresh meshes and passes them through the Lay methods, which read the
 * plan's lakes, fields, start and end but change none of them. Rivers and lakes both go through
 * LayShore, which needs only a function that turns a share of the shore and an inset into a place.
 * One Random runs through cover, river and lakes in that order, so the order of the calls decides
 * where things land.
 */
namespace Orchard.Game;

public sealed partial class RegionPlan
{
    /// <summary>
    /// The soil is 840 wide, which makes 42 columns of 20, with column 21 at x = 0. SoilRow also
    /// limits how far apart LayShore's rings of water lie.
    /// </summary>
    const float SoilHalfWidth = 420, SoilColumn = 20, SoilRow = 10;

    /// <summary>The region's layers from the bottom up, the same every time. Safe on any thread.</summary>
    public GroundMesh[] BuildGround()
    {
        // The constructor seeds its scatter with the bare index, which is below Trail.Regions, so
        // this seed matches no region's scatter. An extra draw in one Lay method shifts everything
        // the later ones place.
        var random = new Random(index + Trail.Regions);
        Color haze = Color.Hex(region.Soil.Haze), sheen = Color.Lerp(Color.Hex(region.Water.Shallow), Color.White, 0.35f);
        var ground = new Layers(Soil: new(haze), Cover: new(haze), Water: new(sheen), Top: new(haze));
        LaySoil(ground.Soil);
        LayCover(ground.Cover, random);
        LayPath(ground.Top);
        // A region lays only the river at its near border. The one at its far border belongs to
        // the next region, so no river is laid twice, and region 0 has none.
        if (index > 0)
            LayRiver(ground, random);
        foreach (var lake in lakes)
            LayLake(ground, lake, random);
        return [ground.Soil, ground.Cover, ground.Water, ground.Top];
    }

    static Color Shade(Color color, float by) => color * new Color(by, by, by);

    void LaySoil(GroundMesh mesh)
    {
        // The division drops any remainder, and row / rows below then stretches the rows evenly
        // over the whole length.
        int rows = (int)((end - start) / SoilRow);
        mesh.Grid((int)(2 * SoilHalfWidth / SoilColumn), rows, (column, row) =>
        {
            // The soil ends under the rivers, which hide the change of colour.
            float x = column * SoilColumn - SoilHalfWidth;
            // Both neighbours take their shared edge from the same River curve, so their soils
            // meet without a gap. Only the near end of the first region and the far end of the
            // last are straight.
            float from = index == 0 ? start : River(index, x).Y, to = index == Trail.Regions - 1 ? end : River(index + 1, x).Y;
            float along = float.Lerp(from, to, row / (float)rows);
            // The waves add at most 0.3 and 0.2 to either side of 0.5, so light stays within 0 to
            // 1. They use map coordinates rather than rows, so the pattern runs on across a
            // border.
            float light = 0.5f + 0.3f * MathF.Sin(x / 17 + 2 * MathF.Sin(along / 31)) + 0.2f * MathF.Sin(along / 13 + x / 29);
            return new(new(x, along), Color.Lerp(Color.Hex(region.Soil.Dark), Color.Hex(region.Soil.Light), light));
        });
    }

    void LayCover(GroundMesh mesh, Random random)
    {
        Vector2 Anywhere(float halfWidth) => new(random.Range(-halfWidth, halfWidth), random.Range(start + 16, end - 16));
        float length = end - start;
        // The count follows the length: a stretch of 100 gets 39 patches here and 56 pieces of
        // litter below.
        for (int i = 0; i < length / 2.6f; i++)
            mesh.Decal("map_patch", Anywhere(DetailHalfWidth), new Vector2(random.Range(10, 17), random.Range(8, 12)),
                i % 2 == 0 ? Color.Hex(region.Soil.Haze, 0.26f) : Shade(Color.Hex(region.Soil.Dark), 0.93f).Faded(0.4f));
        var litter = "map_" + region.Litter.Drawing;
        // Litter keeps to 84 on either side of the middle. A drawing that Art can't find gets a
        // size of zero.
        for (int i = 0; i < length / 1.8f; i++)
            mesh.Decal(litter, Anywhere(DetailHalfWidth * 0.8f),
                (Art.Named(litter)?.Size ?? default) * new Vector2(1, 1.3f) / 10, Color.Hex(region.Litter.Tint));
        // The drawings take turns. The constructor fills fields only when region.Fields has
        // entries, so the remainder is never taken by zero.
        for (int i = 0; i < fields.Count; i++)
            mesh.Decal("map_" + region.Fields[i % region.Fields.Length], fields[i], fieldSize, Color.White);
    }

    /// <summary>The bank, the foam and the water from there to its middle.</summary>
    /// <param name="shore">The place at a share of the way along the shore and a distance inside it.</param>
    void LayShore(Layers ground, Func<float, float, Vector2> shore, int steps, float bankWidth, float toMiddle)
    {
        var (shallow, deep) = (Color.Hex(region.Water.Shallow), Color.Hex(region.Water.Deep));
        // Negative insets lie outside the shore. The bank reaches 0.2 inside while the water
        // starts at 0.1, so the two overlap and no soil shows between them.
        ground.Cover.Edging("map_bank", shore, steps, -bankWidth - 0.2f, 0.2f, Color.Hex(region.Water.Bank));
        ground.Top.Edging("map_foam", shore, steps, -0.3f, 0.75f, Color.White);
        List<float> insets = [0.1f, MathF.Min(8, bankWidth * 3)];
        // Rings follow at most 10 apart until one lands exactly on toMiddle, which ends the loop.
        // A lake with toMiddle 14 and a bank of 2 gets 0.1, 6 and 14. A river gets 0.1 and 5.1,
        // just past its middle at 5, so its two halves overlap.
        while (insets[^1] < toMiddle)
            insets.Add(MathF.Min(toMiddle, insets[^1] + SoilRow));
        ground.Water.Grid(insets.Count - 1, steps, (ring, step) =>
            new(shore(step / (float)steps, insets[ring]), ring == 0 ? shallow : deep));
    }

    void LayRiver(Layers ground, Random random)
    {
        const float halfWidth = 5;
        // The heading is measured between points 1 to either side, and turning it a quarter gives
        // the way out from the middle. Side 1 is the far bank and -1 the near one; an inset of 0
        // is the shore and 5 the middle line.
        Vector2 Shore(int side, float share, float inset)
        {
            float x = float.Lerp(-SoilHalfWidth, SoilHalfWidth, share);
            var heading = Vector2.Normalize(River(index, x + 1) - River(index, x - 1));
            return River(index, x) + new Vector2(-heading.Y, heading.X) * side * (halfWidth - inset);
        }

        foreach (int side in (int[])[1, -1])
            LayShore(ground, (share, inset) => Shore(side, share, inset), steps: 210, bankWidth: 1.7f, halfWidth);
        for (float x = -HalfWidth; x < HalfWidth; x += random.Range(9, 17))
            Ripple(ground.Top, River(index, x) + new Vector2(0, random.Range(-1.5f, 1.5f)));
        // River doesn't bend at the path's own x, so this point is on the middle of the water.
        ground.Top.Decal("map_bridge", Trail.At(Trail.Border(index)), new(10.5f, 19), Color.White);
    }

    void LayLake(Layers ground, Lake lake, Random random)
    {
        // The smaller radius is how far in the water has to reach, and it also sets the number of
        // steps along the shore: 44 for a radius of 14, 136 for 106.
        float least = MathF.Min(lake.Radii.X, lake.Radii.Y);
        bool isSea = least > 40;
        LayShore(ground, lake.Shore, steps: 30 + (int)least, bankWidth: isSea ? 5 : 2, least);
        for (int i = 0; i < (isSea ? 170 : 6); i++)
        {
            // A small lake spaces its six places evenly, a sea picks them at random. The inset
            // runs from 5 to 0.7 of the smaller radius, so that radius must be above about 7.2 to
            // keep the range in order. Lilies take the even places, except in a region without
            // tufts, where all six are ripples.
            var place = lake.Shore(isSea ? random.NextSingle() : i / 6f, random.Range(5, least * 0.7f));
            if (!isSea && i % 2 == 0 && region.Tufts.Length > 0)
                ground.Top.Decal("map_lily", place, new(4.4f, 5.6f), Color.White);
            else
                Ripple(ground.Top, place);
        }
    }

    static void Ripple(GroundMesh mesh, Vector2 place) => mesh.Decal("map_ripple", place, new(5, 2.4f), Color.White.Faded(0.6f));

    void LayPath(GroundMesh mesh)
    {
        // The path stops short of the water, where the bridge takes over.
        float from = start + (index == 0 ? 0 : 7), to = MathF.Min(end, Trail.End) - (index == Trail.Regions - 1 ? 0 : 7);
        // The 7 left free at a river is more than the river's half width of 5. A region without
        // paving gets no path drawn.
        if (region.Paving is { } paving)
            mesh.Strip(paving, Trail.At, from, to);
    }

    /// <summary>Plain colour and drawings take turns, so that each layer is a single draw.</summary>
    readonly record struct Layers(GroundMesh Soil, GroundMesh Cover, GroundMesh Water, GroundMesh Top);
}
