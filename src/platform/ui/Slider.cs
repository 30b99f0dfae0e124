namespace Orchard.Platform;

/// <summary>A bar that shows a value from 0 to 1 by filling a sprite, with an optional thumb riding its end.</summary>
public sealed class Slider(Sprite fill, SceneObject? thumb = null) : Component
{
    /// <summary>The number of equal steps from empty to full; 0 for a smooth bar.</summary>
    public int Steps { get; set; }

    public float Value
    {
        get => fill.FillAmount;
        set
        {
            fill.FillAmount = Steps > 0 ? MathF.Round(value * Steps) / Steps : value;
            thumb?.X = fill.Owner.X + float.Lerp(fill.Bounds.Min.X, fill.Bounds.Max.X, fill.FillAmount);
        }
    }
}
