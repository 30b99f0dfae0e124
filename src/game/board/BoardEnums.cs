namespace Orchard.Game;

public enum BoardType { Square, Hexagon }

public enum GameState { GamePending, GameActive, GameFinalizing, GameOver }

public enum NewPieceMethod { Appear, FallByGravity }

/// <summary>Each value stands for the <see cref="BoardDirection"/> of the same number.</summary>
public enum Gravity { UP, DOWN, LEFT, RIGHT }

public enum BoardDirection { Top, Bottom, Left, Right, BottomRight, BottomLeft, TopLeft, TopRight, Null }

/// <summary>The way a piece travels into the cell of a line test.</summary>
public enum Check { UP, DOWN, LEFT, RIGHT, TopRight, TopLeft, BottomLeft, BottomRight }

/// <summary>How a wall lies; the two slanted ways exist on hexagon boards only.</summary>
public enum SubPanelType { Vertical, Horizontal, TRBL, TLBR }
