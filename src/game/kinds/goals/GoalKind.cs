namespace Orchard.Game;

/// <summary>The goal codes shared by the goals, the fly-ups and the level screen's goal rows.</summary>
public enum GoalKind
{
    Colour = 1, RandomMonster, Treasure, Shade, Boss, ClimbingMonster, Lollipop, ChristmasTree,
    ColourJelly, LinePiece, Bomb, ColourBomb,
}
