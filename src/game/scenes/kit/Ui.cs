namespace Orchard.Game;

/// <summary>The parts that screens are built from, in interface units: 480 × 800, the origin at the centre, y up.</summary>
public static partial class Ui
{
    public static SceneObject Root(string name, params IEnumerable<SceneObject> children) => Root(name, Layer.Ui, children);

    /// <summary>A root with interface units inside it, on any layer but the world.</summary>
    public static SceneObject Root(string name, Layer layer, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).OnLayer(layer).Scaled(Camera.UiScale).With(children);

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(children);

    public static SceneObject Sprite(string art) => new SceneObject(art).Add(new Sprite(art));

    /// <summary>A label that the game writes into. See <see cref="Label.Box"/> for the room it may take.</summary>
    public static SceneObject Label(string name, TextStyle style, string text = "", float width = 0, float height = 0) =>
        new SceneObject(name).Add(new Label(text, style) { Box = new(width, height) });

    /// <summary>A label with a fixed, localised text.</summary>
    public static SceneObject Text(string term, TextStyle style, float width = 0, float height = 0) =>
        new SceneObject("Text").Add(new Label("", style) { Term = term, Box = new(width, height) });

    /// <summary>A picture that fills the window whatever its shape; it grows only when the window outgrows it.</summary>
    public static SceneObject Backdrop(string art) => Sprite(art).Add(new CoverScreen());

    /// <summary>Keeps clicks from everything under it, and dims it too unless <paramref name="darkness"/> is 0.</summary>
    public static SceneObject Shield(string name = "Shield", float darkness = 0.68f)
    {
        var shield = new SceneObject(name).Add(new Collider(Collider.Everywhere));
        return darkness == 0 ? shield : shield
            .Add(new ColorFill(Palette.Night.Faded(darkness)))
            .Add(new PanelMotion { MovesInWhenShown = true, OutAlpha = 0, Seconds = 0.2f, Ease = Ease.OutQuad });
    }

    /// <summary>An empty progress bar with a <see cref="Slider"/>; the thumb, if any, rides the end of the fill.</summary>
    public static SceneObject Bar(string name, float width, float height, SceneObject? thumb = null)
    {
        var bar = Group(name,
            Sprite("bar_track").Sized(width, height),
            Sprite("bar_fill").Named("fill").Sized(width - 6, height - 6).As(out Sprite fill));
        return (thumb is null ? bar : bar.With(thumb)).Add(new Slider(fill, thumb) { Value = 0 });
    }

    /// <summary>A scroll view. Its rows are placed from the top of the window downwards, at negative y.</summary>
    public static SceneObject Scroll(string name, Vector2 size, float contentHeight, params IEnumerable<SceneObject> rows) =>
        Group(name, Group("Content", rows).At(0, size.Y / 2).As(out var content))
            .Add(new ScrollView(content, size) { ContentHeight = contentHeight });

    sealed class CoverScreen : Decoration
    {
        public override void Pose()
        {
            var needed = Screen.Size / Vector2.Max(Owner.Get<Sprite>().Size, Vector2.One);
            Owner.Scale = new(MathF.Max(1, MathF.Max(needed.X, needed.Y)));
        }
    }
}
