namespace Orchard.Game;

/// <summary>The game's characters, in interface units. Unless it says otherwise, a figure's origin is between its feet.</summary>
public static partial class Characters
{
    static SceneObject Standing(string name, float shadowWidth) =>
        Ui.Group(name, Ui.Sprite("figure_shadow").Sized(shadowWidth, shadowWidth / 5).At(0, 1));

    static bool Blinks(float t, float at) => t > at && t < at + 0.035f;
}
