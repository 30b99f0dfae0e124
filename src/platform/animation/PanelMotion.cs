namespace Orchard.Platform;

/// <summary>Moves a panel between its built place and an "out" pose. It runs at any time scale.</summary>
public sealed class PanelMotion : Component
{
    (Vector3 Position, Vector2 Scale)? home;
    Tween? tween;
    float presence = 1;

    /// <summary>Where the panel is when it is out, from its place.</summary>
    public Vector2 OutOffset { get; init; }

    public float OutScale { get; init; } = 1;
    public float OutAlpha { get; init; } = 1;
    public float Seconds { get; init; } = 0.3f;
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutBack;
    public bool MovesInWhenShown { get; init; }

    /// <summary>Waits in the out pose until <see cref="MoveIn"/>.</summary>
    public bool StartsOut { get; init; }

    public void MoveIn(bool withChildren = false) => Each(withChildren, motion =>
    {
        motion.Place(0);
        motion.Head(1, motion.Ease).Delayed(motion.Delay);
    });

    public void MoveOut(bool withChildren = false) => Each(withChildren, motion => motion.Head(0, Ease.InBack));

    /// <summary>Returns the panels below this one to how they start.</summary>
    public void ResetChildren()
    {
        foreach (var motion in Owner.Children.SelectMany(child => child.Tree()).SelectMany(part => part.GetAll<PanelMotion>()))
            if (motion.IsLive)
            {
                motion.tween?.Cancel();
                motion.Begin();
            }
    }

    protected override void Shown() => Begin();

    void Begin()
    {
        if (MovesInWhenShown)
            MoveIn();
        else if (StartsOut)
            Place(0);
    }

    void Each(bool withChildren, Action<PanelMotion> action)
    {
        foreach (var motion in withChildren ? Owner.Tree().SelectMany(part => part.GetAll<PanelMotion>()) : [this])
        {
            motion.tween?.Cancel();
            action(motion);
        }
    }

    Tween Head(float to, Ease ease) => tween = Tween.Value(Owner, presence, to, Seconds, Place).Eased(ease).Unscaled();

    void Place(float share)
    {
        var (position, scale) = home ??= (Owner.Position, Owner.Scale);
        presence = share;
        Owner.Position = position + new Vector3(OutOffset * (1 - share), 0);
        Owner.Scale = scale * float.Lerp(OutScale, 1, share);
        Owner.Alpha = Math.Clamp(float.Lerp(OutAlpha, 1, share), 0, 1);
    }
}
