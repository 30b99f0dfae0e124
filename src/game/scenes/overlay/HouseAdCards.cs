/*
 * Builds the scene objects for the game's own banner, full-screen and video ads, and the object
 * that carries the ads manager. Banner and Interstitial each take the next card from a short list
 * through one shared counter, while Video shows a small staged match instead of a card.
 * Interstitial and Video both wrap their content in Cover, which adds the backdrop, the input
 * shield, the ad mark and the close button, and attaches the HouseAd. Video also hands that
 * HouseAd the routine that plays the demonstration.
 */
namespace Orchard.Game;

/// <summary>The game's own ads, which the stand-in networks show.</summary>
static class HouseAdCards
{
    /// <summary>
    /// Cell is the distance between fruits on the video's board; the fruits are fitted to 86, which
    /// leaves a gap of 6.
    /// </summary>
    const float BannerHeight = 50, Cell = 92;

    /// <summary>
    /// NextCard goes by the array's length, so cards can be added or removed freely as long as one
    /// remains. The lines are fixed text and don't follow the game's real rewards or number of
    /// levels.
    /// </summary>
    static readonly Card[] cards =
    [
        new("Lucky Spin", "Your first spin is free, every single day!", "ad_wheel", Color.Hex(0x8E4FE0), Color.Hex(0x35197A)),
        new("Daily Gifts", "Come back each day for coins and boosters!", "notice_gift", Color.Hex(0x35A8F0), Color.Hex(0x163A92)),
        new("200 Juicy Levels", "Can you pick three stars on every one?", "ad_basket", Color.Hex(0x58C23A), Color.Hex(0x12602E)),
    ];

    static readonly TextStyle pitch = new(24, Color.White, Palette.Night);
    /// <summary>
    /// Static, so it outlives any one ad: a banner that takes the first card leaves the second for
    /// the next full-screen ad.
    /// </summary>
    static int turn;

    public static void Reset() => turn = 0;

    /// <summary>
    /// The object is named after the manager's class, so renaming the class renames the object too.
    /// </summary>
    public static SceneObject Front(GameSettings settings) => new SceneObject(nameof(MobileAdsManager)).Add(
        new MobileAdsManager(settings.Ads)
        {
            BannerId = settings.BannerId,
            InterstitalId = settings.InterstitialId,
            RewardAdId = settings.RewardedId,
            today = settings.AdsStartDate,
            adsDelayTime = settings.AdsDelayDays,
        });

    public static SceneObject Banner(BannerEdge edge)
    {
        var card = NextCard();
        var left = new TextStyle(19, Palette.Gold, Palette.Night) { Align = TextAlign.Left };
        // The number behind edge serves as a sign. With 1 the banner's middle lies 25 below the
        // top of the design, half its height, so it sits flush with the edge; -1 mirrors that at
        // the bottom.
        return Ui.Root("Banner" + edge, Layer.Overlay,
            Ui.Sprite("ad_banner").At(0, (int)edge * (Screen.DesignSize.Y - BannerHeight) / 2)
                .Add(new ScreenEdge((int)edge)).Add(new Collider(new(Screen.DesignSize.X, BannerHeight))).With(
                    Ui.Sprite(card.Art).Fitted(42).At(-198, 0).Add(new Sway(2.4f) { Degrees = 5 }),
                    Ui.Text(card.Headline, left, 330).At(-166, 9),
                    Ui.Text(card.Line, left with { Size = 13, Color = Color.White }, 330).At(-166, -11),
                    Mark().Scaled(0.72f).At(204, 0))).Ordered(OverlayOrder.Banner);
    }

    /// <summary>
    /// Continue, the close button and the escape key all end in the same ad.Dismiss.
    /// </summary>
    public static SceneObject Interstitial(HouseAd ad)
    {
        var card = NextCard();
        return Cover(ad, card.Top, card.Bottom,
            Ui.Text(card.Headline, TextStyle.Praise.Sized(52), 430).At(0, 245).PopsIn(),
            Ui.Group("Hero", Ui.Sprite(card.Art).Fitted(280).Add(new Sway(3) { Travel = new(0, 7), Degrees = 2 }))
                .At(0, 35).PopsIn(0.1f),
            Sparkle(-165, 140, 0), Sparkle(170, 100, 0.3f), Sparkle(-150, -80, 0.6f), Sparkle(160, -70, 0.8f),
            Ui.Text(card.Line, pitch, 360, 76).At(0, -175),
            Ui.Button("Continue", "Continue", ad.Dismiss, width: 220, height: 72).At(0, -290));
    }

