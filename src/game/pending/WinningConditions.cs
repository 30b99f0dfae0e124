/*
 * Holds flags for the kinds of level; the win check answers false whatever they say.
 */
namespace Orchard.Game;

public sealed partial class WinningConditions : Component
{
    public bool isBossGame, isAttackBearGame, isRandomMonsterGame, isUpMonsterGame, collectedAll;

    public bool isPlayerWon() => false;
}
