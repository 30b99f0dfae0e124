/*
 * Builds the title screen as a tree of scene objects around one MainButton, whose methods serve as
 * the handlers of the buttons here. Build creates that component first, then assigns the buttons
 * and panels it works with to its fields while the tree is put together. MorePanel and ExitPanel
 * each return a group with an Animator holding named opening and closing clips, which start only
 * when played by name.
 */
namespace Orchard.Game;

static class TitleScene
{
    /// <summary>The row of small buttons stays clear of the banner along the bottom edge.</summary>
    const float SmallButtonsY = -311;

    public static SceneObject[] Build()
    {
        var owner = new SceneObject(nameof(MainButton));
        var title = new MainButton { ap = SoundPlayers.ForTitle(owner) };
        var girl = Characters.Girl().Scaled(1.55f).At(-166, -190).PopsIn(0.1f).Hidden();
        // Elements are evaluated top to bottom, so title joins its owner while its button and
        // panel fields are still unset; they are filled by the time Build returns. More and
        // Friends share the spot at x 126, and Friends starts hidden. The Sway sits on the Pulse
        // group and swells it 2.5% either way, taking the button's 1.36 between about 1.33 and
        // 1.39.
        return
        [
            TitleBackdrop.Build(),
            owner.Add(title),
            Ui.Root("UI Root",
                Ui.Group("Hostess", girl).Add(new PlayBgChoice { Child = girl }),
                Characters.Squirrel().Scaled(1.3f).At(160, -188).PopsIn(0.2f),
                Ui.Group("Pulse", Ui.Button("Play", "Play", title.RoomPlayButton, width: 176, height: 60).Scaled(1.36f).PopsIn())
                    .At(0, -228).Add(new Sway(1.6f) { Swell = new(0.025f) }),
                Ui.PictureButton("Music", "sound_02", title.MusicButton).As(out title.musicbutton)
                    .At(-126, SmallButtonsY).PopsIn(0.05f),
                Ui.PictureButton("Sound", "sound_01", title.SoundButton).As(out title.soundbutton)
                    .At(-42, SmallButtonsY).PopsIn(0.1f),
                Ui.RoundButton("Share", "icon_share", title.RatingButton).At(42, SmallButtonsY).PopsIn(0.15f),
                title.moreButton = Ui.RoundButton("More", "menu_more_apps", title.MoreButton).At(126, SmallButtonsY).PopsIn(0.2f),
                title.GooglePlusButton = Ui.RoundButton("Friends", "heart", title.GooglePlusButtonShare)
                    .At(126, SmallButtonsY).Hidden(),
                title.MorePanel = MorePanel(title),
                title.FBLoginOk = Ui.Dialog("SignedIn", "Welcome", new(360, 240), null,
                    Ui.Text("You are signed in.", TextStyle.Body).At(0, 25),
                    Ui.Button("OK", "OK", title.CloseLoginOK).At(0, -45)),
                title.ExitPanel = ExitPanel(title)),
        ];
    }

    static SceneObject MorePanel(MainButton title)
    {
        var window = MoreAppsPanels.FixedList(title.Back_MorePanel);
        // The Escape handler hangs under the dimming, so it is hidden along with it.
        var dimming = DialogClips.Dimming()
            .With(new SceneObject("Escape").Add(new InputShield { OnEscape = title.Back_MorePanel }));
        return Ui.Group("MorePanel", dimming.Hidden(), window.Hidden()).Add(new Animator(
            DialogClips.In("morePanel", dimming, window, DialogClips.Rise),
            DialogClips.Out("closeMorePanel", dimming, window, DialogClips.Rise)));
    }

    static SceneObject ExitPanel(MainButton title)
    {
        // Made into an array because the window and the exit animation must hold the same three
        // sprites; a lazy query would create new ones on each pass.
        SceneObject[] pictures = [.. Enumerable.Range(0, 3).Select(i => Ui.Sprite($"exit_picture_{i}").At(0, 52))];
        var dimming = DialogClips.Dimming();
        var window = Ui.Window("Quit the game?", new(390, 400), null,
        [
            .. pictures,
            Ui.Label("banner_url", TextStyle.Body, width: 320).At(0, -58).As(out Label line),
            Ui.Button("Yes", "Yes", title.QuitGame, ButtonColor.Red, 144, 62).At(-80, -122),
            Ui.Button("No", "No", title.ExitNo, ButtonColor.Green, 144, 62).At(80, -122),
        ]);
        DialogClips.Entrance[] entrances = [DialogClips.Drop, DialogClips.Swing, DialogClips.Twirl];
        // Names and entrances pair by position, and Zip stops at the shorter list: a fourth name
        // without a fourth entrance would get no clips, and playing it would only log an error.
        var clips = ExitRandomAnimation.Animations.Zip(entrances).SelectMany(each => new[]
        {
            DialogClips.In(each.First, dimming, window, each.Second, 0.5f),
            DialogClips.Out(ExitRandomAnimation.Closing(each.First), dimming, window, each.Second, 0.4f),
        });
        return Ui.Group("ExitPanel", dimming, window).Hidden().Add(new Animator(clips)).Add(title.radomAnimation = new()
        {
            banners = pictures,
            banner_url = line,
            app_urls = ["The strawberries will miss you!", "Time for a nap already?", "Come back soon for more fruit!"],
        });
    }
}
