namespace Orchard.Game;

/// <summary>Why a level stopped short of its goals.</summary>
public enum NoMoreType { Moves, Time, Monster, TimeBomb }
