namespace Orchard.Game;

/// <summary>How the level scene's board works. The game ships the defaults; tools and tests try the others.</summary>
public sealed record BoardSettings(
    BoardType Shape = BoardType.Square, Gravity Gravity = Gravity.DOWN, NewPieceMethod Refill = NewPieceMethod.FallByGravity,
    bool Pooling = true, bool ShowsGrid = false);

public sealed partial record GameSettings
{
    public BoardSettings Board { get; init; } = new();
}
