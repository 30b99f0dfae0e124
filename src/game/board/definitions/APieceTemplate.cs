namespace Orchard.Game;

/// <summary>The starting point for a new kind of piece: it never matches, spawns or reacts.</summary>
public class APieceTemplate : PieceDefinition;
