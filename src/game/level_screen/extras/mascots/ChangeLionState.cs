namespace Orchard.Game;

/// <summary>Holds a character in one fixed state.</summary>
public sealed class ChangeLionState : Component
{
    public int Lion_state;
    public Animator lion_anim = null!;

    protected override void FirstFrame()
    {
        lion_anim = Owner.Get<Animator>();
        lion_anim.Tag = Lion_state;
    }
}
