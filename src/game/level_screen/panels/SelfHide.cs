namespace Orchard.Game;

/// <summary>Lets a scene event, such as the end of an animation, hide the object.</summary>
public sealed class SelfHide : Component
{
    public void Hide() => Owner.Active = false;
}
