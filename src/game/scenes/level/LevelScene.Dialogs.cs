/*
 * Builds the overlays that interrupt a level and wires their buttons to GameUIManager. Each
 * builder stores the objects that are shown, hidden or filled in later in fields of the manager,
 * and returns a group for the scene. The panels start hidden, so building them changes nothing on
 * screen. The gift panel differs in that a RewardProperty component holds its parts.
 */
namespace Orchard.Game;

// The pause panel, the continue offer and the booster gift.
public static partial class LevelScene
{
    /// <summary>
    /// The shield and the panel are hidden separately, not as one Ui.Dialog, so both PanelBG and
    /// PausePanel must be shown to pause and hidden to resume.
    /// </summary>
    static SceneObject Pause(GameUIManager gum)
    {
        // The "on" face comes first and the "off" face second, and both call the same toggle. They
        // lie on the same spot, so only one should be visible at a time.
        gum.SoundButtons =
        [
            Switch("SoundOn", "sound_01", gum.ToggleSoundOnClick),
            Switch("SoundOff", "sound_03", gum.ToggleSoundOnClick),
        ];
        gum.BGMButtons =
        [
            Switch("MusicOn", "sound_02", gum.ToggleBGMOnClick),
            Switch("MusicOff", "sound_04", gum.ToggleBGMOnClick),
        ];
        var tray = Ui.Group("Switches",
            Ui.Sprite("inset").Sized(310, 116),
            Captioned("Sound", gum.SoundButtons).At(-98, 12),
            Captioned("Music", gum.BGMButtons).At(0, 12),
            Captioned("Share", Ui.RoundButton("Share", "icon_share", gum.ShareButton, 70)).At(98, 12));
        var resume = Resume(gum);

        // A tap on the dimmed screen around the panel resumes the level, as its Resume and close buttons do.
        return Ui.Group("PauseLayer",
            Ui.Shield("PanelBG").Add(new Button(resume)).Add(new DimmingBackground { gum = gum }).Hidden().As(out gum.PanelBG),
            Ui.Group("PausePanel", Ui.Window("Paused", new(380, 420), resume,
                tray.At(0, 90),
                Ui.Button("Resume", "Resume", resume, width: 240, height: 72).At(0, -24),
                Ui.Button("Quit", "Quit", gum.ExitGame, ButtonColor.Red, width: 190, height: 56).At(0, -100),
                Ui.Sprite("heart").Fitted(22).At(-92, -150),
                Ui.Text("Quitting costs a heart", TextStyle.Caption, 180).At(14, -150)).PopsIn()).Hidden().As(out gum.PausePanel))
            .Ordered(Stack.Pause);

        static SceneObject Switch(string name, string art, Action toggle) => Ui.PictureButton(name, art, toggle, 70);

        // The faces get no position of their own and overlap at the group's origin, with the
        // caption 49 units below. The term also names the group: "Sound" makes "SoundControl".
        static SceneObject Captioned(string term, params SceneObject[] faces) =>
            Ui.Group(term + "Control", faces).With(Ui.Text(term, TextStyle.Body.Sized(15), 90).At(0, -49));
    }

    /// <summary>Every way back from the pause panel: the panel and its dimming background close, and the pause button returns.</summary>
    static Action Resume(GameUIManager gum) => () =>
    {
        // The manager's fields are read when the action runs, not when it is made, so GEAcontrolr
        // may be set after the panel is built.
        gum.GEAcontrolr.hideAllGUI();
        gum.hidePausePanel();
    };

