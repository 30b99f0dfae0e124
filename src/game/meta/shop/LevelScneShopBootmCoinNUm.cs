namespace Orchard.Game;

/// <summary>Marks the coin counter at the bottom of the shop.</summary>
public sealed class LevelScneShopBootmCoinNUm : Component;
