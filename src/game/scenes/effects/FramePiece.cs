namespace Orchard.Game;

/// <summary>
/// The stretch of the board's frame that runs through one empty cell, put together a quarter at a time. The cell's border
/// code says which of its sides the frame runs along. A code cannot tell every corner, so those are read from the board.
/// </summary>
/// <param name="code">Null for a gap that nothing falls through, which has no code and is framed wherever it ends.</param>
sealed class FramePiece(int? code) : Visual
{
    public const int LastCode = 40;

    const float Half = BoardArt.Cell / 2;

    /// <summary>The border codes with a played cell on each side.</summary>
    static readonly int[]
        above = [2, 4, 5, 6, 7, 17, 18, 24, 29, 32, 34, 38],
        below = [2, 3, 4, 5, 10, 15, 16, 24, 30, 31, 36, 40],
        left = [2, 3, 4, 6, 8, 15, 17, 23, 25, 27, 30, 32],
        right = [2, 3, 5, 6, 9, 16, 18, 23, 26, 28, 29, 31];

    public override Rect Bounds => Rect.Around(Vector2.Zero, new(BoardArt.Cell));

    public override void Paint(Canvas canvas)
    {
        var gm = VrexUtils.gm;
        if (gm.boardType == BoardType.Hexagon)
            return;
        var cell = Vector2.Round((Owner.Position - gm.board[0, 0].localPos).AsVector2() / gm.size);
        bool Borders(int x, int y) => IsBeyondFrame(gm, (int)cell.X + x, (int)cell.Y + y);
        bool Side(int x, int y, int[] codes) => code is { } known ? Array.IndexOf(codes, known) >= 0 : Borders(x, y);
        for (int x = -1; x <= 1; x += 2)
            for (int y = -1; y <= 1; y += 2)
                PaintQuarter(canvas, new(x, y),
                    beside: Side(x, 0, x < 0 ? left : right), over: Side(0, y, y < 0 ? below : above), diagonal: Borders(x, y));
    }

    bool IsBeyondFrame(GameManager gm, int x, int y) => x >= 0 && y >= 0 && x < gm.boardWidth && y < gm.boardHeight
        && (code is null
            ? gm.board[x, y].pnd is not EmptyNoFallingPanel
            : !gm.board[x, y].panel.pi.Exists(static layer => layer.pnd is EmptyPanel));

    // One drawing is the frame inside a hole, the other the frame around a single cell; both are centred on that cell.
    static void PaintQuarter(Canvas canvas, Vector2 towards, bool beside, bool over, bool diagonal)
    {
        var corner = towards * Half;
        if (beside && over)
        {
            Cut(canvas, "board_frame_inside", Span(Vector2.Zero, corner), Span(Vector2.Zero, corner));
        }
        else if (beside || over)
        {
            var across = beside ? Vector2.UnitX : Vector2.UnitY;
            var neighbour = corner * 2 * across;

            // Where the frame runs straight on, the middle of the drawing's side is drawn out to fill the quarter.
            var reach = diagonal ? corner * across + towards * (Vector2.One - across) : corner;
            Cut(canvas, "board_frame_outside", Span(Vector2.Zero, corner), Span(-neighbour, reach - neighbour));
        }
        else if (diagonal)
        {
            Cut(canvas, "board_frame_outside", Span(Vector2.Zero, corner), Span(-corner * 2, -corner));

            // The rounded corner also covers the tip of the played cell.
            Cut(canvas, "board_frame_outside", Span(corner, corner * 2), Span(-corner, Vector2.Zero));
        }
    }

    static void Cut(Canvas canvas, string name, Rect area, Rect source)
    {
        var art = Art.Named(name)!;
        var middle = new Vector2(0.5f);
        var part = new Rect(middle + source.Min / art.Size, middle + source.Max / art.Size);
        canvas.Picture(art, area, Color.White, part, magnification: 1);
    }

    static Rect Span(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));
}
