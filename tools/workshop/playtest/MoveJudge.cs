/*
 * Scores a swap so that the player can compare moves; only the order of the scores matters, not
 * their unit. Rate sends combinations of special pieces to RateCombination and otherwise gathers
 * the cells of the lines made. Both add up what the move creates, fires and clears, with bonuses
 * for whatever the goals still need. Pieces are looked up through Move.PieceAt, which shows the
 * board as if the swap were made, because the board itself is left unswapped.
 */
namespace Orchard.Workshop;

/// <summary>Rates moves by what a player can see: what they clear now, never what may fall in afterwards.</summary>
sealed class MoveJudge(GameManager game, WinningConditions goals)
{
    /// <summary>Null for a swap that would only be swapped back.</summary>
    public float? Rate(Move move)
    {
        if (move.IsCombination)
            return RateCombination(move);
        // A set, because lines can share cells and each should be cleared only once.
        var (matched, worth) = (new HashSet<Board>(), 0f);
        foreach (var cell in new[] { move.From, move.To })
        {
            var lines = move.LinesThrough(cell);
            if (lines.Count == 0)
                continue;
            matched.Add(cell);
            lines.ForEach(matched.UnionWith);
            // Lines leave out the swapped cell, hence the + 1: three other cells make a line of
            // four.
            worth += WorthOfMaking(lines.Max(line => line.Count) + 1, lines.Count > 1);
        }
        if (matched.Count == 0)
            return null;
        // A neighbour is hit once for each matched cell it touches, so a panel beside two of them
        // scores twice.
        foreach (var cell in matched)
            worth += cell.allNeighbourBoards.Sum(neighbour => WorthOfHitting(neighbour, move.PieceAt(cell)!.slotNum));
        // Blasts go one step only: a special piece caught in one does not set off its own here.
        var blasted = matched.SelectMany(cell => Blast(cell, move.PieceAt(cell)!.pd));
        return worth + matched.Sum(cell => WorthOfFiring(move.PieceAt(cell)!.pd)) + WorthOfClearing(matched.Union(blasted), move);
    }

    float RateCombination(Move move)
    {
        var (first, second) = (move.From.piece!, move.To.piece!);
        // The piece that decides which colour a SpecialFive clears; the other combinations do not
        // use it.
        var partner = first.pd is SpecialFive ? second : first;
        // The first matching arm wins, so a pair of SpecialFive must come before the arms for a
        // single one. With an ordinary partner Blast is empty, and Append still clears the cell
        // itself.
        var cleared = (first.pd, second.pd) switch
        {
            (SpecialSix, _) or (_, SpecialSix) or (SpecialFive, SpecialFive) => game.Cells,
            (SpecialFive, _) or (_, SpecialFive) => game.Cells
                .Where(cell => cell.isFilled && cell.piece.slotNum == partner.slotNum)
                .SelectMany(cell => Blast(cell, partner.pd).Append(cell)),
            (BombPiece, BombPiece) => game.getBoardsFromDistance(move.To, 0, 2),
            (BombPiece, _) or (_, BombPiece) => Cross(move.To, 1),
            _ => Cross(move.To, 0),
        };
        return WorthOfFiring(first.pd) + WorthOfFiring(second.pd) + WorthOfClearing(cleared.Distinct(), move);
    }

    /// <summary>
    /// A reach of 0 gives one row and one column, a reach of 1 gives three of each.
    /// </summary>
    IEnumerable<Board> Cross(Board centre, int reach) =>
        game.Cells.Where(cell => Math.Abs(cell.X - centre.X) <= reach || Math.Abs(cell.Y - centre.Y) <= reach);

    IEnumerable<Board> Blast(Board centre, PieceDefinition? kind) => kind switch
    {
        HorizontalPiece => game.Cells.Where(cell => cell.Y == centre.Y),
        VerticalPiece => game.Cells.Where(cell => cell.X == centre.X),
        BombPiece => game.getBoardsFromDistance(centre, 1),
        _ => [],
    };

