namespace Orchard.Game;

/// <summary>Sits on a booster's cell marker, so that an animation can hide it.</summary>
public sealed class SpritePropertyDi : Component
{
    public void hidegameobject() => Owner.Active = false;
}
