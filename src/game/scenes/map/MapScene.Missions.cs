/*
 * Builds the list of daily missions and the two linked snow panels. MissionPanel lays a cover over
 * each mission row and gives both lists to MissisonManager, which shares the outer group with
 * PanelCookie and the animator. SnowLadderPanel fills the fields of the cast's ladder and stores
 * its own panel in cast.SnowLevels, whose snowPanelShow is the action of its Collect button.
 * SnowLevelsPanel prepares factories for level buttons and page dots instead of creating them at
 * once.
 */
namespace Orchard.Game;

// The mission panel and the two snow panels.
static partial class MapScene
{
    /// <summary>
    /// Distance from one row to the next. Cards are 4 lower than this, which leaves the gap between
    /// them, and the scroll length is the row count times this value.
    /// </summary>
    const float MissionRowHeight = 106;

    static SceneObject MissionPanel(Cast cast, SceneObject shop)
    {
        var (frame, missions) = (cast.Missions, new MissisonManager { ShopPanel = shop });
        SceneObject[] rows = [.. Enumerable.Range(0, Missions.Count).Select(MissionRow)];
        // Covers take their position from the finished rows, and index n in both lists means
        // mission n. They capture the manager, so it has to be created before them.
        SceneObject[] covers = [.. rows.Select((row, mission) => MissionCover(mission, missions).At(row.Position))];
        (missions.CookieList, missions.MissionList, frame.downManage) = (rows, covers, cast.Badges);
        var dimming = DialogClips.Dimming();
        // Covers follow the rows in the scroll's children so that they lie in front of them.
        var window = Ui.Window("Missions", new(456, 650), frame.CLoseLayer,
            Ui.Text("Pass the level within 24 hours!", TextStyle.Body, 360).At(0, 258),
            Ui.Sprite("inset").Sized(400, 512).At(0, -24),
            Ui.Scroll("Rows", new(392, 498), rows.Length * MissionRowHeight, [.. rows, .. covers])
                .At(0, -24).As(out frame.scrollView));
        return Ui.Group(nameof(PanelCookie), dimming, window).Hidden().Add(frame).Add(missions).Add(new Animator(
            DialogClips.In("CookieMoveIn", dimming, window, DialogClips.Drop),
            DialogClips.Out("CookieMoveOut", dimming, window, DialogClips.Rise)));
    }

    static SceneObject MissionRow(int mission)
    {
        // Made ahead of the claim component, which keeps a reference to it.
        var done = Ui.Sprite("tick").Named("Done").Fitted(40).At(-29, -18).Hidden();
        var claim = new MissionGet { MissionNum = mission, DuiGou = done };
        string goal = $"{Localisation.Translate("Pass level")} {GameData.MissionLockNeedLevel[mission]}";
        // Measured downwards from the top of the scrolled content to the row's centre: mission 0
        // is at -53, mission 1 at -159.
        float y = -(mission + 0.5f) * MissionRowHeight;
        // The time label, Claim button and tick share one column and all start hidden, so a fresh
        // row shows only its goal and prizes. MissionLockNeedLevel and Rewards both need an entry
        // for each mission.
        return Ui.Sprite("card").Named("Mission " + mission).Sized(384, MissionRowHeight - 4).At(0, y).With(
            Ui.Sprite("mission_cookie").Fitted(66).At(-146, 2),
            Ui.Label("level", TextStyle.Heading.Sized(20), goal, 150),
            Ui.Label("time", new(23, Palette.Berry)).At(-29, 18).Hidden().Add(new TimeDaoJiShi { missionNum = mission }),
            Ui.Button("ButtonReward", "Claim", claim.GetReward, width: 124, height: 44).At(-29, -19).Hidden().Add(claim),
            done,
            Ui.Group("Prizes", Missions.Rewards[mission].Select((prize, i) => PrizeIcon(prize, 52).At(88 + i * 62, 11))));
    }

    /// <summary>
    /// As large as the row's card, so its faint tint covers the whole row. The price button and the
    /// day label lie in the same place, so only one can be read at a time. Missions count from 0
    /// but days from 1: mission 0 opens on day 1.
    /// </summary>
    static SceneObject MissionCover(int mission, MissisonManager missions) => Ui.Group("Cover " + mission,
        Ui.Sprite("card").Sized(384, MissionRowHeight - 4).Tinted(Palette.Caramel.Faded(0.22f)),
        Ui.Sprite("lock").Fitted(44).At(-130, -14),
        Ui.PriceButton("daoju 1", GameData.UnlockMissionCoin[mission], () => missions.BuyMission(mission.ToString()), 128, 44)
            .At(-29, 20),
        Ui.Label("daoju 2", new(18, Palette.Navy), $"{Localisation.Translate("Opens on day")} {mission + 1}", 150).At(-29, 18));

