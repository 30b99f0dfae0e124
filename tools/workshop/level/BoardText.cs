namespace Orchard.Workshop;

/// <summary>A board as text, top row first.</summary>
public static class BoardText
{
    /// <summary>The letters of the colours: blueberry, yellow lemon, green pear, red strawberry, peach, violet grape, orange, sauce.</summary>
    public const string Colours = "bygrpvos";

    /// <summary>The marks of the piece kinds after the plain one, by type index.</summary>
    public const string PieceMarks = " -|*@#TM!lL()$";

    /// <summary>Each cell is its colour, its piece's mark and its layers as kind:strength; "." is a hole and "_" a gap.</summary>
    public static string Of(GameManager game)
    {
        int width = game.Cells.Max(cell => Of(cell).Length);
        return string.Join('\n', Enumerable.Range(0, game.boardHeight).Reverse().Select(y =>
            string.Join(' ', Enumerable.Range(0, game.boardWidth).Select(x => Of(game.board[x, y]).PadRight(width))).TrimEnd()));
    }

    static string Of(Board cell)
    {
        string piece = cell.isFilled
            ? $"{Colours[cell.piece.slotNum]}{PieceMarks[Array.IndexOf(cell.gm.pieceTypes, cell.pd)]}".Trim()
            : cell.pnd.hasStartingPiece ? "_" : "";
        var layers = cell.panel.pi.Where(layer => layer.pnd is not BasicPanel)
            .Select(layer => layer.pnd is EmptyPanel ? "." : $"/{Array.IndexOf(cell.gm.panelTypes, layer.pnd)}:{layer.durability}");
        return piece + string.Concat(layers);
    }
}
