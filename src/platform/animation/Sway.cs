namespace Orchard.Platform;

/// <summary>Endless idle motion around where the object was built: a bob, a rock, a pulse, a spin or any mix of them.</summary>
public sealed class Sway(float period) : Decoration
{
    (Vector3 Position, Vector2 Scale, float Rotation, float Alpha) rest;

    public Vector2 Travel { get; init; }
    public float Degrees { get; init; }

    /// <summary>The share of its size by which the object swells, per axis.</summary>
    public Vector2 Swell { get; init; }

    /// <summary>The share of its opacity that the object loses at the low point.</summary>
    public float Dim { get; init; }

    /// <summary>Whole turns a period, counter-clockwise.</summary>
    public float Turns { get; init; }

    /// <summary>A share of the period, to keep neighbours out of step.</summary>
    public float Offset { get; init; }

    public override void Pose()
    {
        double cycles = Clock.UnscaledTime / period + Offset;
        float wave = Clip.Wave((float)(cycles % 1));
        if (Travel != Vector2.Zero)
            Owner.Position = rest.Position + new Vector3(Travel * wave, 0);
        if (Swell != Vector2.Zero)
            Owner.Scale = rest.Scale * (Vector2.One + Swell * wave);
        if (Degrees != 0 || Turns != 0)
            Owner.Rotation = rest.Rotation + Degrees * wave + (float)(cycles * Turns % 1 * 360);
        if (Dim != 0)
            Owner.Alpha = rest.Alpha * (1 - Dim * (1 - wave) / 2);
    }

    protected override void Wake() => rest = (Owner.Position, Owner.Scale, Owner.Rotation, Owner.Alpha);
}
