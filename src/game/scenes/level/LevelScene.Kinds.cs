namespace Orchard.Game;

// The kinds of piece and cell layer that follow the plain ones. Level files name a kind by its place in these lists.
public static partial class LevelScene
{
    /// <summary>Adds the piece and cell kinds from type index 1 up, and what the goals show on the board.</summary>
    static void AddKinds(Parts level)
    {
        foreach (var kind in PieceKinds())
            level.Game.pieceManager.Add(kind);
        foreach (var kind in CellKinds())
            level.Game.panelManager.Add(kind);

        // The level screen shows the limits and goals, so the board's own displays of them stay out of sight.
        var goals = level.Goals;
        level.Manager.With(Ui.Group("BoardDisplays",
            Ui.Group("Types").As(out goals.placeholderPanel),
            Ui.Label("TypeCount", TextStyle.Counter).As(out goals.textHolder),
            Ui.Label("Time", TextStyle.Counter).As<Label>(out goals.timeText),
            Ui.Label("Moves", TextStyle.Counter).As<Label>(out goals.movesText)).Hidden());
        (goals.TeasureGoalMack, goals.ClimberLimitMark) = (KindSkins.TreasureMarker, KindSkins.ClimberLimit);
        (goals.BossSprite, goals.bloodbar) = (Characters.Boss(), Characters.BossBloodBar());
        goals.popEffect = KindSkins.BonusSpark;
    }

    static readonly Template[] merging = Effects.MergeParticles();

    static IEnumerable<PieceDefinition> PieceKinds() =>
    [
        Special(new HorizontalPiece { HorizontalMergeEffect = merging }, KindSkins.LineAcross, score: 30),
        Special(new VerticalPiece { VerticalMergeEffect = merging }, KindSkins.LineUpright, score: 30),
        Special(new BombPiece { BoomMergeEffect = merging, doomedEffect = Effects.LitFuse() }, KindSkins.Bomb, score: 40),
        Special(new SpecialFive { isSpecial = true, fiveMergeEffect = merging, doomedEffect = Effects.Enchanted() },
            KindSkins.Rainbow, score: 50),
        Special(new SpecialSix { isSpecial = true }, KindSkins.Clearer, score: 60),
        Collectible(new TreasurePiece { isDestructible = false }, KindSkins.Treasure),
        Coloured(new MoveUpMonster { ignoreReset = true, ignorePopSpecial = true }, KindSkins.Climber),
        Coloured(new CountDownBoom { ignoreReset = true, ignorePopSpecial = true }, KindSkins.TimeBomb),
        Collectible(new LollipopPiece(), KindSkins.MangosteenOpen),

        // A destruction would open it and then destroy the opened one uncounted.
        Collectible(new LollipopPiece_2 { isDestructible = false }, KindSkins.MangosteenWhole),

        // Baskets open and shut by being reset, so they cannot ignore that.
        Coloured(new PopPieceOff { ignorePopSpecial = true }, KindSkins.BasketShut),
        Coloured(new PopPieceOn { ignorePopSpecial = true }, KindSkins.BasketOpen),

        // Picking up a coin would set off a cascade that drops the next, for minutes on a board of few colours. So coins are
        // won only by matches and blasts, and come in all six fruits, which makes the bonus phase's cascades die down.
        Coloured(new ConiPiece { ignorePopSpecial = true, weights = [1, 1, 1, 1, 1, 1] }, KindSkins.Coin),
    ];

    static IEnumerable<PanelDefinition> CellKinds() =>
    [
        new EmptyPanel { skin = BoardArt.FrameSkins(), hasStartingPiece = false, hasDefaultPanel = false, defaultStrength = 0 },
        new ShadedPanel { skin = KindSkins.Shade },
        new LockedPanel { skin = KindSkins.Lock, isInFront = true },
        Blocker(new RockPanel(), KindSkins.Ice),
        new FrostPanel { skin = KindSkins.Fence, isInFront = true },
        Blocker(new JellyPanel(), KindSkins.Stone),
        Blocker(new BlockPanel(), KindSkins.Block),
        Blocker(new PortalA(), KindSkins.PortalIn),
        Blocker(new PortalB(), KindSkins.PortalOut),
        new EmptyNoFallingPanel { skin = BoardArt.GapSkins(), hasStartingPiece = false, hasDefaultPanel = false },
        Blocker(new ChristmasTreePanel { defaultStrength = 3 }, KindSkins.Tree),
        Blocker(new ChocolatePanel(), KindSkins.Chocolate),
        Blocker(new FlowerpotPanel(), KindSkins.Flowerpot),
        Blocker(new FlowerPanel(), KindSkins.Flower),
        new RandomMonsterPanel { skin = KindSkins.Roamer, isInFront = true, defaultStrength = RandomMonsterPanel.Awake },
        new BossPanel
        {
            hasNoSkin = true,
            hasStartingPiece = false,
            defaultStrength = BossPanel.Idle,
            BossEffect = Effects.BossHit(),
        },
        Blocker(new ColorJellyPanel(), KindSkins.ColourJelly),
    ];

    // Line pieces and bombs keep their colour and are fired by matching it, so only the other two count as special.
    static PieceDefinition Special(SpecialPiece kind, Template[] skin, int score)
    {
        (kind.skin, kind.scorePerCube, kind.ignoreReset) = (skin, score, true);
        return kind;
    }

    // A collectible counts as special so that its skin number is never taken for a colour.
    static PieceDefinition Collectible(PieceDefinition kind, Template[] skin)
    {
        (kind.skin, kind.createdByMatch) = (skin, false);
        kind.isSpecial = kind.ignoreReset = kind.ignorePopSpecial = true;
        return kind;
    }

    // Unless it has weights of its own, such a kind comes in the colours of the level's fruit.
    static PieceDefinition Coloured(WeightedPiece kind, Template[] skin)
    {
        (kind.skin, kind.createdByMatch) = (skin, false);
        return kind;
    }

    static PanelDefinition Blocker(PanelDefinition kind, Template[] skin)
    {
        (kind.skin, kind.isInFront, kind.hasStartingPiece) = (skin, true, false);
        return kind;
    }
}
