/*
 * Audits a board at rest and describes the first fault it meets, or returns null. FindFault checks
 * the cells one by one, then looks for shown visuals that no cell's piece owns, then for entries
 * in the goal lists whose piece or panel has gone from its cell. Each check yields null when it
 * holds, so the ?? chain moves on and stops at the first message. The checks presume that nothing
 * moves: a piece caught in mid-fall would count as misplaced.
 */
namespace Orchard.Workshop;

/// <summary>What must hold of a board at rest.</summary>
public static class BoardAudit
{
    /// <summary>The first thing wrong with the board, or null.</summary>
    public static string? FindFault(GameManager game, WinningConditions goals) =>
        game.Cells.Select(FaultOf).FirstOrDefault(fault => fault is not null) ?? StrayVisual(game)
        ?? Ghost<TreasurePiece>(goals.treasureList) ?? Ghost<MoveUpMonster>(goals.upMonsterList) ?? Ghost<PopPiece>(goals.PopList)
        ?? Ghost<ChocolatePanel>(goals.chocolatePanelList) ?? Ghost<FlowerPanel>(goals.flowerList)
        ?? Ghost<RandomMonsterPanel>(goals.randomMosnsterList) ?? Ghost<ColorJellyPanel>(goals.ColorJellyList)
        ?? Ghost<ShadedPanel>(goals.shadeList) ?? Ghost<BossPanel>(goals.bossPanelList)
        ?? Ghost<FlowerpotPanel>(goals.flowerpotList);

    /// <summary>
    /// The order matters: an empty cell returns before the checks that read cell.piece.
    /// </summary>
    static string? FaultOf(Board cell)
    {
        if (cell.panel.pi.Exists(layer => layer.frontPanel?.IsShown == false || layer.backPanel?.IsShown == false))
            return $"a layer at {cell} is hidden";
        // An empty cell is a fault only if it may hold a piece, needs one and is certain to be
        // fed; otherwise the hole may stay.
        if (!cell.isFilled)
            return cell.pnd.hasStartingPiece && cell.replacementNeeded() && IsFed(cell)
                ? $"a hole at {cell} could be filled"
                : null;
        if (cell.StandsInLine())
            return $"a line stands at {cell}";
        if (cell.piece.thisPiece is not { IsShown: true } visual)
            return $"the piece at {cell} is hidden";
        // A drift of up to a quarter of the cell size is tolerated: with a size of 80, an offset
        // of 20 passes and 21 does not.
        float offset = (visual.WorldPosition - cell.position).AsVector2().Length();
        return offset > cell.gm.size / 4 ? $"the piece at {cell} is misplaced" : null;
    }

    static string? StrayVisual(GameManager game) =>
        game.pieceManager.Children.Where(visual => visual.IsShown).Except(game.Cells.Select(cell => cell.piece?.thisPiece))
            .FirstOrDefault() is { } stray ? $"a visual belongs to no piece: {stray.Name}" : null;

    // Under side gravity a hexagon draws one of its two uphill neighbours, so a gap is only certain to fill when both feed it.
    static bool IsFed(Board cell) => cell.gm.newPieceMode == NewPieceMethod.Appear || IsFedByGravity(cell);

    /// <summary>
    /// The cast relies on each Gravity value matching the BoardDirection that pieces fall towards,
    /// so its opposite is uphill.
    /// </summary>
    static bool IsFedByGravity(Board cell) => (cell.gm.boardType, cell.gm.currentGravity) switch
    {
        (BoardType.Hexagon, Gravity.LEFT) => IsFed(cell, BoardDirection.TopRight) && IsFed(cell, BoardDirection.BottomRight),
        (BoardType.Hexagon, Gravity.RIGHT) => IsFed(cell, BoardDirection.TopLeft) && IsFed(cell, BoardDirection.BottomLeft),
        (_, var gravity) => IsFed(cell, ((BoardDirection)gravity).Opposite()),
    };

    // Pieces fall through holes, so the source is the first cell uphill that is not one.
    static bool IsFed(Board cell, BoardDirection uphill) => cell.IsOpenTowards(uphill)
        && (cell.boardEnumToReference(uphill) is not { } source
            || source.allowGravity() || (source.pnd is EmptyPanel && IsFed(source, uphill)));

    /// <summary>
    /// An entry is stale if its piece has turned into another kind, or if its cell now holds a
    /// different piece.
    /// </summary>
    static string? Ghost<T>(List<GamePiece> listed) =>
        listed.Find(piece => piece.pd is not T || piece.master.piece != piece) is { } ghost ? Describe<T>(ghost.master) : null;

    /// <summary>
    /// Any layer of the stack may match, so a listed panel that lies under others still counts as
    /// present.
    /// </summary>
    static string? Ghost<T>(List<BoardPanel> listed) =>
        listed.Find(stack => !stack.pi.Exists(layer => layer.pnd is T)) is { } ghost ? Describe<T>(ghost.master) : null;

    static string Describe<T>(Board cell) => $"a {typeof(T).Name} is listed at {cell} but is not there";
}
