/*
 * Assembles the orchard scenery as one tree of scene objects, listed from the sky through hills,
 * meadow and basket to the logo. Small helpers make the repeated pieces and attach their Sway,
 * deriving its offset from position or colour so that neighbours differ. Nothing is random or
 * stored here, so each call builds the same layout.
 */
namespace Orchard.Game;

/// <summary>The orchard behind the loading bar and the title. It moves by the clock, so the two join up.</summary>
static class TitleBackdrop
{
    /// <summary>
    /// The petals' StartDelay is minus one Lifetime, -8 against 8, so change the two together.
    /// </summary>
    public static SceneObject Build() => Ui.Root("Backdrop", Layer.Backdrop,
        Ui.Backdrop("title_sky"),
        Ui.Sprite("rays").Fitted(900).At(0, 225).Faded(0.28f).Add(new Sway(90) { Turns = -1 }),
        Ui.Group("Clouds",
            Cloud(0, -170, 345, 0.9f), Cloud(1, 175, 95, 0.7f), Cloud(1, -150, 80, 0.55f), Cloud(0, 200, 365, 0.6f),
            Cloud(1, -480, 250, 1.2f), Cloud(0, 500, 220, 1.1f), Cloud(1, 40, 510, 1)),
        Ui.Backdrop("title_hills").With(Ui.Sprite("title_sails").At(122, 50).Add(new Sway(9) { Turns = -1 })),
        Ui.Backdrop("title_meadow")
            .With(Tree(1, -560, -300, 1), Tree(1, 570, -290, 0.95f), Tree(0, -262, -250, 1), Tree(2, 268, -246, 0.96f)),
        Basket().At(0, -116).Scaled(0.92f),
        Ui.Group("Bushes", Bush(-610, 1.3f), Bush(-400, 0.9f), Bush(-230, 1), Bush(230, 1), Bush(420, 0.85f), Bush(620, 1.3f))
            .Add(new ScreenEdge(-1)),
        Butterfly(-150, -250, 0), Butterfly(130, 20, 0.4f),
        new SceneObject("Petals").At(-60, 120).Add(new Particles("title_petal")
        {
            Loops = true,
            Unscaled = true,
            StartDelay = -8,
            Count = 34,
            Lifetime = 8,
            Area = new(1300, 800),
            Size = (9, 15),
            Speed = (25, 50),
            Direction = (-60, -25),
            Spin = (-90, 90),
            Fade = (0.15f, 0.25f),
        }),
        Ui.Sprite("title_logo").At(0, 232).Add(new Sway(4) { Travel = new(0, 6) }));

    /// <summary>
    /// Dividing by the scale gives small clouds a larger Sway value: 40 / 0.5 would be 80, while 40
    /// / 1.25 is 32.
    /// </summary>
    static SceneObject Cloud(int shape, float x, float y, float scale) =>
        Ui.Sprite($"title_cloud_{shape}").At(x, y).Scaled(scale)
            .Add(new Sway(40 / scale) { Travel = new(45, 0), Offset = x / 300 });

    static SceneObject Tree(int fruit, float x, float y, float scale) =>
        Ui.Sprite($"title_tree_{fruit}").Pivoted(0.5f, 0.04f).At(x, y).Scaled(scale)
            .Add(new Sway(5) { Degrees = 1.1f, Offset = x / 900 });

    /// <summary>
    /// The sign of x goes to the horizontal scale only, so bushes left of centre are mirrored: x
    /// -610 at 1.3 gives (-1.3, 1.3).
    /// </summary>
    static SceneObject Bush(float x, float scale) =>
        Ui.Sprite("title_bush").Pivoted(0.5f, 0).At(x, -404).Scaled(MathF.CopySign(scale, x), scale);

    /// <summary>
    /// The fruit are listed between the handle and the basket, so keep that order when adding more.
    /// </summary>
    static SceneObject Basket() => Ui.Group("Basket",
        Ui.Sprite("title_basket_handle").At(0, 118),
        Fruit(5, -52, 112, 92, 14), Fruit(2, 50, 116, 96, -12), Fruit(6, 0, 108, 84, 0),
        Fruit(1, -82, 62, 84, 16), Fruit(4, 82, 64, 82, -14), Fruit(0, 34, 56, 74, -6), Fruit(3, -22, 64, 92, 8),
        Ui.Sprite("title_basket"));

    /// <summary>
    /// The colour picks the sprite and also sets the offset, from 0 for colour 0 to 2.22 for colour
    /// 6, so fruit of different colours get different offsets.
    /// </summary>
    static SceneObject Fruit(int colour, float x, float y, float size, float tilt) =>
        Ui.Sprite($"fruit_{colour}").Fitted(size).At(x, y).Rotated(tilt)
            .Add(new Sway(2.4f) { Travel = new(0, 3), Degrees = 3, Offset = colour * 0.37f });

    /// <summary>
    /// Three nested objects carry one Sway each, so the wing beat, the bobbing tilt and the wide
    /// drift stay separate; all three share the offset.
    /// </summary>
    static SceneObject Butterfly(float x, float y, float offset) =>
        Ui.Group("Butterfly",
            Ui.Group("Flutter",
                Ui.Sprite("title_butterfly").Scaled(0.7f, 0.9f).Add(new Sway(0.4f) { Swell = new(0.45f, 0), Offset = offset }))
                .Add(new Sway(2.3f) { Travel = new(0, 16), Degrees = 18, Offset = offset }))
            .At(x, y).Add(new Sway(11) { Travel = new(60, 14), Offset = offset });
}
