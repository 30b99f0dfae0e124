/*
 * Offers a call for hiding interface parts that has an empty body, so it changes nothing.
 */
namespace Orchard.Game;

public sealed partial class GameUIManager : Component
{
    public void hideBearAndUI() { }
}
