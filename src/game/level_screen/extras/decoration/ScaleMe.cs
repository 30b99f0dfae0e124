namespace Orchard.Game;

/// <summary>Grows its object out of nothing, then lets it drift up and fade while its children stay in view.</summary>
public sealed class ScaleMe : Component
{
    public Particles? particle;

    protected override void FirstFrame()
    {
        var size = Owner.Scale;
        Owner.Scale = Vector2.Zero;
        Tween.Scale(Owner, size, 1).Eased(Ease.OutExpo).Then(onCompete);
    }

    void onCompete()
    {
        particle?.Owner.Active = true;
        Tween.Move(Owner, Owner.WorldPosition with { Y = 1 }, 1).Then(onCompete);
        if (Owner.Find<Sprite>() is { } sprite)
            Tween.Value(Owner, sprite.Tint.A, 0, 1, alpha => sprite.Tint = sprite.Tint with { A = alpha });
    }
}
