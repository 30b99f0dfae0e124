namespace Orchard.Game;

/// <summary>A cell's score pop-up. It stays unseen itself, and sends up a copy for each score.</summary>
public sealed class HUDPopUp : Component
{
    public const float CopySeconds = 0.7f;

    const float CopyScale = 0.05f, RiseSeconds = 2;

    /// <summary>How near, in screen units, a score may come to a shelter.</summary>
    const float ShelterMargin = 6;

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

    /// <summary>
    /// Whether a score drawn over this area of the screen would touch one of the shown
    /// <see cref="GameManager.scoreShelters"/>. It is then not drawn at all, rather than peep out from under it.
    /// </summary>
    public static bool IsSheltered(Rect drawn)
    {
        if (VrexUtils.gm is not { } gm)
            return false;
        foreach (var shelter in gm.scoreShelters)
        {
            var camera = Camera.Of(shelter.LayerInScene);
            if (!shelter.IsShown || !camera.Project(shelter.WorldTransform, shelter.WorldPosition.Z, out var screen))
                continue;
            if (!shelter.Get<Sprite>().Bounds.Transformed(screen).Within(Grown(drawn, ShelterMargin)).IsEmpty)
                return true;
        }
        return false;
    }

    static Rect Grown(Rect area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));

    protected override void Wake()
    {
        ScoreLabel = Owner.Get<Label>();
        Owner.Scale = Vector2.Zero;
    }
}
