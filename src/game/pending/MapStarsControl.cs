/*
 * Holds a background and six star objects, which must be supplied when the component is created.
 */
namespace Orchard.Game;

public sealed partial class MapStarsControl : Component
{
    public required SceneObject bg, stars_1, stars_2, stars_3, stars_4, stars_5, stars_6;
}
