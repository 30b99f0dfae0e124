namespace Orchard.Game;

/// <summary>Of two pictures of the girl, alone and with her pets, shows the first.</summary>
public sealed class PlayBgChoice : Component
{
    public required SceneObject Child;
    public SceneObject? ChildAndPets;

    protected override void FirstFrame() => Child.Active = true;
}
