/*
 * Builds the win and lose panels, both hidden, and hangs what drives them on the manager object.
 * Results reads gum.gm, gum.wc and gum.PanelBG at once, so whatever sets them has to run first.
 * While the trees are built, out arguments store the labels in gum and the stars in arrays, which
 * GEAControlr receives at the end. LevelScreen puts the two returned panels under its UI root.
 */
namespace Orchard.Game;

// The win and lose panels.
public static partial class LevelScene
{
    static SceneObject[] Results(GameUIManager gum, SceneObject manager)
    {
        // The index runs from left to right, although the middle star is built last: 0 stands at x
        // -108, 1 at 0 and 2 at 108.
        var (stars, bursts) = (new SceneObject[3], new Particles[3]);
        // The empty star stays as the socket, and the gold one is 6 percent larger to cover its
        // rim: 97.5 over 92 for the outer stars.
        SceneObject Star(int i, float x, float y, float size, float tilt) =>
            Ui.Sprite("star_empty").Fitted(size).At(x, y).Rotated(tilt).With(
                Ui.Sprite("star").Fitted(size * 1.06f).Add(Lands(from: 3)).Hidden().As(out stars[i]),
                Ui.Group("Burst").Add(Sparkles(count: 14, speed: 340, GEAControlr.StarDelay(i)), out bursts[i]));

        // The window and ResultButtons must get the same size, since the close button is placed
        // from it.
        var winSize = new Vector2(430, 560);
        // With 348 units to share, three goals keep the widest pitch of 104, four stand 87 apart
        // and eight 43.5.
        var summary = SlotGroups(width: 348, widestPitch: 104, SummarySlot);
        var win = Ui.Window("You win!", winSize, null,
            LevelCaption(out gum.WinPanel_LevelNum).At(0, 214),
            Star(0, -108, 120, 92, 14),
            Star(2, 108, 120, 92, -14),
            Star(1, 0, 138, 112, 0),
            Ui.Text("Score", TextStyle.Caption.Sized(17)).At(0, 58),
            Ui.Label("Score", TextStyle.Heading.Sized(42), width: 320).At(0, 24).As(out gum.currentScore),
            Characters.Girl("Win").Scaled(0.74f).At(-140, -14),
            Characters.Squirrel().Scaled(0.85f).At(134, -14),
            Ui.Sprite("inset").Sized(360, 118).At(0, -74),
            Ui.Group("Summary", summary).At(0, -74),
            ResultButtons(winSize, gum.CloseWinPanel,
                Ui.RoundButton("Retry", "booster_refresh", gum.RestartGame, 68).At(-132, -192),
                Ui.Button("Next", "Next", gum.GotoNextLevel, width: 180, height: 72).At(0, -192),
                Ui.RoundButton("Share", "icon_share", gum.ShareButton, 68).At(132, -192)));
        gum.GameWinPanel = Ui.Group("GameWinPanel",
            Ui.Shield(),
            Rays(1000, 0.3f).At(0, 100),
            win,
            Ui.Group("Confetti").Add(Confetti(2.5f)).At(0, 420))
            .Add(new TargetGetFromGame { wc = gum.wc, gm = gum.gm, TargetGroup = summary });

        var loseSize = new Vector2(400, 460);
        var lose = Ui.Window("Level failed", loseSize, null,
            LevelCaption(out gum.LosePanel_LevelNum).At(0, 162),
            Ui.Sprite("inset").Sized(330, 176).At(0, 50),
            Characters.Girl("Fail").Scaled(1.38f).At(-72, -26),
            Ui.Sprite("level_broken_heart").Fitted(136).At(72, 60).Add(new Sway(2.4f) { Degrees = 3 }),
            Ui.Label("Cost", new(32, Palette.Berry), "-1").At(72, -14),
            // The lost heart leaves the broken one and drifts away.
            Ui.Sprite("heart").Named("LostHeart").Fitted(34).At(112, -14).Add(new ScaleMe()),
            Ui.Text("You lost a heart. Have another go!", TextStyle.Body, 320).At(0, -62),
            ResultButtons(loseSize, gum.CloseLosePanel,
                Ui.Button("Retry", "Try again", gum.RestartGame, width: 230, height: 72).At(0, -140)));
        gum.GameLosePanel = Ui.Group("GameLosePanel", Ui.Shield(), lose);

        manager.Add(new GEAControlr
        {
            DialogWin = Drops(win),
            DialogLose = Drops(lose),
            Star_on = stars,
            star_par = bursts,
            PanelBG = gum.PanelBG,
        });
        return [gum.GameWinPanel.Ordered(Stack.Dialog).Hidden(), gum.GameLosePanel.Ordered(Stack.Dialog).Hidden()];

        // Only the window has this motion, from 700 units higher and transparent; the shield and
        // the rays are outside it.
        static PanelMotion Drops(SceneObject window) =>
            window.Add(new PanelMotion { OutOffset = new(0, 700), OutAlpha = 0, Seconds = 0.55f }).Get<PanelMotion>();
    }

    /// <summary>
    /// The word ends at x 12 and the number starts at 22, so the gap stays 10 units however long
    /// the number is.
    /// </summary>
    static SceneObject LevelCaption(out Label number) => Ui.Group("Level",
        Ui.Text("Level", TextStyle.Heading with { Align = TextAlign.Right }).At(12, 0),
        Ui.Label("Number", TextStyle.Heading with { Align = TextAlign.Left }).At(22, 0).As(out number));

    /// <summary>Every way out of a result. They come once its ad is over.</summary>
    static SceneObject ResultButtons(Vector2 windowSize, Action close, params SceneObject[] buttons) =>
        Ui.Group("ButtonGroup", buttons.Append(Ui.CloseButton(windowSize, close)))
            .Add(new PanelMotion { MovesInWhenShown = true, OutAlpha = 0, Ease = Ease.OutQuad }).Hidden();

    /// <summary>
    /// Tick and cross share one place, so no more than one of them should show. Up to four goals
    /// keep full size; eight are drawn at half, which makes a picture of 58 units 29 wide in a
    /// pitch of 43.5.
    /// </summary>
    static SceneObject SummarySlot(int index, int count) => Ui.Group("",
        Ui.Sprite("").Named("bg").Fitted(58).At(0, 16),
        Ui.Label("count", TextStyle.Body, width: 80).At(0, -32),
        Ui.Sprite("tick").Named(GameUIManager.SlotPart("enough", index)).Fitted(30).At(25, -2).Hidden(),
        Ui.Sprite("cross").Named(GameUIManager.SlotPart("noenough", index)).Fitted(28).At(25, -2).Hidden())
        .Scaled(MathF.Min(1, 4f / count));
}