    /// <summary>
    /// The longest line is tested first, so a crossed line of five rates as a five: 20, or 80 while
    /// that goal is open.
    /// </summary>
    float WorthOfMaking(int length, bool crossed) =>
        length >= 5 ? 20 + WorthOf(goals.isCollectSpecialRainbow && goals.SpecialRainbowNeed > 0, 60)
        : crossed ? 9 + WorthOf(goals.isCollectSpecialBoom && goals.SpecialBoomNeed > 0, 30)
        : length == 4 ? 6 + WorthOf(goals.isCollectSpecialHV && goals.SpecialHVNeed > 0, 12)
        : 0;

    float WorthOfFiring(PieceDefinition? kind) => kind switch
    {
        HorizontalPiece or VerticalPiece => WorthOf(goals.isCollectSpecialHV && goals.SpecialHVNeed > 0, 12),
        BombPiece => WorthOf(goals.isCollectSpecialBoom && goals.SpecialBoomNeed > 0, 30),
        SpecialFive => WorthOf(goals.isCollectSpecialRainbow && goals.SpecialRainbowNeed > 0, 60),
        _ => 0,
    };

    /// <summary>
    /// A cell whose piece or panel cannot be destroyed is only hit. The null colour marks a hit
    /// that comes from no particular colour.
    /// </summary>
    float WorthOfClearing(IEnumerable<Board> cells, Move move) => cells.Sum(cell =>
        move.PieceAt(cell) is { pd: { isDestructible: true } and not LollipopPiece } piece && cell.panel.isDestructible()
            ? WorthOfTaking(cell, piece)
            : WorthOfHitting(cell, null));

    // Low cells are worth a little more, since clearing them stirs more of the board.
    float WorthOfTaking(Board cell, GamePiece piece) =>
        0.5f - 0.03f * cell.Y
        + WorthOf(Wants(piece.slotNum), piece.slotNum == GamePiece.SauceSkin ? 15 : 2.5f)
        + WorthOf(piece.slotNum == GamePiece.OrangeSkin && Wants(GamePiece.SauceSkin), 2)
        + WorthOf(cell.pnd is LockedPanel, 2)
        + WorthOf(cell.panel.pi.Exists(layer => layer.pnd is ShadedPanel) && goals.shadesRequiredNeed > 0, 6)
        + WorthOf(piece.pd is MoveUpMonster, 25 + 5 * cell.Y)
        + WorthOf(piece.pd is CountDownBoom, 30)
        + WorthOf(!goals.treasureCollect && LiesUnderTreasure(cell), 6);

    bool LiesUnderTreasure(Board cell) =>
        goals.treasureList.Exists(treasure => treasure.master.X == cell.X && treasure.master.Y > cell.Y);

    /// <summary>
    /// A ColorJellyPanel answers to one colour, stored one higher in its durability: colour 2
    /// matches durability 3. A null colour matches any.
    /// </summary>
    float WorthOfHitting(Board cell, int? colour) => cell.pnd switch
    {
        BossPanel => 5,
        RandomMonsterPanel => cell.panel.durability == RandomMonsterPanel.Stunned ? 22 : 9,
        ChristmasTreePanel => 7,
        ColorJellyPanel => WorthOf(colour is null || colour + 1 == cell.panel.durability, 14),
        ChocolatePanel => 4,
        RockPanel or FrostPanel or JellyPanel or FlowerPanel => cell.panel.pi.Count > 2 ? 4 : 2.5f,
        _ => WorthOf(cell.pd is LollipopPiece or LollipopPiece_2 && goals.lollipopNeed > 0, 9),
    };

    /// <summary>
    /// In a bear game a colour stays wanted for as long as it is listed; elsewhere only until
    /// enough has been collected.
    /// </summary>
    bool Wants(int colour) =>
        goals.isGetTypesGame && goals.numToGet[colour] > 0
        && (goals.isAttackBearGame || goals.Remaining(GoalKind.Colour, colour) > 0);

    static float WorthOf(bool applies, float worth) => applies ? worth : 0;
}
