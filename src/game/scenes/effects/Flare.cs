namespace Orchard.Game;

/// <summary>One picture that swells quickly and fades, from the moment its object is shown: a flash, a ring, a splash.</summary>
sealed class Flare(string art, float fromSize, float toSize, float seconds, Color? tint = null) : TimedVisual
{
    float angle;

    public Color Tint { get; set; } = tint ?? Color.White;
    public float Delay { get; init; }

    /// <summary>Degrees turned over its life.</summary>
    public float Turn { get; init; }

    /// <summary>The share of its life for which it stays fully opaque.</summary>
    public float Hold { get; init; } = 0.35f;

    /// <summary>Starts at any angle, so that neighbours do not look stamped.</summary>
    public bool Tumbles { get; init; }

    public Blend Blend { get; init; }

    public override void Paint(Canvas canvas)
    {
        float t = (Age - Delay) / seconds;
        if (t is < 0 or >= 1)
            return;
        canvas.Blend = Blend;
        float size = float.Lerp(fromSize, toSize, Ease.OutCubic.At(t));
        canvas.Picture(Art.Named(art), Vector2.Zero, new(size), angle + Turn * t, Tint.Faded(1 - Clip.Phase(t, Hold, 1)));
    }

    protected override void Shown()
    {
        base.Shown();
        angle = Tumbles ? Dice.Decoration.Range(0, 360) : 0;
    }
}
