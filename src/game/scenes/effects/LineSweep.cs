namespace Orchard.Game;

/// <summary>A beam across the board, with a comet racing out to each side just ahead of the cells that it clears.</summary>
sealed class LineSweep(float degrees) : TimedVisual
{
    public const float Seconds = 0.85f;

    // A line piece clears a cell every 0.1 s, beginning with its neighbour.
    const float Speed = BoardArt.Cell / 0.1f;
    const float BeamSeconds = 0.5f, BeamLength = 1100;

    public override void Paint(Canvas canvas)
    {
        float age = Age, life = age / BeamSeconds;
        if (life < 1)
        {
            var size = new Vector2(BeamLength * Ease.OutCubic.At(0.1f + life * 2), Clip.Keys(life, (0, 30), (0.2f, 56), (1, 4)));
            canvas.Blend = Blend.Add;
            canvas.Picture(Art.Named("fx_beam"), Vector2.Zero, size, degrees, Color.Hex(0xFFE9A0, 1 - life * life));
            canvas.Blend = Blend.Normal;
        }
        float tip = BoardArt.Cell + age * Speed, length = MathF.Min(tip, 130);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var centre = new Vector2(cos, sin) * (tip - length / 2);
        var tint = Color.White.Faded(1 - Clip.Phase(age, Seconds - 0.1f, Seconds));
        canvas.Picture(Art.Named("fx_comet"), centre, new(length, 46), degrees, tint);
        canvas.Picture(Art.Named("fx_comet"), -centre, new(length, 46), degrees + 180, tint);
    }
}

/// <summary>Cuts an effect off at the board's frame.</summary>
sealed class KeptOnBoard : Decoration
{
    public override void Pose()
    {
        const float Margin = BoardArt.Cell + 12;
        if (BoardArt.Extent(static cell => cell.pnd is not EmptyPanel) is { } centres)
            Owner.Clip = Rect.Around(
                Owner.ToLocal(new(centres.Centre, 0)).AsVector2(), centres.Size / Owner.Scale + new Vector2(Margin));
    }
}