    static SceneObject SnowLadderPanel(Cast cast)
    {
        var ladder = cast.Ladder;
        (ladder.downManage, ladder.CompleteSprite) = (cast.Badges, "chest_open");
        // Only the picture of each temporary Prize is kept. The order follows Kinds, so an index
        // into one list fits the other.
        ladder.sprites = [.. SnowMissionGameData.Kinds.Select(kind => new Prize(kind, 1000).Art)];
        // Collect and Claim occupy the same spot, with Claim in front when both are active. The
        // clear shield is added after the dialog's content, so it lies over both buttons once
        // shown.
        return Ui.Dialog(nameof(PanelSnowMission), "Snow Festival", new(420, 560), ladder.CLoseLayer,
            SnowScene().At(0, 140),
            ladder.SnowSprite = Ui.Group("Prize",
                Ui.Sprite("").Named("Sprite").Fitted(100),
                Ui.Label("Label", new(28, Color.White, Palette.Navy)).At(0, -64)).At(0, 156),
            ladder.particleSnow = Twinkles("Twinkles", new(170, 130)).At(0, 146).Hidden(),
            Ui.Label("Text", TextStyle.Body, width: 340).At(0, 26).As(out ladder.textlbl),
            Ui.Sprite("snowflake").Fitted(52).At(-38, -20),
            Ui.Label("Needed", new(36, Palette.Navy) { Align = TextAlign.Left }).At(-4, -20).As(out ladder.num),
            Ui.Bar("Progress", 320, 30).At(0, -76).As(out ladder.Progress),
            Ui.Label("Total", amount).At(0, -76).As(out ladder.snowBarNumber),
            Ui.Text("Every star you win is a snowflake", TextStyle.Caption.Sized(16), 330).At(0, -112),
            ladder.CollectBtn = Ui.Button("Collect", "Collect", cast.SnowLevels.snowPanelShow, ButtonColor.Blue, 220, 72)
                .At(0, -184),
            ladder.RewardBtn = Ui.Button("Claim", "Claim", ladder.rewardBtnClick, ButtonColor.Green, 220, 72).At(0, -184),
            ladder.particleSnow1 = Celebration("Celebration", "snowflake", "sparkle").At(0, 146))
            .With(ladder.shieldLayer = Ui.Shield("ClaimShield", darkness: 0).Hidden())
            .As(out cast.SnowLevels.snowMission).Add(ladder);
    }

    /// <summary>
    /// The order of the children is the order of the layers: snowfall at the back, then the glow,
    /// then the rays.
    /// </summary>
    static SceneObject SnowScene() => Ui.Sprite("snow_scene").With(
        Ui.Group("Snowfall")
            .Add(new TiledPicture("snowfall", new(316, 158)))
            .Add(new NcUvAnimation { m_fTilingX = 2, m_fScrollSpeedX = 0.03f, m_fScrollSpeedY = 0.12f }),
        Ui.Sprite("glow").Fitted(170),
        Ui.Sprite("rays").Fitted(164).Add(new Sway(16) { Turns = -1 }));

    static SceneObject SnowLevelsPanel(Cast cast)
    {
        var list = cast.SnowLevels;
        list.shieldLayer = Ui.Shield();
        // The lambda reads shieldLayer when it runs, so buttons made later get the shield held at
        // that time. Each call creates its own SnowLevelButtonSprite.
        list.snowLevel = new("snowLevel", () => SnowLevelButton(new() { shieldLayer = list.shieldLayer }));
        list.di = new("di", () => Ui.Sprite("page_dot"));
        // The fixed offset belongs to the "Centred" parent, so btnPanel starts at zero and can be
        // moved for paging without including it.
        var pages = Ui.Group("Pages", Ui.Group("Centred", list.btnPanel = Ui.Group("Buttons")).At(7.5f, 8));
        // Cuts off whatever lies outside the page area, so buttons of neighbouring pages don't
        // show beside the window.
        pages.Clip = Rect.Around(Vector2.Zero, new(420, 340));
        var window = Ui.Window("Snowflakes", new(464, 540), list.CloseLayer,
            Ui.Text("Still to win:", TextStyle.Body.Sized(21), 130).At(-58, 196),
            Ui.Sprite("snowflake").Fitted(40).At(30, 196),
            Ui.Label("Total", new(28, Palette.Navy) { Align = TextAlign.Left }).At(56, 196).As(out list.snowNum),
            pages,
            Ui.Group("Lowered", list.Dots = Ui.Group("Dots")).At(0, -8),
            Ui.Text("Drag sideways to turn the page", TextStyle.Caption, 340).At(0, -206));
        return Ui.Group(nameof(PanelSnow), list.shieldLayer, window.PopsIn()).Hidden().Add(list);
    }

    /// <summary>
    /// One component serves as click handler and as attached behaviour, so a tap reaches the state
    /// of this very tile. The two snowflakes have separate names so they can be found one by one.
    /// </summary>
    static SceneObject SnowLevelButton(SnowLevelButtonSprite button) =>
        Ui.Sprite("snow_tile").Pivoted(0.5f, 0.65f).Clickable(new(84, 78), button.snowLevelBtnClk).Add(button).With(
            Ui.Label("Label", new(31, Palette.Navy), width: 68).At(0, 1),
            Ui.Sprite("snowflake").Named("snow1").Fitted(26).At(-16, -43),
            Ui.Sprite("snowflake").Named("snow2").Fitted(26).At(16, -43));
}
