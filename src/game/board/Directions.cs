/*
 * Translates directions for code that follows lines or moves pieces across the board. Axes names
 * one end of each line, and a caller such as StandsInLine gets the other end from Opposite.
 */
namespace Orchard.Game;

public static class Directions
{
    /// <summary>The lines through a cell, each named by one of its two directions, the upright one first.</summary>
    public static ReadOnlySpan<BoardDirection> Axes(this BoardType shape) => shape == BoardType.Square
        ? [BoardDirection.Top, BoardDirection.Left]
        : [BoardDirection.Top, BoardDirection.TopLeft, BoardDirection.TopRight];

    public static BoardDirection Opposite(this BoardDirection direction) => direction switch
    {
        BoardDirection.Top => BoardDirection.Bottom,
        BoardDirection.Bottom => BoardDirection.Top,
        BoardDirection.Left => BoardDirection.Right,
        BoardDirection.Right => BoardDirection.Left,
        BoardDirection.BottomRight => BoardDirection.TopLeft,
        BoardDirection.BottomLeft => BoardDirection.TopRight,
        BoardDirection.TopLeft => BoardDirection.BottomRight,
        BoardDirection.TopRight => BoardDirection.BottomLeft,
        _ => BoardDirection.Null,
    };

    /// <summary>
    /// The cast relies on UP, DOWN, LEFT and RIGHT having the numbers 0 to 3, as Top, Bottom, Left
    /// and Right do. The diagonals are numbered differently: Check.TopRight is 4, which would cast
    /// to BottomRight.
    /// </summary>
    public static BoardDirection Heading(this Check travel) => travel switch
    {
        Check.TopRight => BoardDirection.TopRight,
        Check.TopLeft => BoardDirection.TopLeft,
        Check.BottomLeft => BoardDirection.BottomLeft,
        Check.BottomRight => BoardDirection.BottomRight,
        _ => (BoardDirection)travel,
    };
}
