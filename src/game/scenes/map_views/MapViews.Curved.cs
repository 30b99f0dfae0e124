namespace Orchard.Game;

public static partial class MapViews
{
    const float FirstNodeZ = 536.1f, FocalLength = 1400, CameraHeight = 137, BendDistance = 100, HorizonScreenY = 190;

    /// <summary>Near enough that a node has sunk out of sight before it leaves the tap ray's reach of 500 units.</summary>
    const float HorizonDepth = 305;

    /// <summary>The camera is built this far before the first node, and comes to rest 30 farther from the player's.</summary>
    const float CameraLead = 130, RestingLead = CameraLead + 30;

    /// <summary>
    /// Sets the pace of a drag: at this value the ground in the middle of the screen keeps up with the pointer.
    /// </summary>
    const float NearClip = 0.3f;

    static SceneObject Curved(AudioPlayer audio)
    {
        var camera = new CurvedCamera
        {
            FocalLength = FocalLength,
            LensShift = HorizonScreenY + 2 * FocalLength * CameraHeight / HorizonDepth,
            NearClip = NearClip,
            Distance = BendDistance,
            Offset = new(0, -CameraHeight * BendDistance * BendDistance / (HorizonDepth * HorizonDepth), 0),
            Shoulders = (From: 19, Steepness: 0.055f),
        };
        var view = new CurvedView(camera, FirstNodeZ);
        var nodes = Ui.Group("Nodes", Levels.Select(level => view.Stand(CurvedNode(level), Trail.Node(level))))
            .Add(new InSightOnly(view, nodeExtent) { Adjust = view.Recede });
        SceneObject Bound(string name, int level) => new SceneObject(name).At(0, 0, view.ZOf(Trail.Node(level).Y) + RestingLead);

        // The camera comes first, so that it has moved before the rest asks what is in sight.
        return Ui.Group("CurvedMap",
            Bound("Start", Trail.Levels).As(out var start),
            Bound("End", 2).As(out var end),
            Ui.Group("Main Camera", Horizon(view)).At(0, CameraHeight, FirstNodeZ + CameraLead)
                .Add(camera)
                .Add(new ButtonClickScript { button1_z = FirstNodeZ, startTransform = start, endTransform = end, nodes = nodes })
                .Add(new BendRaycast { distance = camera.Distance, offset = camera.Offset, ap = audio }),
            Ui.Root("Sky", Layer.Backdrop)
                .Add(new SkyPainter(view, [.. Regions.All.Select(region => (region.Sky, region.Skyline))])),
            Landscape(view),
            nodes,
            MapDog.Build(new TitlePath { path = nodes.Children }));
    }

    /// <summary>
    /// The ground, painted at the horizon's depth so that it covers what lies beyond, and stops rays that way too.
    /// </summary>
    static SceneObject Horizon(CurvedView view) => new SceneObject("Ground").At(0, -CameraHeight, -HorizonDepth)
        .Add(Ground(view))
        .Add(new Collider(new(2000, 200)) { Centre = new(0, -100) });

    static SceneObject Landscape(CurvedView view)
    {
        var landscape = new SceneObject("Landscape").Add(new LevelSceneLoadingMap(view));
        foreach (int region in Enumerable.Range(0, Trail.Regions))
        {
            int chunk = region + 1;
            Resources.Register(LevelSceneLoadingMap.ChunkPath + chunk, new("Map" + chunk, () => Chunk(view, region)));

            // The markers stay beside the chunks, so that one can bring its own chunk back.
            SceneObject Marker(float along, bool isMain) => new SceneObject("Marker" + chunk).At(0, 0, view.ZOf(along))
                .Add(new LevelMapController(view) { Maptag = chunk, isLoad = isMain });
            landscape.With(
                Marker(Trail.Border(region + 1) - 40, isMain: true), Marker(Trail.Border(region + 1) + 90, isMain: false));
        }
        return landscape;
    }

    static SceneObject Chunk(CurvedView view, int region)
    {
        var chest = Standing(view, RegionPlan.Of(region).Chest).Named("Coins").Tagged(BendRaycast.CoinTag)
            .Add(new Collider(new(58, 56)) { Centre = new(0, 26) })
            .With(Sparkles(count: 3, new(50, 30)).At(0, 36));
        var chunk = Ui.Group("", Scenery(view, region), Ui.Group("Pickups", chest).Add(new InSightOnly(view)));
        return Regions.All[region].Motes is { } color ? chunk.With(Motes(view, region, Color.Hex(color))) : chunk;
    }

    /// <summary>Puffs of petals, leaves, snow or fireflies over the length of a region.</summary>
    static SceneObject Motes(CurvedView view, int region, Color color) =>
        Ui.Group("Motes", Enumerable.Range(1, 7).Select(i => view.Stand(Puff(color), new(0, Trail.Border(region) + i * 37))))
            .Add(new InSightOnly(view, new(new(-450, 0), new(400, 200))));

    static SceneObject Puff(Color color) =>
        Ui.Group("Puff", new SceneObject().At(0, 130).Add(new Particles("map_mote")
        {
            Count = 9,
            Duration = 5,
            Lifetime = 5,
            Loops = true,
            Area = new(760, 120),
            Speed = (14, 28),
            Direction = (235, 275),
            Size = (7, 12),
            Spin = (-90, 90),
            Fade = (0.2f, 0.3f),
            Colors = [color],
        }));

    static SceneObject Sparkles(int count, Vector2 area) => new SceneObject("Sparkles").Add(new Particles("sparkle")
    {
        Count = count,
        Duration = 1.4f,
        Lifetime = 1.4f,
        Loops = true,
        Area = area,
        Speed = (10, 24),
        Direction = (80, 100),
        Size = (11, 20),
        Fade = (0.3f, 0.5f),
        Colors = [Color.White, Palette.Gold],
    });

    static SceneObject CurvedNode(int level) => Ui.Group(MapLookup.NodeName(level),
        Ui.Group("Particle System 1",
            Ui.Sprite("map_node_ring").At(0, -3).Add(new Sway(1.5f) { Swell = new(0.08f), Dim = 0.3f }),
            Sparkles(count: 7, new(100, 40))),
        Ui.Sprite("map_node_locked").Named("button0"),
        Ui.Sprite(OpenNodeArt(level)).Named("button1"),
        Ui.Label("text", nodeNumber, width: 46).At(nodeFace),
        CurvedNodeStars(),

        // Two crossed boxes follow the round outline, so that a node's corners take no taps from the one behind it.
        NodeBox(new(68, 32)), NodeBox(new(48, 58))).Add(new ButtonControl());

    static SceneObject NodeBox(Vector2 size) => new SceneObject("Box").Tagged(BendRaycast.LevelTag).Add(new Collider(size));

    /// <summary>Won stars fill from the left; the empty ones are numbered from the right.</summary>
    static SceneObject CurvedNodeStars() => Ui.Group("Stars",
        Ui.Sprite("map_star_plate").As(out var plate),
        NodeStar("star", 0).As(out var first), NodeStar("star", 1).As(out var second), NodeStar("star", 2).As(out var third),
        NodeStar("star_empty", 2).As(out var noThird), NodeStar("star_empty", 1).As(out var noSecond),
        NodeStar("star_empty", 0).As(out var noFirst))
        .At(0, -21)
        .Add(new MapStarsControl
        {
            bg = plate,
            stars_1 = first,
            stars_2 = second,
            stars_3 = third,
            stars_4 = noThird,
            stars_5 = noSecond,
            stars_6 = noFirst,
        });
}
