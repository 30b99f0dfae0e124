namespace Orchard.Game;

public enum SpFlag { None, JustCreated, MarkedForDestruction }

public enum SpPadStyle { Transparent, Clamp, Repeat }

/// <summary>How one picture is to be packed into a sprite sheet. A record only; the running game does not read it.</summary>
public sealed class SpSource
{
    public SpFlag Flag = SpFlag.JustCreated;
    public string Identifier = "";
    public bool Dirty = true, Trim;
    public int PadSize;
    public SpPadStyle PadStyle;
    public bool UseCustomPivot;
    public Vector2 CustomPivot = new(0.5f);
    public bool UseCustomBorder;
    public Vector4 CustomBorder;
}

public static class SpHelper
{
    /// <summary>A quotient that is 0 when the divisor is.</summary>
    public static float Divide(float a, float b) => b == 0 ? 0 : a / b;
}
