namespace Orchard.Game;

/// <summary>A cell's score pop-up. It stays unseen itself, and sends up a copy for each score.</summary>
public sealed class HUDPopUp : Component
{
    public const float CopySeconds = 0.7f;

    const float CopyScale = 0.05f, RiseSeconds = 2;

    public Label ScoreLabel = null!;

    public void display(int score)
    {
        Owner.Active = true;
        var copy = Owner.Template!.Create(Owner.Parent, Owner.WorldPosition);
        copy.Active = true;
        copy.Scale = new(CopyScale);
        copy.Get<Label>().Text = "+" + score;
        Tween.Move(copy, copy.WorldPosition with { Y = copy.Y + 0.1f }, RiseSeconds).Eased(Ease.OutCirc);
        copy.Get<HUDPopUp>().After(CopySeconds, copy.Destroy);
    }

    protected override void Wake()
    {
        ScoreLabel = Owner.Get<Label>();
        Owner.Scale = Vector2.Zero;
    }
}
