namespace Orchard.Game;

/// <summary>A region's sky. <paramref name="Night"/> runs from 0 to 1, and <paramref name="PeakHeight"/> is a magnification.</summary>
public readonly record struct Sky(Color Top, Color Low, Color Peaks, Color Hills, float PeakHeight = 0.8f, float Night = 0)
{
    public static Sky Lerp(Sky a, Sky b, float t) => new(
        Color.Lerp(a.Top, b.Top, t), Color.Lerp(a.Low, b.Low, t), Color.Lerp(a.Peaks, b.Peaks, t), Color.Lerp(a.Hills, b.Hills, t),
        float.Lerp(a.PeakHeight, b.PeakHeight, t), float.Lerp(a.Night, b.Night, t));
}

/// <summary>Paints what lies behind the curved map's horizon, blending one region's sky into the next.</summary>
public sealed class SkyPainter(CurvedView view, Func<int, Sky> skyOf) : Visual
{
    /// <summary>The sky turns while the ground this far ahead of the window's bottom edge passes a border.</summary>
    const float TurnsAhead = 70, TurnLength = 110;

    const int Clouds = 9, Stars = 70;
    const float CloudLoop = 1900;

    readonly Art? sun = Art.Named("map_sun"), moon = Art.Named("map_moon"), star = Art.Named("sparkle");
    readonly Art? peaks = Art.Named("map_far_peaks"), hills = Art.Named("map_far_hills");
    readonly Art?[] clouds = [Art.Named("map_cloud_wide"), Art.Named("map_cloud_small")];

    public override bool PlacesItself => true;

    public override void Paint(Canvas canvas)
    {
        canvas.Transform = Matrix3x2.Identity;
        var (sky, window) = (SkyAt(view.Nearest + TurnsAhead), Screen.Area);
        float horizon = view.HorizonAt(0);

        // By day a pale blue lies between the two colours, which would otherwise meet in grey.
        var middle = Color.Lerp(sky.Top, Color.Lerp(Color.Hex(0xE4FAFF), sky.Low, sky.Night), 0.6f);
        canvas.Fill(window with { Min = window.Min with { Y = horizon + 105 } }, sky.Top, middle);
        canvas.Fill(new(window.Min with { Y = horizon }, window.Max with { Y = horizon + 105 }), middle, sky.Low);
        canvas.Fill(new(window.Min with { Y = view.HorizonAt(window.Max.X) - 4 }, window.Max with { Y = horizon }), sky.Low);
        PaintLights(canvas, sky, horizon);
        PaintClouds(canvas, sky, horizon);
        PaintRange(canvas, peaks, sky.Peaks, sky.PeakHeight, start: 110, spacing: 370);
        PaintRange(canvas, hills, sky.Hills, 0.75f, start: -90, spacing: 300);
    }

    /// <summary>An even but patternless share from 0 to 1 for each index.</summary>
    static float Spread(int index, float stride) => index * stride % 1;

    Sky SkyAt(float along)
    {
        int behind = Trail.RegionAt(along - TurnLength / 2), ahead = Trail.RegionAt(along + TurnLength / 2);
        return Sky.Lerp(skyOf(behind), skyOf(ahead), Math.Clamp((along - Trail.Border(ahead)) / TurnLength + 0.5f, 0, 1));
    }

    void PaintLights(Canvas canvas, Sky sky, float horizon)
    {
        if (sky.Night < 1)
            canvas.Picture(sun, Rect.Around(new(-95, horizon + 92), new(160)), Color.White.Faded(1 - sky.Night));
        if (sky.Night == 0)
            return;
        for (int i = 0; i < Stars; i++)
        {
            var place = new Vector2((Spread(i, 0.618f) - 0.5f) * 1500, horizon + 20 + Spread(i * i, 0.377f) * 300);
            float twinkle = 0.7f + 0.3f * Clip.Wave((float)(Clock.UnscaledTime / 3 % 1), offset: Spread(i, 0.29f));
            canvas.Picture(star, Rect.Around(place, new(7 + i % 3 * 4)), Palette.Cream.Faded(sky.Night * twinkle));
        }
        canvas.Picture(moon, Rect.Around(new(-95, horizon + 92), new(140)), Color.White.Faded(sky.Night));
    }

    void PaintClouds(Canvas canvas, Sky sky, float horizon)
    {
        var tint = Color.Lerp(Color.White, sky.Low, 0.15f + 0.7f * sky.Night).Faded(0.92f - 0.55f * sky.Night);
        for (int i = 0; i < Clouds; i++)
        {
            if (clouds[i % 2] is not { } cloud)
                continue;
            float x = (float)((i * CloudLoop / Clouds + Clock.UnscaledTime * (4 + i % 3 * 2)) % CloudLoop) - CloudLoop / 2;
            canvas.Picture(cloud, Rect.Around(new(x, horizon + 70 + Spread(i, 0.618f) * 110), cloud.Size * 0.8f), tint);
        }
    }

    void PaintRange(Canvas canvas, Art? range, Color tint, float height, float start, float spacing)
    {
        if (range is null)
            return;
        int reach = (int)(Screen.Area.Max.X / spacing) + 2;
        for (int i = -reach; i <= reach; i++)
        {
            float x = start + i * spacing, half = range.Size.X / 2;
            Vector2 left = new(x - half, view.HorizonAt(x - half) - 4), right = new(x + half, view.HorizonAt(x + half) - 4);
            Vector2 rise = new(0, range.Size.Y * height * (i % 2 == 0 ? 1 : 0.8f));
            float u = i & 1;
            canvas.Quad(
                new(left, tint, new(u, 0)), new(right, tint, new(1 - u, 0)),
                new(right + rise, tint, new(1 - u, 1)), new(left + rise, tint, new(u, 1)), range);
        }
    }
}
