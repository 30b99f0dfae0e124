using System.Globalization;

namespace Orchard.Game;

/// <summary>A button's drawing, and the dark shade of it that outlines its text.</summary>
public sealed record ButtonColor(string Art, Color Outline)
{
    public static readonly ButtonColor Green = new("button_green", Palette.Leaf);
    public static readonly ButtonColor Blue = new("button_blue", Palette.Navy);
    public static readonly ButtonColor Red = new("button_red", Color.Hex(0x7E1226));
    public static readonly ButtonColor Grey = new("button_grey", Color.Hex(0x4D5563));
}

public static partial class Ui
{
    /// <summary>A button with a text; green unless told otherwise. Its label is the child "Label".</summary>
    public static SceneObject Button(
        string name, string term, Action? onClick, ButtonColor? color = null, float width = 190, float height = 66) =>
        Plate(name, onClick, color ??= ButtonColor.Green, width, height,
            Text(term, Lettering(color, height), width - height * 0.5f).Named("Label").At(0, Lift(height)));

    /// <summary>A button with a picture before its text. Its label is the child "Label".</summary>
    public static SceneObject IconButton(
        string name, string icon, string term, Action? onClick,
        ButtonColor? color = null, float width = 190, float height = 66) =>
        Plate(name, onClick, color ??= ButtonColor.Green, width, height,
            Sprite(icon).Fitted(height * 0.56f).At(height * 0.5f - width / 2, Lift(height)),
            Text(term, Lettering(color, height), width - height * 1.15f).Named("Label").At(height * 0.27f, Lift(height)));

    /// <summary>A button that shows a price in coins.</summary>
    public static SceneObject PriceButton(string name, int coins, Action? onClick, float width = 190, float height = 66) =>
        IconButton(name, "coin", coins.ToString("N0", CultureInfo.InvariantCulture), onClick, null, width, height);

    /// <summary>A round blue badge with a picture on it.</summary>
    public static SceneObject RoundButton(string name, string icon, Action? onClick, float size = 64) =>
        PictureButton(name, "button_round", onClick, size).With(Sprite(icon).Fitted(size * 0.56f).At(0, size * 0.02f));

    /// <summary>A drawing that is a button by itself.</summary>
    public static SceneObject PictureButton(string name, string art, Action? onClick, float size = 64) =>
        Sprite(art).Named(name).Fitted(size).Clickable(new(size), onClick);

    public static SceneObject Clickable(this SceneObject target, Vector2 size, Action? onClick) =>
        target.Add(new Collider(size)).Add(new Button(onClick));

    static SceneObject Plate(
        string name, Action? onClick, ButtonColor color, float width, float height, params SceneObject[] face) =>
        Sprite(color.Art).Named(name).Sized(width, height).Clickable(new(width, height), onClick).With(face);

    static TextStyle Lettering(ButtonColor color, float height) => new(height * 0.42f, Color.White, color.Outline);

    // A button's face sits above its middle, because its lip takes the bottom.
    static float Lift(float height) => height * 0.055f;
}