    public static SceneObject Video(HouseAd ad)
    {
        // Swapping the 3 at the top middle with the 1 below it turns the middle row into 3, 3, 3.
        // No line matches before the swap, so a change here must keep both true and agree with the
        // fruits given to HouseVideo.
        int[,] colours = { { 0, 3, 2 }, { 3, 1, 3 }, { 5, 6, 4 } };
        var fruits = new SceneObject[3, 3];
        var board = Ui.Sprite("ad_board");
        // Row 0 is the top row at y = 92 and row 2 the bottom one at -92, so the rows are added
        // from the bottom up.
        for (int row = 2; row >= 0; row--)
            for (int column = 0; column < 3; column++)
                board.With(fruits[row, column] = Ui.Sprite($"fruit_{colours[row, column]}").Fitted(Cell - 6)
                    .At((column - 1) * Cell, (1 - row) * Cell));
        // Range(-1, 3) gives -1, 0 and 1, which puts one star over each cell of the middle row,
        // where the match is made.
        SceneObject[] stars = [.. Enumerable.Range(-1, 3).Select(i => Ui.Sprite("star").Fitted(Cell).At(i * Cell, 0))];

        // The out variables catch the hand, praise, progress bar and countdown as they are built,
        // so this has to come before HouseVideo is filled in.
        var cover = Cover(ad, Color.Hex(0xFFA53A), Color.Hex(0xC22F5A),
            Ui.Text("Swap and match!", TextStyle.Praise, 430).At(0, 255),
            board.At(0, 35).With(stars).With(Ui.Sprite("hand").Fitted(84).At(26, 0).As(out var hand)),
            Ui.Text("Delicious!", TextStyle.Praise).At(0, -165).As(out var praise),
            Ui.Text("Watch to the end to earn your reward", pitch.Sized(20), 420).At(0, -250),
            Ui.Bar("Progress", 310, 28).At(-24, -305).As(out Slider progress),
            Ui.Sprite("button_round").Fitted(56).At(160, -305).With(
                Ui.Label("Countdown", new(26, Color.White, Palette.Navy)).At(0, 1).As(out Label countdown)));
        // Only the Show method is stored here, bound to this HouseVideo; nothing plays yet.
        // Dragged and the two Partners are the three fruits that end up matching, and Displaced is
        // the one that gives way.
        ad.Video = new HouseVideo
        {
            Dragged = fruits[0, 1],
            Displaced = fruits[1, 1],
            Partners = [fruits[1, 0], fruits[1, 2]],
            Hand = hand,
            Stars = stars,
            Praise = praise,
            Progress = progress,
            Countdown = countdown,
            CellSize = Cell,
        }.Show;
        return cover;
    }

    /// <summary>The tag that marks something as an ad.</summary>
    public static SceneObject Mark() => Ui.Sprite("ad_mark").With(Ui.Text("AD", new(19, Palette.Brown)).At(0, 1));

    /// <summary>
    /// The mark and the close button come after the content in the list, and both sit near the top,
    /// at y = 358, so content should stay clear of that strip.
    /// </summary>
    static SceneObject Cover(HouseAd ad, Color top, Color bottom, params SceneObject[] content) =>
        Ui.Root(nameof(HouseAd), Layer.Overlay,
            new SceneObject("Shield").Add(new InputShield { OnEscape = ad.Dismiss }).Add(new ColorFill(top, bottom)),
            Ui.Sprite("rays").Fitted(900).Faded(0.3f).At(0, 35).Add(new Sway(40) { Turns = 1 }),
            Ui.Sprite("glow").Fitted(520).Faded(0.55f).At(0, 35),
            Ui.Group("Content", content),
            Mark().At(-196, 358),
            Ui.PictureButton("Close", "button_close", ad.Dismiss, 56).At(198, 358)).Ordered(OverlayOrder.Ad).Add(ad);

    /// <summary>
    /// Callers pass different offsets, since sparkles with equal ones would swell and dim in step.
    /// </summary>
    static SceneObject Sparkle(float x, float y, float offset) =>
        Ui.Sprite("sparkle").Fitted(40).At(x, y).Add(new Sway(1.6f) { Swell = new(0.3f), Dim = 0.6f, Offset = offset });

    /// <summary>
    /// The counter moves on after it is read: calls give cards 0, 1, 2 and then 0 again.
    /// </summary>
    static Card NextCard() => cards[turn++ % cards.Length];

    sealed record Card(string Headline, string Line, string Art, Color Top, Color Bottom);
}
