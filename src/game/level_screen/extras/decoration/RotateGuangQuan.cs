/*
 * Turns its object by frame time, so the speed does not depend on the frame rate; the remainder
 * keeps its sign, so the angle settles between −360 and 0.
 */
namespace Orchard.Game;

/// <summary>Spins a halo clockwise.</summary>
public sealed class RotateGuangQuan : Component
{
    const float DegreesPerSecond = -300;

    protected override void EachFrame() => Owner.Rotation = (Owner.Rotation + DegreesPerSecond * Clock.Delta) % 360;
}
