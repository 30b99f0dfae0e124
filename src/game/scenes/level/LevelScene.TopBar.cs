/*
 * Builds the top of the level screen: the sign, the bar with goals, score, stars and moves, the
 * coin count, the pause corner and the sound menu. TopDisplay puts the pieces together, and its
 * helpers store the labels and stars in gum's fields. The goal rows and pause buttons are assigned
 * to gum before the tree is made, because the tree takes them from there. The briefing banner goes
 * back through an out argument, so that LevelScreen can place it among the other panels.
 */
namespace Orchard.Game;

// The bar over the board, and what hangs under it.
public static partial class LevelScene
{
    static TextStyle BadgeNumber => new(42, Color.White, Palette.Navy);

    static SceneObject TopDisplay(GameUIManager gum, out SceneObject briefing)
    {
        // A width of 240 gives two goals a pitch of 112, three 80 and eight 30.
        gum.topTargetGroup = SlotGroups(width: 240, widestPitch: 112, GoalSlot);
        // While the level is paused the corner shows the way back, bright above the dimmed screen.
        gum.PauseButtons =
        [
            Ui.PictureButton("Pause", "level_pause", gum.showPausePanel, 54),
            Ui.PictureButton("Unpause", "level_resume", Resume(gum), 54).Ordered(Stack.Pause + 1).Hidden(),
        ];
        // The names matter: Tutorial finds Bar by name to light it, and LevelScreen finds Coins to
        // give it to the continue offer.
        var top = Ui.Group("Top",
            Ui.Group("Sign", LevelSign(gum)).At(-181, 298),
            Ui.Group("Bar",
                Ui.Sprite("level_top_bar").At(0, -3),
                Ui.Group("Goals", gum.topTargetGroup).At(-8, 14),
                Ui.Label("ScoreGoal", TextStyle.Heading.Sized(22), width: 230).At(2, 14).As(out Label scoreGoal),
                Ui.Text("Score", TextStyle.Caption.Sized(14)).At(170, 27),
                Ui.Label("Score", TextStyle.Heading.Sized(23), "0", width: 86).At(170, 6).As(out gum.ScoreLable),
                StarBar(gum).At(40, -25),
                MovesBadge(gum).At(-174, -3).As(out var badge)).At(0, 342),
            Ui.Group("Coins",
                Ui.Sprite("pill").Sized(104, 32),
                Ui.Sprite("coin").Fitted(36).At(-42, 1),
                Ui.Label("Count", new(17, Color.White), width: 64).At(11, 1).As(out gum.CoinNumLabel)).At(-174, 224),
            Ui.Group("PauseButtons", gum.PauseButtons).At(206, 260),
            SettingsMenu(gum).At(150, 268),
            Ui.Group("SecondLimit").At(-88, 256).Scaled(0.55f).As(out var secondLimit));

        // The score goal has one label on the bar and one on the banner, and the briefing gets
        // both. Moves and Time are found by the names that MovesBadge gives them. The second
        // limit's place is an empty group that carries only a position and a scale.
        briefing = GoalBanner(out var slotGroups, out var bannerScoreGoal).Add(new LevelBriefing
        {
            gum = gum,
            slotGroups = slotGroups,
            scoreGoals = [scoreGoal, bannerScoreGoal],
            movesDisplay = badge.Child("Moves"),
            timeDisplay = badge.Child("Time"),
            secondLimitPlace = secondLimit,
        });
        return top.Add(new ScreenEdge(1));
    }

    /// <summary>
    /// A button that slides out a tray of sound switches over a pale veil; the button, or a tap on the veil, puts it away.
    /// </summary>
    static SceneObject SettingsMenu(GameUIManager gum)
    {
        // The tray rests this far below the button; put away, it moves up by the same distance and
        // shrinks to nothing at the button's own place.
        const float Drop = 86;
        var tray = Ui.Group("Menu Tray",
            Ui.Sprite("pill").Sized(56, 118),
            SoundButtons(gum)).At(0, -Drop).Add(new PanelMotion
            {
                OutOffset = new(0, Drop),
                OutScale = 0,
                OutAlpha = 0,
                Seconds = 0.25f,
                StartsOut = true,
            }, out var motion);
        var menu = new GEAControlrLevel { PauseButtons = motion };
        gum.Owner.Add(menu);

        // The veil lies under the menu and over the rest of the screen, so that a tap anywhere else closes the menu.
        gum.whiteBG = [Ui.Group("whiteBG").Add(new ColorFill(Color.White.Faded(0.35f))).Clickable(Collider.Everywhere, PutAway)
            .Add(new PanelMotion { MovesInWhenShown = true, OutAlpha = 0, Seconds = 0.2f, Ease = Ease.OutQuad })
            .Ordered(-1).Hidden()];
        return Ui.Group("Menu", gum.whiteBG[0], tray, Ui.PictureButton("Settings", "level_settings", Toggle, 46))
            .Ordered(Stack.Menu);

        // ToggleBottomLeft comes first, because the test has to read the new state: on shows the
        // veil, off hides it.
        void Toggle()
        {
            menu.ToggleBottomLeft();
            if (menu.m_BottomLeft_IsOn)
                gum.showWhiteBG(0);
            else
                gum.hideWhiteBG(gum.whiteBG[0]);
        }

        // Only the veil calls this, so it closes the menu without asking for the state.
        void PutAway()
        {
            menu.hideAllGUI();
            gum.hideWhiteBG(gum.whiteBG[0]);
        }
    }

