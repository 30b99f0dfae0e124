namespace Orchard.Platform;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>
/// A spray of small pictures, in the object's own space. It keeps no particles: where each one is follows from its number
/// and its age, so nothing is simulated between paints.
/// </summary>
public sealed class Particles(params string[] sprites) : Visual
{
    double started = double.NaN;
    uint seed;

    /// <summary>Particles let out over <see cref="Duration"/>.</summary>
    public int Count { get; init; } = 8;

    /// <summary>Seconds of letting out; 0 is a single burst.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds that the longest-lived particle lasts.</summary>
    public float Lifetime { get; init; } = 0.6f;

    public float StartDelay { get; init; }
    public bool Loops { get; init; }
    public bool PlaysWhenShown { get; init; } = true;
    public bool Unscaled { get; init; }

    /// <summary>The size of the box in which particles start.</summary>
    public Vector2 Area { get; init; }

    public Between Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 16;

    /// <summary>The share of its size that a particle has at its end.</summary>
    public float EndScale { get; init; } = 1;

    public Between Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns each picture's right side towards where it is flying.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>The shares of its life that a particle takes to appear and to vanish.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public Color[] Colors { get; init; } = [Color.White];
    public Blend Blend { get; init; }

    public bool IsPlaying => Elapsed < (Loops ? double.MaxValue : Duration + Lifetime);

    double Elapsed => Clock.Read(Unscaled) - started - StartDelay;

    public void Play() => (started, seed) = (Clock.Read(Unscaled), (uint)Dice.Decoration.Next());

    public override void Paint(Canvas canvas)
    {
        if (!IsPlaying)
            return;
        canvas.Blend = Blend;
        double elapsed = Elapsed, gap = (Loops && Duration == 0 ? Lifetime : Duration) / (double)Count;
        long first = gap == 0 ? 0 : Math.Max(0, (long)((elapsed - Lifetime) / gap));
        for (long i = first; (Loops || i < Count) && i * gap <= elapsed; i++)
            Paint(canvas, (uint)i, (float)(elapsed - i * gap));
    }

    protected override void Shown()
    {
        if (PlaysWhenShown)
            Play();
    }

    void Paint(Canvas canvas, uint number, float age)
    {
        uint state = Dice.Scramble(seed + number);
        float Draw(Between range) => float.Lerp(range.Min, range.Max, (state = Dice.Scramble(state + 1)) / (float)uint.MaxValue);

        float t = age / (Lifetime * Draw((0.7f, 1)));
        if (t >= 1 || Art.Named(sprites[number % sprites.Length]) is not { } art)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Direction)));
        var launch = new Vector2(cos, sin) * Draw(Speed);
        float slowed = MathF.Exp(-Drag * age);
        var place = new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))) * Area
            + launch * (Drag > 0 ? (1 - slowed) / Drag : age) - new Vector2(0, Gravity * age * age / 2);
        float angle = FacesMotion
            ? float.RadiansToDegrees(MathF.Atan2(launch.Y * slowed - Gravity * age, launch.X * slowed))
            : Draw(Angle) + Draw(Spin) * age;
        float alpha = MathF.Min(t < Fade.In ? t / Fade.In : 1, 1 - t < Fade.Out ? (1 - t) / Fade.Out : 1);
        var size = art.Size / MathF.Max(art.Size.X, art.Size.Y) * Draw(Size) * float.Lerp(1, EndScale, t);
        canvas.Picture(art, place, size, angle, Colors[Dice.Scramble(state) % Colors.Length].Faded(alpha));
    }
}
