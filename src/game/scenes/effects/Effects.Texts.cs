namespace Orchard.Game;

// Words and numbers over the board.
public static partial class Effects
{
    const float PraiseSeconds = 1.4f;

    public static Template ScorePopUp() => new("ScorePopUp", () =>
    {
        var label = new Label("", new(24, Color.White, Palette.Navy) { FootColor = Color.Hex(0xFFE98A) }) { Enabled = false };
        return new SceneObject().Ordered(ScoreOrder).Add(label).Add(new FloatingScore(label)).Add(new HUDPopUp()).Hidden();
    });

    /// <summary>The board's own combo count. The level screen shows its count only while this one exists.</summary>
    public static SceneObject ComboText() =>
        Ui.Label("ComboText", TextStyle.Praise.Sized(26)).Scaled(BoardArt.WorldScale).Ordered(BannerOrder).Add(new ComboPopUp());

    /// <summary>The praise shown last. Two that meet stand in one place, so an older one gives up its words.</summary>
    static SceneObject? newestPraise;

    static Template Praise(string term, float size, uint top, uint foot, uint outline, int stars) => new(term, () =>
    {
        var effect = OnBoard(BannerOrder);
        var words = Ui.Text(term, new(size, Color.Hex(top), Color.Hex(outline)) { FootColor = Color.Hex(foot) }, width: 420);
        var spring = new Clip("Spring", PraiseSeconds, t =>
        {
            float leaving = Ease.InQuad.At(Clip.Phase(t, 0.78f, 1));
            words.Scale = new(Ease.OutBack.At(Clip.Phase(t, 0, 0.18f)) + 0.06f * t + 0.2f * leaving);
            words.Rotation = Clip.Keys(t, (0, -14), (0.16f, 7), (0.3f, 3));
            (words.Y, words.Alpha) = (10 * t + 30 * leaving, newestPraise == effect ? 1 - leaving : 0);
        });
        return Carrying(effect,
            new Flare("glow", 300, 520, PraiseSeconds, Palette.Night.Faded(0.8f)) { Hold = 0.7f },
            new Flare("rays", 100, 220 + stars * 7, PraiseSeconds, Color.Hex(foot, 0.55f))
            { Turn = 50, Hold = 0.6f, Blend = Blend.Add },
            Sparks("fx_star", stars, 150 + stars * 2, 28, PraiseSeconds, Color.Hex(top), Color.Hex(foot), Color.White),
            new Animator(spring) { StartsWith = spring.Name, IsDecorative = true },
            new Newest(),
            new Lifespan()).With(words);
    });

    sealed class Newest : Component
    {
        protected override void Shown() => newestPraise = Owner;
    }

    // Built at half size, which its bounce doubles.
    static Template NoMovesBanner() => new("NoMoreMoves", () => Carrying(OnBoard(BannerOrder).Scaled(BoardArt.WorldScale / 2),
        new Particles("sparkle") { Count = 14, Duration = 1.2f, Area = new(400, 130), Size = (14, 26), Fade = (0.3f, 0.5f) },
        new NoMoreMoves(),
        new Lifespan()).With(
            Ui.Sprite("ribbon").Sized(380, 78),
            Ui.Text("No more moves!", TextStyle.Title, width: 270).At(0, 8)));

    /// <summary>Paints a score in its label's stead, springing up, floating and fading; the pop-up itself hardly moves.</summary>
    sealed class FloatingScore(Label label) : TimedVisual
    {
        /// <summary>About the room that a bold figure takes across, as a share of the size of the text.</summary>
        const float FigureWidth = 0.62f;

        public override void Paint(Canvas canvas)
        {
            float t = Age / HUDPopUp.CopySeconds;
            canvas.Transform = Matrix3x2.CreateScale(Ease.OutBack.At(0.15f + t * 3.5f))
                * Matrix3x2.CreateTranslation(0, 30 * Ease.OutQuad.At(t)) * canvas.Transform;
            canvas.Alpha *= 1 - Clip.Phase(t, 0.7f, 1);
            var size = new Vector2(FigureWidth * label.Text.Length, 1.1f) * label.Style.Size;
            if (!HUDPopUp.IsSheltered(Rect.Around(Vector2.Zero, size).Transformed(canvas.Transform)))
                label.Paint(canvas);
        }
    }
}
