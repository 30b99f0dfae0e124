namespace Orchard.Game;

// The one-off hints that point at a button of the bottom bar.
static partial class MapScene
{
    static SceneObject Hints(SceneObject bottomBar)
    {
        // The box's own origin is at the speaker's shoulder, so the plate sits above it.
        var box = Ui.Group("SpriteLabelBg",
            Characters.Girl().Named("SpriteMan"),
            Ui.Speech("Speech", new(400, 96), tailX: -5).At(0, 86).PopsIn().With(
                Ui.Label("Text", TextStyle.Body.Sized(21), width: 350, height: 58).At(0, 4).As(out Label text)));
        return Ui.Group("Hints",
            Pointing("bgspin", "ButtonSpin"),
            Pointing("bgsnow", "ButtonSnow"),
            Pointing("bgcookie", "ButtonMissions"),
            Ui.Group("Panel", box.At(0, -130).Hidden()))
            .Add(new ScreenEdge(-1)).Add(new LevelScenGuideManager { label = text });

        // A twin of the button stands in front of the dimming, yet behind the panel that it opens.
        SceneObject Pointing(string name, string buttonName)
        {
            var button = bottomBar.Child(buttonName);
            var (picture, caption) = (button.FindBelow<Sprite>()!, button.Child("Text").Get<Label>());
            return Ui.Group(name, Ui.Shield(), Ui.Group("Target",
                Radiance(190),
                MenuButton("HintedButton", picture.Name, caption.Term, button.Get<Button>().OnClick!, picture.Size.X),
                Ui.Sprite("hand").Rotated(180).At(-9, 78).Add(new Sway(0.9f) { Travel = new(0, 7) })).At(button.Position))
                    .Hidden();
        }
    }
}
