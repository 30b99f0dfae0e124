namespace Orchard.Game;

/// <summary>Named animations for dialogs whose components play their own way in and out.</summary>
static class DialogClips
{
    /// <summary>
    /// Poses a window that is <paramref name="away"/> from its place: 1 is out of sight, and a little below 0 an overshoot.
    /// </summary>
    public delegate void Entrance(SceneObject window, float away);

    public static void Drop(SceneObject window, float away) => Pose(window, new(0, 720 * away), 0, 1);
    public static void Rise(SceneObject window, float away) => Pose(window, new(0, -720 * away), 0, 1);
    public static void Swing(SceneObject window, float away) => Pose(window, new(-520 * away, 0), 25 * away, 1);
    public static void Twirl(SceneObject window, float away) => Pose(window, Vector2.Zero, 200 * away, 1 - away);

    /// <summary>A shield that the clips fade.</summary>
    public static SceneObject Dimming() => Ui.Shield(darkness: 0).Add(new ColorFill(Palette.Night.Faded(0.68f)));

    public static Clip In(string name, SceneObject dimming, SceneObject window, Entrance entrance, float seconds = 0.4f) =>
        new(name, seconds, t =>
        {
            window.Active = dimming.Active = true;
            window.Alpha = dimming.Alpha = Clip.Phase(t, 0, 0.5f);
            entrance(window, 1 - Ease.OutBack.At(t));
        });

    /// <summary>Ends with the window and the dimming hidden, so that neither takes a click.</summary>
    public static Clip Out(string name, SceneObject dimming, SceneObject window, Entrance entrance, float seconds = 0.2f) =>
        new(name, seconds, t =>
        {
            window.Active = dimming.Active = t < 1;
            window.Alpha = dimming.Alpha = 1 - Clip.Phase(t, 0.4f, 1);
            entrance(window, Ease.InQuad.At(t));
        });

    static void Pose(SceneObject window, Vector2 place, float degrees, float scale) =>
        window.At(place).Rotated(degrees).Scaled(scale);
}
