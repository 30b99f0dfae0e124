namespace Orchard.Game;

/// <summary>Keeps three star objects on the chosen level's saved stars.</summary>
public sealed class StarsManager(SceneObject first, SceneObject second, SceneObject third) : PollingDisplay
{
    /// <summary>Shows the first <paramref name="count"/> stars; a count that they cannot show changes nothing.</summary>
    public static void Show(int count, params ReadOnlySpan<SceneObject> stars)
    {
        if (count < 0 || count > stars.Length)
            return;
        for (int i = 0; i < stars.Length; i++)
            stars[i].Active = i < count;
    }

    protected override void Poll() => Show(GameDataManager.Instance.getLevelStars(PanelPlay.ChosenLevel), first, second, third);
}
