namespace Orchard.Game;

/// <summary>A combo count that springs up, settles and vanishes.</summary>
public sealed class ComboPopUp : Component
{
    public Vector2 oriScale, newSize;
    public Label combotxt = null!;

    public Routine displayCombo(int num) => Pop(combotxt, num, oriScale, newSize);

    /// <summary>Shows a combo count on any label, which swells to <paramref name="peak"/> and then settles.</summary>
    public static Routine Pop(Label label, int num, Vector2 rest, Vector2 peak)
    {
        var target = label.Owner;
        Tween.CancelAll(target);
        target.Scale = Vector2.Zero;
        label.Text = "Combo\n" + num;
        Tween.Scale(target, peak, 0.5f).Eased(Ease.OutElastic);
        yield return Wait.Seconds(0.5f);
        Tween.Scale(target, rest, 0.5f).Eased(Ease.OutElastic);
        yield return Wait.Seconds(1);
        target.Scale = Vector2.Zero;
    }

    protected override void FirstFrame()
    {
        combotxt = Owner.Get<Label>();
        oriScale = Owner.Scale;
        newSize = oriScale * 1.5f;
        Owner.Scale = Vector2.Zero;
    }
}
