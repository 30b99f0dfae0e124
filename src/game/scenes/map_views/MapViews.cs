namespace Orchard.Game;

/// <summary>Builds the level map itself, curved or flat, and what the two have in common.</summary>
public static partial class MapViews
{
    static readonly TextStyle nodeNumber = new(22, Color.White, Color.Hex(0x4A2040));
    static readonly Vector2 nodeFace = new(0, 9);

    /// <summary>The room around a node's origin that it may paint in, and the depth that its stars hang below it.</summary>
    static readonly Rect nodeExtent = new(new(-60, -35), new(60, 60));

    static readonly Rect animalExtent = new(new(-60, -6), new(60, 110));

    /// <summary>The root of the map that this launch uses.</summary>
    public static SceneObject Build(AudioPlayer audio) => GameSettings.Current.Map == MapKind.Flat ? Flat(audio) : Curved(audio);

    static IEnumerable<int> Levels => Enumerable.Range(1, Trail.Levels);

    static string OpenNodeArt(int level) => "map_node_" + Regions.All[Trail.RegionOf(level)].Node;

    /// <summary>One of the three stars on the plate under a node, counted from 0 at the left.</summary>
    static SceneObject NodeStar(string art, int slot) =>
        Ui.Sprite(art).Fitted(slot == 1 ? 26 : 22).At((slot - 1) * 22, slot == 1 ? -2 : 1).Rotated((slot - 1) * 12);

    static GroundPainter Ground(LandscapeView view) => new(view, region => RegionPlan.Of(region).BuildGround());

    /// <summary>Everything that stands in a region.</summary>
    static SceneObject Scenery(LandscapeView view, int region) => Ui.Group("Scenery",
        Ui.Group("Props", RegionPlan.Of(region).Props.Select(prop => Standing(view, prop))).Add(new InSightOnly(view)),
        Ui.Group("Animals", view.Stand(Regions.All[region].Animal(), RegionPlan.Of(region).AnimalPlace, size: 0.8f))
            .Add(new InSightOnly(view, animalExtent)));

    static SceneObject Standing(LandscapeView view, Prop prop)
    {
        var thing = Ui.Sprite(prop.ArtName).As(out Sprite sprite);
        view.Stand(thing.Pivoted(0.5f, Prop.Foot / sprite.Size.Y), prop.Place, prop.Size);
        float offset = MathF.Abs(prop.Place.X * 0.37f + prop.Place.Y * 0.11f) % 1;
        return prop.Drawing switch
        {
            "windmill" => thing.With(Ui.Sprite("map_windmill_sails").At(0, 116).Add(new Sway(9) { Turns = -1, Offset = offset })),
            "boat" or "duck" => thing.Add(new Sway(3.4f) { Degrees = 4, Offset = offset }),
            "sheep" or "camel" or "flamingo" or "penguin" =>
                thing.Add(new Sway(2.2f) { Swell = new(-0.01f, 0.025f), Offset = offset }),
            "palm" or "palm_date" or "sunflowers" or "daisies" or "tulips" or "poppies" or "glowflowers" =>
                thing.Add(new Sway(3.8f) { Degrees = 2.5f, Offset = offset }),
            _ => thing,
        };
    }
}
