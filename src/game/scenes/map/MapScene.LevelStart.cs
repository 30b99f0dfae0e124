/*
 * Builds the panel shown before a level and the panels in which the pet appears, all of them
 * hidden at first. LevelStartPanel puts the same slot, star and label objects into the window and
 * into the fields of PanelPlay, StarsManager and TargetManager, which sit together on the outer
 * group. PetPanels gets its panels from PetPanel, then drives the first with clips and lets the
 * windows of the others pop in.
 */
namespace Orchard.Game;

// The level-start panel, and the pet's visits that come with it.
static partial class MapScene
{
    /// <summary>The preview table's goal kinds, from kind 1.</summary>
    static readonly string[] goalPictures =
    [
        "fruit_0", "fruit_1", "fruit_2", "fruit_3", "fruit_4", "fruit_5", "fruit_6", "fruit_7",
        "goal_shade", "goal_treasure_0", "goal_treasure_1", "goal_random_monster", "goal_boss",
        "goal_up_monster_0", "goal_up_monster_1", "goal_up_monster_2",
        "goal_up_monster_3", "goal_up_monster_4", "goal_up_monster_5",
        "goal_lollipop", "goal_color_jelly", "goal_tree", "goal_line", "goal_bomb", "goal_rainbow", "coin",
    ];

    static SceneObject LevelStartPanel(AudioPlayer sound)
    {
        var panel = new PanelPlay { audioPlayer = sound, bg = DialogClips.Dimming() };
        // Made once and used twice, as children of the window and as TargetManager's slots, so
        // hiding or filling a slot there changes what is on screen.
        SceneObject[] slots = [.. Enumerable.Range(0, 6).Select(GoalSlot)];
        // The middle star is listed last so that it lies over the two beside it, although its
        // field is stars_2. StarsManager receives them from left to right.
        var window = panel.bg2 = Ui.Window("Level", new(400, 470), panel.CLoseLayer,
            StarPlace(-92, 120, 78, out panel.stars_1),
            StarPlace(92, 120, 78, out panel.stars_3),
            StarPlace(0, 136, 98, out panel.stars_2),
            Ui.Sprite("inset").Sized(336, 150).At(0, -14),
            Ui.Label("TargetName", TextStyle.Heading.Sized(23), width: 280).At(0, 38).As(out Label heading),
            Ui.Group("Goals", slots),
            Ui.Button("Play", "Play", panel.PlayGame, width: 210, height: 76).At(0, -148),
            Ui.RoundButton("Share", "icon_share", panel.ShareButton, 52).At(-141, -148));
        // Moves the window's own title left to make room for the level number, which is
        // left-aligned and so grows away from it.
        window.Child("Title").At(-22, 234);
        var numberStyle = TextStyle.Title with { Color = Palette.Gold, Align = TextAlign.Left };
        window.With(Ui.Label("LevelNumber", numberStyle).At(28, 234).As(out panel.LevelNumber));
        // Both clips act on the very dimming and window that are placed in the group below.
        window.Add(new Animator(
            DialogClips.In("playMoveIn", panel.bg, window, DialogClips.Drop),
            DialogClips.Out("playMoveOut", panel.bg, window, DialogClips.Rise)));
        return Ui.Group(nameof(PanelPlay), panel.bg, window).Hidden()
            .Add(panel)
            .Add(new StarsManager(panel.stars_1, panel.stars_2, panel.stars_3))
            .Add(new TargetManager
            {
                TargetGroup = slots,
                TargetTypeUILable = [.. slots.Select(slot => slot.Child("Count").Get<Label>())],
                skin = goalPictures,
                TargetName = heading,
            });
    }

    /// <summary>
    /// The won star is a child of the empty one and shares its tilt. Dividing by -7 leans the side
    /// stars opposite ways: x = -92 gives about 13 degrees, x = 92 about -13, and the middle stays
    /// upright.
    /// </summary>
    static SceneObject StarPlace(float x, float y, float size, out SceneObject won) =>
        Ui.Sprite("star_empty").Fitted(size).At(x, y).Rotated(-x / 7).With(won = Ui.Sprite("star").Fitted(size));

    /// <summary>
    /// Slots 0 to 5 run from x = -160 to 160. The picture takes its name from TargetManager, and
    /// LevelStartPanel finds the label as "Count", so neither name can change alone.
    /// </summary>
    static SceneObject GoalSlot(int slot) => Ui.Group("Goal " + slot,
            Ui.Sprite("").Named(TargetManager.PictureName(slot)).Fitted(66).Bobbing(slot * 0.2f),
            Ui.Label("Count", TextStyle.Heading.Sized(22), width: 74).At(0, -46))
        .At(-160 + 64 * slot, -16).Hidden();

    static SceneObject[] PetPanels(AudioPlayer sound)
    {
        var visit = PetPanel("PanelPetAds", "Good Luck!", Characters.Pet(sound), sound,
            "Your little dragon is cheering for you. This level is a tricky one!");
        var (shield, window) = (visit.Child("Shield"), visit.Child("Window"));

        // It is shown half a second before it moves in, and keeps clicks off the panel under it meanwhile.
        var waiting = new Clip("waiting", 1, _ => (window.Active, shield.Alpha) = (false, 0));
        var moveIn = DialogClips.In("playMoveIn", shield, window, DialogClips.Drop);
        // Begins with the waiting clip, whose pose ignores time: the window stays inactive and the
        // shield clear until another clip takes over.
        visit.Add(new Animator(waiting, moveIn) { StartsWith = waiting.Name });
        SceneObject[] finds =
        [
            PetPanel("PanelFreePet1", "An Egg!", Characters.Egg(sound), sound,
                "You found an egg in the orchard. Who could be sleeping inside?"),
            PetPanel("PanelFreePet2", "A New Friend!", Characters.Pet(sound), sound,
                "A baby dragon has hatched, and wants to keep you company!"),
        ];
        // These panels have no Animator, so their windows bring their own entrance.
        foreach (var find in finds)
            find.Child("Window").PopsIn();
        // The visit comes first, then the egg, then the hatched pet; a caller that picks by
        // position depends on this order.
        return [visit, .. finds];
    }

    /// <summary>
    /// The group is made before its window because Close, which the window and the OK button share,
    /// has to capture it.
    /// </summary>
    static SceneObject PetPanel(string name, string title, SceneObject character, AudioPlayer sound, string text)
    {
        var panel = Ui.Group(name, DialogClips.Dimming()).Hidden();
        void Close()
        {
            sound.Click();
            // Hiding the panel alone would leave the shared isPanelOpen flag as it was.
            panel.Active = GameData.isPanelOpen = false;
        }

        return panel.With(Ui.Window(title, new(400, 470), Close,
            Radiance(270).At(0, 72), Ui.Group("Character", character).Scaled(2.1f).At(0, -8),
            Ui.Text(text, TextStyle.Body, 310, 64).At(0, -66),
            Ui.Button("OK", "OK", Close).At(0, -152)));
    }
}