    /// <summary>Switches that silence the level without pausing it.</summary>
    static SceneObject SoundButtons(GameUIManager gum)
    {
        // The on and off faces of a switch lie at the same spot, so just one of each pair should
        // show.
        return Ui.Group("Sound Buttons",
            Face("FX Button on", "sound_01", soundButtonType.FX_ON).At(0, 26),
            Face("FX Button off", "sound_03", soundButtonType.FX_OFF).At(0, 26),
            Face("Music Button on", "sound_02", soundButtonType.MUSIC_ON).At(0, -26),
            Face("Music Button off", "sound_04", soundButtonType.MUSIC_OFF).At(0, -26)).Add(gum.quickSwitches = new());

        // The tracker hears the tap first and flips the switch; the button then saves it.
        SceneObject Face(string name, string art, soundButtonType state) =>
            Ui.Sprite(art).Named(name).Fitted(44).Add(new FXTracker { IamA = state }).Clickable(new(46), gum.SaveQuickSwitches);
    }

    static SceneObject LevelSign(GameUIManager gum) => Ui.Group("LevelLabel",
        Ui.Sprite("level_sign").At(0, -4),
        Ui.Text("Level", TextStyle.Counter.Sized(15), 48).At(-21, -19),
        Ui.Label("Number", TextStyle.Counter.Sized(19) with { Color = Palette.Gold }, width: 40).At(25, -19).As(out gum.LevelNum))
        .As(out gum.LevelLabel);

    /// <summary>
    /// Both faces sit in one place, and Time starts hidden. Each has a label named Left, so the two
    /// are told apart by gum's fields and not by name.
    /// </summary>
    static SceneObject MovesBadge(GameUIManager gum) => Ui.Group("Limit",
        Ui.Group("Moves",
            Ui.Sprite("level_moves_badge"),
            Ui.Label("Left", BadgeNumber, width: 66).At(0, 9).As(out gum.moveleftLable).With(
                Ui.Sprite("sparkle").Named("bushu").Fitted(44).At(30, 22)
                    .Add(new Sway(0.6f) { Swell = new(0.3f), Degrees = 20 }).Hidden()),
            Ui.Text("Moves", BadgeNumber.Sized(14), 56).At(0, -21)),
        Ui.Group("Time",
            Ui.Sprite("level_moves_badge"),
            Ui.Label("Left", BadgeNumber, width: 66).At(0, 9).As(out gum.timeleftLable),
            Ui.Text("Time", BadgeNumber.Sized(14), 56).At(0, -21)).Hidden());

    static SceneObject StarBar(GameUIManager gum)
    {
        // The fill is 294 wide, which leaves 3 units of the bar free at each end.
        const float Width = 300, Fill = Width - 6;
        var bar = Ui.Bar("Stars", Width, 18);
        gum.FillBar = bar.Child("fill").Get<Sprite>();
        gum.star_on = new SceneObject[3];
        // A star marks each third of the fill: x is 98 - 147 = -49 for the first, 49 for the
        // second and 147, the right end, for the third.
        foreach (int i in Enumerable.Range(0, 3))
            bar.With(Ui.Sprite("star_empty").Fitted(28).At(Fill * (i + 1) / 3 - Fill / 2, 1).With(
                Ui.Sprite("star").Fitted(33).Add(Lands(from: 2.6f)).Hidden().As(out gum.star_on[i])));
        return bar;
    }

    /// <summary>Up to four goals have their count beside the picture; more have it on the picture's corner.</summary>
    static SceneObject GoalSlot(int index, int count)
    {
        bool isRoomy = count <= 4;
        // Three goals get 54, four 41, six 50 and eight 37.5, before the scale of 0.8 below. From
        // six goals on, the scaled picture is exactly as wide as the pitch in a row of 240: 300 /
        // 8 * 0.8 = 30.
        float size = count switch { <= 2 => 46, 4 => 41, _ => MathF.Min(54, 300f / count) };
        var countStyle = isRoomy ? TextStyle.Heading with { Align = TextAlign.Left } : TextStyle.Counter.Sized(size * 0.44f);
        // Measured in the slot's own units, before its scale. Beside a picture of 46 the count
        // starts at x 24; on one of 37.5 it sits at 15, -11.25.
        var corner = isRoomy ? new Vector2(size / 2 + 1, -6) : new(size * 0.4f, size * -0.3f);
        return Ui.Sprite("").Fitted(size).Scaled(count <= 2 ? 1 : 0.8f).With(
            Ui.Label(GameUIManager.SlotPart("count", index), countStyle, width: count <= 3 ? 44 : size * 0.8f).At(corner),
            Ui.Sprite("tick").Named(GameUIManager.SlotPart("enough", index)).Fitted(30)
                .At(corner + new Vector2(isRoomy ? 10 : 0, 0))
                .Add(Lands(from: 2.2f)).Hidden());
    }

    /// <summary>Stamps an object onto its place when it is shown.</summary>
    static PanelMotion Lands(float from) => new() { MovesInWhenShown = true, OutScale = from, OutAlpha = 0, Seconds = 0.35f };
}
