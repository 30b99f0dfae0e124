namespace Orchard.Game;

/// <summary>A test button that shows its object's name and opens the scene of that name.</summary>
public sealed class testLevelSelect : Component
{
    public required Label levelLabel;

    public void levelButtonclick() => Stage.Load(Owner.Name);

    protected override void FirstFrame() => levelLabel.Text = Owner.Name;
}
