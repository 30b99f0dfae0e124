namespace Orchard.Game;

// The gates that decide whether a refill brings something other than a fruit.
public sealed partial class WinningConditions
{
    public bool canSpawnTreasure() => isTreasureGame && treasureList.Count < maxOnScreen && Roll(chanceToSpawn);

    public bool canSpawnUpMonster() =>
        isUpMonsterGame && upMonsterList.Count < upMonsterMaxOnScreen
        && gm.gameState != GameState.GameFinalizing && Roll(upMonsterChanceToSpawn);

    public bool canSpawnCountdownBoom() => isHaveCountDownBoom && Roll(countDownBoomSpawn);

    public bool canSpawnPopOff() => isHavePopPiece && Roll(PopPieceSpawn);

    public bool canSpawCoin() => Roll(CoinSpawn);

    /// <summary>The type of the next treasure: those still needed take turns.</summary>
    public int TreasureTypeSpawn()
    {
        typeActive.Clear();
        typeActive.AddRange(Enumerable.Range(0, spawnTreasuerType.Length).Where(type => spawnTreasuerType[type] > 0));
        treasureSpawned++;
        return typeActive.Count == 0 ? 0 : typeActive[treasureSpawned % typeActive.Count];
    }

    /// <summary>Passes one time in ⌊100 / percent⌋, so always above 50.</summary>
    static bool Roll(int percent) => percent > 0 && Dice.Range(0, 100 / percent) == 0;
}
