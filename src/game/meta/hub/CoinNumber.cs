namespace Orchard.Game;

/// <summary>Keeps its label on the player's coins.</summary>
public sealed class CoinNumber() : OwnedCount(PrizeKind.Coins);
