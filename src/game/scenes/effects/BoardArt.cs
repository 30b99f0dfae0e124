namespace Orchard.Game;

/// <summary>The board's own furniture: its tiles, its frame and the marks that it puts on cells.</summary>
public static class BoardArt
{
    /// <summary>A cell's side in interface units, which the board's drawings are made in.</summary>
    public const float Cell = 48;

    /// <summary>World units to an interface unit.</summary>
    public const float WorldScale = 1 / 16f;

    static readonly Color grout = Color.Hex(0x2C3A78);

    public static VisualManager Visuals() => new()
    {
        defaultSquareBackPanel = [SquareTile("board_tile_light"), SquareTile("board_tile_dark")],
        defaultHexBackPanel = new("HexagonTile", HexagonTile),
        scoreHUD = Effects.ScorePopUp(),
    };

    /// <summary>The skins of an empty cell, one for each border code from 1 up.</summary>
    public static Template[] FrameSkins() => [.. Enumerable.Range(1, FramePiece.LastCode).Select(code => Frame(code))];

    /// <summary>The skin of an empty cell that nothing falls through.</summary>
    public static Template[] GapSkins() => [Frame(null)];

    public static SceneObject SelectionFrame() => Ui.Group("SelectionFrame",
        Ui.Sprite("board_selection").Add(new Sway(0.7f) { Swell = new(0.045f) }))
            .Scaled(WorldScale).Ordered(Effects.DebrisOrder).Hidden();

    public static Template HintMarker() => new("HintMarker", () => new SceneObject().Add(new InInterfaceUnits()).With(
        Ui.Sprite("board_hint").At(0, 0, 0.5f).Add(new Sway(0.9f) { Swell = new(0.05f), Dim = 0.35f }),
        Ui.Group("Glints").At(0, 0, -0.5f).Add(new Particles("sparkle")
        {
            Count = 3,
            Lifetime = 0.9f,
            Loops = true,
            Area = new(38),
            Size = (12, 19),
            Spin = 90,
            Fade = (0.4f, 0.5f),
        })));

    /// <summary>The world rectangle around the centres of some of the board's cells, or null when there are none.</summary>
    public static Rect? Extent(Func<Board, bool> counts)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var cell in VrexUtils.gm.board)
            if (counts(cell))
                (min, max) = (Vector2.Min(min, cell.position.AsVector2()), Vector2.Max(max, cell.position.AsVector2()));
        return min.X <= max.X ? new(min, max) : null;
    }

    static Template Frame(int? code) => new("Frame" + code, () => new SceneObject().Add(new FramePiece(code)));

    // The grout overlaps its neighbours' a little, so that no backdrop shows between them.
    static Template SquareTile(string art) => new(art, () => Ui.Sprite(art).With(
        Ui.Group("Grout").At(0, 0, 1).Add(new ColorFill(grout) { Area = Rect.Around(Vector2.Zero, new(Cell + 1)) })));

    // Plates at the same depth run together, which frames a board of hexagons whatever its shape.
    static SceneObject HexagonTile() => Ui.Sprite("board_tile_hexagon").With(
        Plate(76, Palette.Bark, 3), Plate(72, Color.Hex(0xFFF1D0), 2), Plate(62, grout, 1));

    static SceneObject Plate(float size, Color tint, float depth) =>
        Ui.Sprite("board_hexagon_plate").Fitted(size).Tinted(tint).At(0, 0, depth);

    /// <summary>Undoes the scale of the piece that a marker is put on.</summary>
    sealed class InInterfaceUnits : Decoration
    {
        public override void Pose() =>
            Owner.Scale = new Vector2(WorldScale) / Vector2.Max(Owner.Parent?.WorldScale ?? Vector2.One, new(0.001f));
    }
}
