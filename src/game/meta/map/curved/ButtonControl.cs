namespace Orchard.Game;

/// <summary>Gives a node of the curved map its look: locked, open or newest.</summary>
public sealed class ButtonControl : Component
{
    protected override void FirstFrame()
    {
        int level = MapLookup.LevelOf(Owner);
        bool isOpen = MapLookup.IsOpen(level);
        Owner.Child("button0").Active = !isOpen;
        Owner.Child("button1").Active = Owner.Child("text").Active = isOpen;
        Owner.Child("Particle System 1").Active = level == GameDataManager.Instance.getCurrentLevelNum();
        Owner.Child("text").Get<Label>().Text = Owner.Name;
    }
}
