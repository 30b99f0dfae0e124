namespace Orchard.Game;

public static partial class Ui
{
    /// <summary>
    /// A hidden dialog that dims and shields the screen and eases in when shown. Its content is under "Window".
    /// </summary>
    public static SceneObject Dialog(
        string name, string title, Vector2 size, Action? onClose, params IEnumerable<SceneObject> content) =>
        Group(name, Shield(), Window(title, size, onClose, content).PopsIn()).Hidden();

    /// <summary>The wood and cream frame alone, with the children "Title" and, given a handler, "Close".</summary>
    public static SceneObject Window(string title, Vector2 size, Action? onClose, params IEnumerable<SceneObject> content)
    {
        float ribbonWidth = MathF.Min(300, size.X - 100);
        var window = Sprite("dialog").Named("Window").Sized(size.X, size.Y).Add(new Collider(size)).With(
            Sprite("dialog_sprig").At(24 - size.X / 2, size.Y / 2 - 22).Scaled(0.9f, -0.9f),
            Sprite("dialog_sprig").At(size.X / 2 - 24, 28 - size.Y / 2).Scaled(-0.9f, 0.9f),
            Sprite("ribbon").Sized(ribbonWidth, 70).At(0, size.Y / 2 - 8),
            Text(title, TextStyle.Title, ribbonWidth - 100).Named("Title").At(0, size.Y / 2 - 1));
        window.With(content);
        return onClose is null ? window : window.With(CloseButton(size, onClose));
    }

    /// <summary>The cross on the upper right corner of a window.</summary>
    public static SceneObject CloseButton(Vector2 windowSize, Action onClose) =>
        PictureButton("Close", "button_close", onClose, 52).At(windowSize / 2 - new Vector2(20));

    /// <summary>A plate for spoken words, with a tail under it at <paramref name="tailX"/> that points at the speaker.</summary>
    public static SceneObject Speech(string name, Vector2 size, float tailX) =>
        Sprite("level_speech").Named(name).Sized(size.X, size.Y).With(Sprite("level_speech_tail").At(tailX, 2 - size.Y / 2));

    /// <summary>Makes an object spring into view each time it is shown.</summary>
    public static SceneObject PopsIn(this SceneObject target, float delay = 0) =>
        target.Add(new PanelMotion { MovesInWhenShown = true, OutScale = 0.7f, OutAlpha = 0, Delay = delay });
}
