namespace Orchard.Game;

/// <summary>Small steps that the title and the map's panels take all the time.</summary>
static class MenuExtensions
{
    public static void Click(this AudioPlayer sound) => sound.button_click.play_withoutGM(sound);

    /// <summary>Shows one object of a list and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i].Active = i == index;
    }

    /// <summary>Starts a named delayed call afresh, dropping any that was still waiting.</summary>
    public static void Restart(this Component owner, string name, float seconds, Action action)
    {
        owner.Stop(name);
        owner.After(seconds, action, name);
    }

    /// <summary>Scales an object from another size to its own.</summary>
    public static Tween ScaleFrom(this SceneObject target, float from, float seconds)
    {
        Tween.CancelAll(target);
        target.Scale = new(from);
        return Tween.Scale(target, 1, seconds).Eased(Ease.OutExpo);
    }
}
