namespace Orchard.Workshop;

/// <summary>A board as text, top row first.</summary>
public static class BoardText
{
    /// <summary>
    /// The letters of the colours: blueberry, yellow lemon, green pear, red strawberry, peach, violet grape, orange, sauce.
    /// </summary>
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

    /// <summary>
    /// A line for the walls below cells and one for those to their left, each as x,y/kind:strength; empty without walls.
    /// </summary>
    public static string Walls(BoardLayout layout)
    {
        return Line("below", layout.subPanelTBArray, layout.spTBStrength)
            + Line("left of", layout.subPanelLRArray, layout.spLRStrength);

        string Line(string side, int[] kinds, int[] strengths)
        {
            int row = layout.gm.boardWidth + 1;
            string walls = string.Join(' ', Enumerable.Range(0, kinds.Length).Where(i => kinds[i] != 0 || strengths[i] != 0)
                .Select(i => $"{i % row},{i / row}/{kinds[i]}:{strengths[i]}"));
            return walls == "" ? "" : $"Walls {side}: {walls}\n";
        }
    }

    static string Of(Board cell)
    {
        string piece = cell.isFilled
            ? $"{Colours[cell.piece.slotNum]}{PieceMarks[Array.IndexOf(cell.gm.pieceTypes, cell.pd)]}".Trim()
            : cell.pnd.hasStartingPiece ? "_" : "";
        var layers = cell.panel.pi.Where(layer => layer.pnd is not BasicPanel)
            .Select(layer => layer.pnd is EmptyPanel
                ? "."
                : $"/{Array.IndexOf(cell.gm.panelTypes, layer.pnd)}:{layer.durability}");
        return piece + string.Concat(layers);
    }
}
