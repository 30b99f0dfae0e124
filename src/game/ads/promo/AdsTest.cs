namespace Orchard.Game;

/// <summary>Drives the promo window from a test scene. No scene that a player sees holds it.</summary>
public sealed class AdsTest : Component
{
    /// <summary>Shown as soon as the window has a picture.</summary>
    public SceneObject? crossBtn { get; init; }

    public void Back() => Stage.LoadInBackground(0);

    public void TestScene() => Stage.LoadInBackground(1);

    public void AdsScene() => Stage.LoadInBackground(2);

    public void Clear() => Store.DeleteAll();

    public void ShowPromoWindow(int hour) => PromoCardController.Instance.ShowPromoWindow(hour);

    protected override void FirstFrame()
    {
        if (crossBtn is not null)
            Run(ShowWhenLoaded(crossBtn));
    }

    static Routine ShowWhenLoaded(SceneObject button)
    {
        while (!button.Active)
        {
            button.Active = PromoCardController.AdLoaded;
            yield return Wait.Seconds(1);
        }
    }
}
