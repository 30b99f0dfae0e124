/*
 * Offers two calls on a panel, both with empty bodies, so neither changes anything.
 */
namespace Orchard.Game;

public sealed partial class PanelPlay : Component
{
    public void setPanelLevelNum() { }
    public void PlayMoveIn() { }
}