    static SceneObject ContinueOffer(GameUIManager gum, SceneObject purse)
    {
        var plus = BadgeNumber.Sized(46);
        // The pictures are hidden and share one place, so one is shown at a time, chosen by its
        // index; keep the order in step with the code that picks it. The badge prints ExtraMoves
        // but the sentence spells out its 5, so change both together.
        gum.offerPictures =
        [
            Promise("Play on with 5 more moves!",
                Ui.Sprite("level_moves_badge").With(Ui.Label("", plus, $"+{GameUIManager.ExtraMoves}").At(-1, 3))),
            Promise("Play on with 10 more seconds!", Ui.Sprite("level_clock").Fitted(108)),
            Promise("Chase it off and play on!", Ui.Sprite("goal_up_monster_0").Fitted(108)),
            Promise("Defuse it and play on!",
                Ui.Sprite("time_bomb_3").Fitted(108).With(Ui.Label("", new(34, Color.White), "0").At(0, -6))),
        ];
        // The cross and "Give up" both decline through buyMoreCanel. The reason label is empty
        // until it is written through LoseTypePanelTitle, and the coin and video buttons get no
        // position here.
        var offer = Ui.Dialog("buyMorePanel", "Keep going?", new(430, 420), gum.buyMoreCanel,
            Rays(210, 0.9f).At(0, 52),
            Ui.Label("Reason", TextStyle.Heading, width: 350).At(0, 138).As(out Label reason),
            Ui.Group("Promises", gum.offerPictures).At(0, 52),
            Ui.PriceButton("CoinButton", Constants.buy_movetime_need_coin, gum.buyMoreConfirm, width: 176).As(out gum.CoinButton),
            Ui.IconButton("VideoButton", "icon_video", "Free", gum.playVideo, ButtonColor.Blue, width: 176)
                .As(out gum.VideoButton),
            Ui.Text("Give up", TextStyle.Caption.Sized(18)).Named("GiveUp")
                .At(0, -156).Clickable(new(140, 36), gum.buyMoreCanel));
        gum.LoseTypePanelTitle = reason;
        gum.buyMorePanel = offer.At(0, -18).Add(new Spotlight(purse, Stack.Purse)).Ordered(Stack.Dialog);

        // A local function can be handed to the dialog before NoMoreCoin is assigned, because it
        // reads the field only when a button is pressed.
        void Dismiss() => gum.hideWhiteBG(gum.NoMoreCoin);
        gum.NoMoreCoin = Ui.Dialog("NoMoreCoin", "Oops!", new(350, 300), Dismiss,
            Ui.Sprite("coin").Fitted(68).At(0, 56),
            Ui.Text("You don't have enough coins.", TextStyle.Body, 280, 50).At(0, -6),
            Ui.Button("OK", "OK", Dismiss, width: 150, height: 58).At(0, -72)).Ordered(Stack.Notice);
        // The notice is a sibling of the offer, not its child, so closing it leaves the offer as
        // it was.
        return Ui.Group("Continue", offer, gum.NoMoreCoin);

        // Only the picture sways; the sentence beside it keeps still and readable.
        static SceneObject Promise(string term, SceneObject picture) => Ui.Group("Promise",
            picture.Add(new Sway(1.6f) { Swell = new(0.04f) }),
            Ui.Text(term, TextStyle.Body, 350).At(0, -88)).Hidden();
    }

    static SceneObject GiftPanel(GameUIManager gum)
    {
        // Empty targets over the booster buttons, without the first booster. The second one, with
        // tag 2, lies at x = -86 and y = -336 - 12 = -348.
        SceneObject[] places =
            [.. Booster.All.Skip(1).Select(booster => Ui.Group(booster.BarName + " place").At(BarX(booster), -336 + BarDrop))];
        // With a null close handler the window gets no cross, so closing it is left to
        // RewardProperty, which receives the panel as bg.
        var panel = Ui.Dialog("Gift", "A gift!", new(350, 350), null,
            Rays(290, 1).At(0, 20),
            Ui.Sprite("").Fitted(140).At(0, 20).As(out Sprite picture),
            Ui.Label("Count", TextStyle.Praise, $"×{RewardProperty.GiftCount}").At(78, -34),
            Ui.Text("New boosters for you!", TextStyle.Body, 280).At(0, -104),
            Ui.Group("Burst").Add(Sparkles(count: 26, speed: 520), out var burst).At(0, 20));
        // One below the ordinary queue, so that the rays are drawn behind the picture they are
        // attached to.
        var halo = Ui.Sprite("rays").Fitted(130).Tinted(Palette.Gold)
            .Add(new RotateGuangQuan())
            .Add(new SetRenderQueue { renderQueue = SetRenderQueue.OrdinaryQueue - 1 });
        // The flyer hangs beside the panel, not in it, so it can stay visible once the panel is
        // hidden. The art names and the places both leave out the first booster, so one index
        // serves both: 0 is "booster_one" and its place at x = -86.
        return Ui.Group("Panelrew", panel, Ui.Group("Places", places).Add(new ScreenEdge(-1)),
            Ui.Sprite("").Fitted(64).At(0, 20).Ordered(1).Hidden().With(halo).As(out Sprite flyer))
            .Ordered(Stack.Dialog).Add(new RewardProperty
            {
                gum = gum,
                bg = panel,
                target_sprite = picture,
                move_sprite = flyer,
                sprite_name = boosterArt[1..],
                to_position = places,
                effect_kuo = burst,
            }, out gum.Panelrew);
    }

    /// <summary>A burst that waits to be played.</summary>
    static Particles Sparkles(int count, float speed, float delay = 0) => new("sparkle", "star")
    {
        Count = count,
        StartDelay = delay,
        PlaysWhenShown = false,
        Speed = (speed / 2, speed),
        Drag = 3,
        Size = (14, 26),
        EndScale = 0.3f,
        Spin = (-200, 200),
    };
}
