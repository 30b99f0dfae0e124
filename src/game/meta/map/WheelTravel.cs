namespace Orchard.Game;

/// <summary>Turns the notches of the mouse wheel into a glide along the map.</summary>
sealed class WheelTravel(float unitsPerNotch)
{
    const float ShareEachFrame = 0.35f, Negligible = 0.005f;

    float notchesLeft;

    public void Add(float notches) => notchesLeft += notches;

    /// <summary>This frame's distance towards the later levels. Taking hold of the map ends the glide.</summary>
    public float Step()
    {
        if (Pointer.IsHeld || MathF.Abs(notchesLeft) < Negligible)
            notchesLeft = 0;
        float notches = notchesLeft * ShareEachFrame;
        notchesLeft -= notches;
        return notches * unitsPerNotch;
    }
}
