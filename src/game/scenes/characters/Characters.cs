namespace Orchard.Game;

/// <summary>The game's characters, in interface units. Unless it says otherwise, a figure's origin is between its feet.</summary>
public static partial class Characters
{
    /// <summary>A mascot's origin is its middle, which is what fruit flies at; its feet are this far below.</summary>
    public const float MascotHalfHeight = 56;

    /// <summary>Makes the level screen's two mascots available as resources.</summary>
    public static void RegisterMascots()
    {
        Resources.Register("GameScene/Top/GirlAnimations", new("GirlAnimations", () =>
            new SceneObject().With(Girl().At(0, -MascotHalfHeight)).Add(new AnimationConterol())));
        Resources.Register("GameScene/Top/BearAnimations", new("BearAnimations", () =>
            new SceneObject().With(Ape().At(0, -MascotHalfHeight), ApeGauges())
                .Add(new BearAnimationControl { hitBearEffect = Effects.BearHit() })));
    }

    static SceneObject Standing(string name, float shadowWidth) =>
        Ui.Group(name, Ui.Sprite("figure_shadow").Sized(shadowWidth, shadowWidth / 5).At(0, 1));

    static bool Blinks(float t, float at) => t > at && t < at + 0.035f;
}
