namespace Orchard.Game;

// The goals and limits that a level file sets, with their counters and lists. A goal counts for the win when both its
// "Game" and its "RequiredWin" flag are set; its "EndsGame" flag ends the level as soon as it is met.
public sealed partial class WinningConditions : Component
{
    public GameManager gm = null!;
    public GameUIManager gum = null!;

    /// <summary>Off, the level screen starts the level when its goal panel has slid in.</summary>
    public bool startGameImmediately = true;

    /// <summary>The level ends as soon as every enabled goal is collected.</summary>
    public bool isMultiCollectGame;

    /// <summary>Seconds between two recounts, and between two end checks.</summary>
    public float checkSpeed = 1;

    // Time and moves
    public bool isTimerGame;
    public float TimeGiven = 120, timeKeeper;
    public bool isMaxMovesGame;
    public int allowedMoves = 40;

    // Score
    public bool isScoreGame = true, scoreRequiredWin = true, scoreEndsGame;
    public int scoreToReach = 10_000, scoreMilestone2 = 20_000, scoreMilestone3 = 30_000;

    // Shaded cells
    public bool isClearShadedGame, shadesRequiredWin = true, shadesEndsGame, shadesCollect;
    public int shadesRequiredNeed = 4;
    public readonly List<BoardPanel> shadeList = [];

    // Colours, which a bear level shows as the bear's life
    public bool isGetTypesGame, typesRequiredWin = true, typeEndsGame, collectedAll;
    public int[] numToGet = new int[9];
    public bool isAttackBearGame, initBearlife = true, isHaveAttackCount;
    public float totalbearlife;
    public int AttackCount = 4;

    // Treasure
    public bool isTreasureGame, treasureRequiredWin = true, treasureEndsGame, treasureCollect;

    /// <summary>The treasures still to bring down, by type.</summary>
    public int[] spawnTreasuerType = [];
    public List<Vector2> treasureGoal = [];
    public int maxOnScreen = 2, chanceToSpawn = 10, numOfTreasures = 3, treasureSpawned;
    public readonly List<int> typeActive = [];
    public readonly List<GamePiece> treasureList = [];

    // Christmas trees
    public bool isChristmasTreeGame, christmasTreeRequiredWin = true, christmasTreeEndsGame, isChristmastreeCollect;
    public int christmasTreeRequiredNeed = 3;

    // Climbing monsters
    public bool isUpMonsterGame, upMonsterRequiredWin = true, upMonsterEndsGame, upMonsterCollectAll;

    /// <summary>Which monster skins may spawn.</summary>
    public bool[] numOfupMonster = [];
    public int upMonsterMaxOnScreen = 2, upMonsterChanceToSpawn = 10;

    /// <summary>The cells that no monster may reach.</summary>
    public List<Vector2> upMonsterGoal = [];

    /// <summary>The monsters still to destroy, by skin.</summary>
    public int[] upMonsterCollected = [];
    public readonly List<GamePiece> upMonsterList = [];

    // Time bombs
    public bool isHaveCountDownBoom;
    public int countDownBoomSpawn = 10, BoomMoves = 10;

    // Chocolate and flowers
    public readonly List<BoardPanel> chocolatePanelList = [], flowerpotList = [], flowerList = [], destroyFlower = [];

    /// <summary>A chocolate was hit since the last move, so none spreads.</summary>
    public bool isDestroyChoc;

    // The boss
    public bool isBossGame, isBossRequiredWin = true, bossEndGame, isBossDead;
    public int totalbloodcount;
    public readonly List<BoardPanel> bossPanelList = [];

    // Colour jelly
    public bool isColorJellyGame, isColorJellyRequiredWin = true, isColorJellyEnd, isColorJellyCollect;
    public int needColorJelly;
    public readonly List<BoardPanel> ColorJellyList = [];

    // Jelly: kept in the level file, used by no rule
    public bool isJellyGame, isJellyRequiredWin = true, isJellyEnd;
    public int needJelly;

    // Pop pieces and coins
    public bool isHavePopPiece;
    public int PopPieceSpawn = 10, CoinSpawn = 10;
    public readonly List<GamePiece> PopList = [];

    // Line pieces, bombs and colour bombs to fire
    public bool isCollectSpecialHV, SpecialHVRequiredWin = true, isSpecialHVCollect;
    public bool isCollectSpecialBoom, SpecialBoomRequiredWin = true, isSpecialBoomCollect;
    public bool isCollectSpecialRainbow, SpecialRainbowRequiredWin = true, isSpecialRainbowCollect;
    public int SpecialHVNeed, SpecialBoomNeed, SpecialRainbowNeed;

    // Random monsters
    public bool isRandomMonsterGame, randomMonsterRequiredWin = true, randomMonsterCollect;
    public int randomMonsterNeed;
    public readonly List<BoardPanel> randomMosnsterList = [];

    /// <summary>For each monster of the list, the moves it stays stunned.</summary>
    public readonly List<int> randomMonsterMove = [];

    // Lollipops
    public bool isLollipopGame, LollipopRequiredWin = true, isLollipopCollect;
    public int lollipopNeed;

    // The bonus phase
    public bool specialTheLeftovers = true, popSpecialsBeforeEnd = true;
    public float secondsPerSpecial = 5;
    public int movesPerSpecial = 5;
    public readonly List<Board> specialLeftOvers = [];
    public GamePiece? popPiece;
    public Board? selected_temp;
    public bool CanDropCoin;

    /// <summary>The level screen may show its last-five-moves badge.</summary>
    public bool CanPopLeftSteps = true;

    /// <summary>The end-of-level sequence has started; a continue clears this.</summary>
    public bool isGameOver;

    /// <summary>The moves or the score ended the level, so the remaining specials are not fired.</summary>
    public bool GameOverWithOutSpecial;

    /// <summary>Why the level stopped without a win.</summary>
    public NoMoreType noMoreType;

    /// <summary>The answer to the continue offer; 0 until one is given.</summary>
    public int isBuy;

    public const int OfferTaken = 1, OfferDeclined = 2;
}
