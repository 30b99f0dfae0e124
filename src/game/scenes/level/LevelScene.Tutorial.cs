namespace Orchard.Game;

// The tutorial's dark layers, hand and text boxes.
public static partial class LevelScene
{
    /// <summary>The world's dark layer lies below this height and the interface's above it, clear of the tallest board.</summary>
    const float DarkSeam = 204;

    static SceneObject[] Tutorial(GameUIManager gum, SceneObject display, SceneObject top)
    {
        string[] boardLayers = ["bg_mormal", "bg_one", "bg_nine", "bg_h", "bg_v"];
        var boardDark = Ui.Group("GuideDark", boardLayers.Select(name => Dark(name, -1)))
            .Add(new InScreenUnits()).Ordered(GuideManager.DarkOrder).Hidden();
        var topDark = Ui.Group("GuideTopDark",
            Dark("bg_mormal", 1),
            Dark("bg_8_0", 1).Add(new Spotlight(gum.TopAnimations, Stack.Lit)).With(Halo().At(gum.TopAnimations.Position)),
            Dark("bg_8_1", 1).Add(new Spotlight(top.Child("Bar"), Stack.Lit))).Ordered(Stack.Tutorial).Hidden();

        // The fingertip is at the hand's origin.
        var hand = Ui.Group("GuideHand",
            Ui.Sprite("").Named("propertySprite").Fitted(56).Hidden(),
            Ui.Sprite("hand").Fitted(64).Pivoted(0.375f, 0.96f).Rotated(22))
                .Scaled(BoardArt.WorldScale).At(0, 0, -95).Ordered(ToolOrder).Hidden();

        // The girl speaks from the left, which leaves the pause button in sight.
        var runner = Ui.Group("Guide");
        var speech = Ui.Group("GuideSpeech",
            TextBox("TextBox", new(324, 100), out var label).At(0, 252).As(out var box).With(
                Ui.Sprite("level_speech_tail").Rotated(-90).At(-163, -14),
                Characters.Girl().Scaled(0.66f).At(-202, -62)),
            TextBox("MiddleTextBox", new(340, 92), out var middleLabel).At(110, 80).As(out var middleBox),
            TextBox("SpareTextBox", new(340, 92), out var spareLabel).As(out var spareBox),
            Ui.Button("GuideNext", "Next", () => runner.Get<GuideManager>().ShowNextGuide(), width: 116, height: 46)
                .Hidden().As(out var next));
        display.With(topDark, speech.Ordered(Stack.Speech));
        gum.gm.scoreShelters = [box, middleBox, spareBox, next];
        gum.TopAnimations.Add(new AwayWhileSpeaking(gum.wc, box));

        runner.Add(new GuideManager
        {
            gm = gum.gm,
            obj_bg = boardDark,
            obj_topbg = topDark,
            obj_thumb = hand,
            obj_showlabelSprite = box,
            obj_label = label,
            obj_showlabelSprite_10_3 = middleBox,
            obj_label_10_3 = middleLabel,
            obj_showlabelSprite_15_1 = spareBox,
            obj_label_15_1 = spareLabel,
            obj_nextbutton = next,
            property = boosterArt[1..],
            speech = speech,
            speechDrop = 190,
        });
        return [boardDark, hand, runner];

        static SceneObject Dark(string name, int side)
        {
            var half = Rect.Around(new(0, DarkSeam + side * 2000), new(8000, 4000));
            return Ui.Group(name).Add(new ColorFill(Palette.Night.Faded(0.66f)) { Area = half }).Hidden();
        }

        static SceneObject Halo() => Ui.Sprite("glow").Fitted(260).Tinted(Palette.Cream).Add(new Sway(1.6f) { Dim = 0.3f });

        static SceneObject TextBox(string name, Vector2 size, out Label label) =>
            Ui.Sprite("level_speech").Named(name).Sized(size.X, size.Y).Add(new Collider(size)).PopsIn().Hidden().With(
                Ui.Label("Text", TextStyle.Body, width: size.X - 36, height: size.Y - 40).At(0, 5).As(out label));
    }

    /// <summary>The girl is the mascot too, and cannot stand in two places at once.</summary>
    sealed class AwayWhileSpeaking(WinningConditions goals, SceneObject speech) : Decoration
    {
        public override void Pose() => Owner.Alpha = speech.IsShown && !goals.isAttackBearGame ? 0 : 1;
    }

    /// <summary>The board's camera zooms a little in a narrow window, and the two dark layers must still meet.</summary>
    sealed class InScreenUnits : Decoration
    {
        public override void Pose() =>
            Owner.Scale = new(1 / (Camera.Main.ToScreen(Vector3.UnitY) - Camera.Main.ToScreen(Vector3.Zero)).Y);
    }
}
