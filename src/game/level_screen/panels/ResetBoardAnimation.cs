namespace Orchard.Game;

/// <summary>
/// The jar in which a board with no move is shaken up. Its parts play their own animations and hide themselves.
/// </summary>
public sealed class ResetBoardAnimation : Component
{
    /// <summary>The caption, the jar and its lid.</summary>
    public required SceneObject title, guanzi, guanzigai;

    public void showAnimation()
    {
        // One reshuffle can follow another at once, and only being shown anew restarts an animation.
        title.Active = guanzi.Active = guanzigai.Active = false;
        title.Active = guanzi.Active = guanzigai.Active = true;
    }
}
