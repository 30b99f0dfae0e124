namespace Orchard.Game;

/// <summary>A region's sky. <paramref name="Night"/> runs from 0 to 1.</summary>
public readonly record struct Sky(Color Top, Color Low, float Night = 0)
{
    public static Sky Lerp(Sky a, Sky b, float t) =>
        new(Color.Lerp(a.Top, b.Top, t), Color.Lerp(a.Low, b.Low, t), float.Lerp(a.Night, b.Night, t));
}

/// <summary>Paints what lies behind the curved map's horizon, blending one region's sky into the next.</summary>
public sealed class SkyPainter(CurvedView view, IReadOnlyList<(Sky Sky, Art? Skyline)> regions) : Visual
{
    /// <summary>The sky turns while the ground this far ahead of the window's bottom edge passes a border.</summary>
    const float TurnsAhead = 70, TurnLength = 110;

    const int Clouds = 9, Stars = 70;
    const float CloudLoop = 1900;

    /// <summary>A skyline is cut into this many upright strips, so that it follows the horizon's curve.</summary>
    const int Strips = 10;

    readonly Art? sun = Art.Named("map_sun"), moon = Art.Named("map_moon"), star = Art.Named("sparkle");
    readonly Art?[] clouds = [Art.Named("map_cloud_wide"), Art.Named("map_cloud_small")];

    public override bool PlacesItself => true;

    public override void Paint(Canvas canvas)
    {
        canvas.Transform = Matrix3x2.Identity;
        float along = view.Nearest + TurnsAhead;
        int behind = Trail.RegionAt(along - TurnLength / 2), ahead = Trail.RegionAt(along + TurnLength / 2);
        float turned = behind == ahead ? 1 : (along - Trail.Border(ahead)) / TurnLength + 0.5f;
        var (sky, window) = (Sky.Lerp(regions[behind].Sky, regions[ahead].Sky, turned), Screen.Area);
        float horizon = view.HorizonAt(0);

        // By day a pale blue lies between the two colours, which would otherwise meet in grey.
        var middle = Color.Lerp(sky.Top, Color.Lerp(Color.Hex(0xE4FAFF), sky.Low, sky.Night), 0.6f);
        canvas.Fill(window with { Min = window.Min with { Y = horizon + 105 } }, sky.Top, middle);
        canvas.Fill(new(window.Min with { Y = horizon }, window.Max with { Y = horizon + 105 }), middle, sky.Low);
        canvas.Fill(new(window.Min with { Y = view.HorizonAt(window.Max.X) - 4 }, window.Max with { Y = horizon }), sky.Low);
        PaintLights(canvas, sky, horizon);
        PaintClouds(canvas, sky, horizon);

        // The next country has risen before the last one has sunk, so the horizon is never bare.
        PaintSkyline(canvas, regions[ahead].Skyline, sunk: 1 - Clip.Phase(turned, 0, 0.7f));
        PaintSkyline(canvas, regions[behind].Skyline, sunk: Clip.Phase(turned, 0.3f, 1));
    }

    /// <summary>An even but patternless share from 0 to 1 for each index.</summary>
    static float Spread(int index, float stride) => index * stride % 1;

    void PaintLights(Canvas canvas, Sky sky, float horizon)
    {
        var light = new Vector2(-112, horizon + 116);
        if (sky.Night < 1)
            canvas.Picture(sun, Rect.Around(light, new(140)), Color.White.Faded(1 - sky.Night));
        if (sky.Night == 0)
            return;
        for (int i = 0; i < Stars; i++)
        {
            var place = new Vector2((Spread(i, 0.618f) - 0.5f) * 1500, horizon + 20 + Spread(i * i, 0.377f) * 300);
            float twinkle = 0.7f + 0.3f * Clip.Wave((float)(Clock.UnscaledTime / 3 % 1), offset: Spread(i, 0.29f));
            canvas.Picture(star, Rect.Around(place, new(7 + i % 3 * 4)), Palette.Cream.Faded(sky.Night * twinkle));
        }
        canvas.Picture(moon, Rect.Around(light, new(124)), Color.White.Faded(sky.Night));
    }

    void PaintClouds(Canvas canvas, Sky sky, float horizon)
    {
        var tint = Color.Lerp(Color.White, sky.Low, 0.15f + 0.7f * sky.Night).Faded(0.92f - 0.55f * sky.Night);
        for (int i = 0; i < Clouds; i++)
        {
            if (clouds[i % 2] is not { } cloud)
                continue;
            double drifted = Clock.UnscaledTime * (4 + i % 3 * 2);
            float x = (float)(((i + 0.3f) * CloudLoop / Clouds + drifted) % CloudLoop) - CloudLoop / 2;
            canvas.Picture(cloud, Rect.Around(new(x, horizon + 90 + Spread(i, 0.618f) * 110), cloud.Size * 0.7f), tint);
        }
    }

    /// <summary>In a window wider than the drawing, it goes on in mirror image.</summary>
    void PaintSkyline(Canvas canvas, Art? skyline, float sunk)
    {
        if (skyline is null || sunk >= 1)
            return;
        float width = skyline.Size.X / Strips, hidden = Ease.InOutSine.At(sunk);
        var rise = new Vector2(0, skyline.Size.Y * (1 - hidden));
        int reach = (int)MathF.Ceiling(Screen.Area.Max.X / width);
        for (int i = -reach; i < reach; i++)
        {
            Vector2 left = Foot(i * width), right = Foot((i + 1) * width);
            float from = Across(i), to = Across(i + 1);
            canvas.Quad(
                new(left, Color.White, new(from, hidden)), new(right, Color.White, new(to, hidden)),
                new(right + rise, Color.White, new(to, 1)), new(left + rise, Color.White, new(from, 1)), skyline);
        }

        Vector2 Foot(float x) => new(x, view.HorizonAt(x) - 4);
        static float Across(int strip) => MathF.Abs(MathF.IEEERemainder(strip / (float)Strips + 0.5f, 2));
    }
}
