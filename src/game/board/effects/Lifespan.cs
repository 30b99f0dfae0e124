namespace Orchard.Game;

/// <summary>Removes an effect once the longest of its sprays has run out.</summary>
public sealed class Lifespan : Component
{
    Particles spray = null!;

    protected override void Wake() => spray = Owner.GetAll<Particles>().MaxBy(each => each.Lifetime + each.Duration)!;

    protected override void Shown()
    {
        float seconds = spray.Lifetime + spray.Duration + (VrexUtils.isPooling ? 0 : spray.StartDelay);
        After(seconds, () => VrexUtils.Despawn(CustomAnimations.animPoolName, Owner));
    }
}
