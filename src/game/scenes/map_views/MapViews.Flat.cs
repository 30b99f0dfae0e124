/*
 * Builds the flat map: one long strip of landscape with the level buttons over it, which
 * MapMoveEvent is given bounds for. The root shrinks strip units to the screen, while the
 * landscape and each button are scaled back up by 1 / StripUnit, so drawings keep their interface
 * size. Flat lays out the strip and calls FlatNode for each level's button.
 */
namespace Orchard.Game;

public static partial class MapViews
{
    /// <summary>The strip's bounds in world units, and where on the screen it holds the player's level.</summary>
    const float StripTop = 1.9f, StripBottom = -43.9f, FocusScreenY = -140;

    /// <summary>Interface units to a unit of the strip, such that its length just spans its bounds.</summary>
    const float StripUnit = (StripTop - StripBottom) / MapMoveEvent.Length / Camera.UiScale;

    static readonly Template tapEffect = new("click", () => new SceneObject()
        .Add(new DestoryByMyself())
        .Add(new SetRenderQueue { renderQueue = SetRenderQueue.OrdinaryQueue + 1 })
        .Add(new Particles("sparkle")
        {
            Count = 12,
            Speed = (90, 170),
            Drag = 3,
            Size = (14, 24),
            Colors = [Color.White, Palette.Gold],
        }));

    static SceneObject Flat(AudioPlayer audio)
    {
        // Strip units to a unit of ground along the path, chosen so that the last level lies
        // exactly at MapMoveEvent.Length.
        float unitsAlong = MapMoveEvent.Length / Trail.Node(Trail.Levels).Y;
        var landscape = new SceneObject("Landscape").Scaled(1 / StripUnit);
        // The landscape's own unit is an interface unit, so the factors are 9 and unitsAlong *
        // StripUnit here, but 9 / StripUnit and unitsAlong for the buttons, which lie in strip
        // units. Both pairs must agree, or the nodes leave the painted path.
        var view = new FlatView(landscape, new(9, unitsAlong * StripUnit));
        landscape.With(
            new SceneObject("Ground").Ordered(-1).Add(Ground(view)).Add(new Collider(Collider.Everywhere)),
            Ui.Group("Regions", Enumerable.Range(0, Trail.Regions).Select(region => Scenery(view, region))));
        var buttons = Ui.Group("map", Levels.Select(level =>
                FlatNode(level, audio).At(Trail.Node(level) * new Vector2(9 / StripUnit, unitsAlong)).Scaled(1 / StripUnit)))
            .Ordered(1).Add(new InSightOnly(view, nodeExtent));
        // Cancels the root's height: StripTop + (FocusScreenY * UiScale − StripTop) leaves the
        // start of the path at −140 interface units while the strip itself is at 0.
        var content = Ui.Group("Content", landscape, buttons).At(0, (FocusScreenY - StripTop / Camera.UiScale) / StripUnit);
        // MapScene.Build finds this object by the name Strip, so renaming it loses the website
        // button.
        var strip = Ui.Group("Strip", content).Add(new MapMoveEvent { map = buttons, min_y = StripBottom, max_y = StripTop });
        return Ui.Group("FlatMap", strip).OnLayer(Layer.Backdrop).At(0, StripTop).Scaled(Camera.UiScale * StripUnit);
    }

    static SceneObject FlatNode(int level, AudioPlayer audio)
    {
        var button = new ButtonSprite
        {
            audioPlayer = audio,
            fullbg = OpenNodeArt(level),
            emptybg = "map_node_grey",
            click = tapEffect,
        };
        var node = Ui.Group(MapLookup.NodeName(level),
            Ui.Sprite("").Named("Background").As(out var background),
            Ui.Label("Label", nodeNumber, width: 46).At(nodeFace).As(out var number),
            Ui.Sprite("map_star_plate").Named("Bg").At(0, -21).With(
                NodeStar("star_empty", 0).Named("Sprite 1").As(out Sprite first),
                NodeStar("star_empty", 1).Named("Sprite 2").As(out Sprite second),
                NodeStar("star_empty", 2).Named("Sprite 3").As(out Sprite third)));
        // Checked once, while building, so the ring does not move if the current level changes
        // later.
        if (level == GameDataManager.Instance.getCurrentLevelNum())
            node.With(Ui.Sprite("map_node_ring").At(0, -3, 0.01f).Add(new Sway(1.5f) { Swell = new(0.08f), Dim = 0.3f }));
        // The clip scales only the background and number, to 1.25, then 0.92, and back to 1, so
        // they end at the size they began.
        return node.Clickable(new(70, 60), button.openPlayPanel)
            .Add(button)
            .Add(new ScoreStarFromMemory
            {
                fullStar = "star",
                emptyStar = "star_empty",
                stars_1 = first,
                stars_2 = second,
                stars_3 = third,
            })
            .Add(new Animator(new Clip("LevelBtnScale", 0.45f,
                t => background.Scale = number.Scale = new(Clip.Keys(t, (0, 1), (0.3f, 1.25f), (0.65f, 0.92f), (1, 1))))));
    }
}
