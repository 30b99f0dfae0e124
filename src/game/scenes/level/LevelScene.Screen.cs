/*
 * Assembles what surrounds the board and connects it to the components on the manager object.
 * AddDisplay runs once the camera exists: it calls LevelScreen for the roots, appends them to the
 * waking list and sets the references that need the whole level. LevelScreen first completes the
 * GameUIManager, which the builders then read from and store their objects in. SlotGroups and Rays
 * serve the result panels too.
 */
namespace Orchard.Game;

// Everything of the level scene that stands around the board.
public static partial class LevelScene
{
    /// <summary>The most goal rows that the slots have room for.</summary>
    const int MostGoals = 8;

    /// <summary>Render orders on the interface layer, back to front.</summary>
    static class Stack
    {
        /// <summary>
        /// Lit is one above Tutorial, so that what a Spotlight lights stands over the dark layer,
        /// and Speech lies over both.
        /// </summary>
        public const int Menu = 5, Flyers = 10, Tutorial = 20, Lit = 21, Speech = 22;
        /// <summary>
        /// The unpause button takes Pause + 1, so 51 is in use as well.
        /// </summary>
        public const int Banner = 30, Dialog = 40, Purse = 41, Notice = 42, Pause = 50;
    }

    /// <summary>Adds the backdrop, the head-up display, the boosters and the panels.</summary>
    static void AddDisplay(Parts level)
    {
        var (game, roots) = (level.Game, LevelScreen(level.Manager));
        level.Manager.At(MoveMe.RestingPlace).Add(new MoveMe { gum = level.Display, wc = level.Goals });
        level.Roots.AddRange([.. roots, game.Refreash = Jar()]);
        // OfType drops the nulls of roots without a PropertyControl, and Single throws unless
        // exactly one is left. The camera is set here because LevelScreen gets only the manager.
        roots.Select(root => root.FindBelow<PropertyControl>()).OfType<PropertyControl>().Single().GameCamera = level.Camera;
        game.flyupSprite = new("Flyer", () => Ui.Sprite("").Fitted(44));
        roots.Single(root => root.Name == "UI Root").With(
            Ui.Group("TopTarget").At(0, 335).As(out game.topTargetPos),
            Ui.Group("BoundTop").At(0, 370).As(out game.bound_top),
            Ui.Group("BoundRight").At(215, 0).As(out game.bound_right));
    }

    /// <summary>Puts the display's components on the manager object and returns the objects that they drive.</summary>
    static SceneObject[] LevelScreen(SceneObject manager)
    {
        // These references come first, because Results and Tutorial copy gm and wc from gum into
        // their own components.
        var gum = manager.Get<GameUIManager>();
        gum.gm = manager.Get<GameManager>();
        gum.wc = manager.Get<WinningConditions>();
        // Parts adds no AudioPlayer itself, so it must have joined the manager by now; Build calls
        // SoundPlayers.ForLevel before AddDisplay.
        gum.audioPlayer = manager.Get<AudioPlayer>();
        GiveGoalSkins(gum);
        gum.BearAttackEffect = Effects.BearAttack();
        gum.suggest_panel = BoardArt.HintMarker();

        var top = TopDisplay(gum, out var briefing);
        // Tutorial reads gum.TopAnimations for its halo and spotlight, so the scenery has to be
        // built before it.
        var scenery = Ui.Root("Scenery", Layer.Backdrop,
            Backdrops(),
            Ui.Group("TopAnimations").At(0, 232).As(out gum.TopAnimations));
        var display = Ui.Root("UI Root",
            top,
            Ui.Group("TargetBackGroup").Ordered(Stack.Flyers).As(out gum.TargetBackGroup),
            Ui.Label("Combo", TextStyle.Praise.Sized(21)).At(0, -271).Ordered(Stack.Flyers).As(out gum.combotxt),
            briefing,
            LastMovesBanner(gum),
            GoalsMetBanner(gum),
            ContinueOffer(gum, purse: top.Child("Coins")),
            GiftPanel(gum),
            Pause(gum));
        display.With(Results(gum, manager)).Add(new UIPosition { Root = display, Container = new([top], []) });
        return [scenery, display, .. Boosters(gum), .. Tutorial(gum, display, top)];
    }

    static SceneObject Backdrops()
    {
        SceneObject[] backdrops =
        [
            Ui.Backdrop("backdrop_winter").Hidden(),
            Ui.Backdrop("backdrop_harvest").Hidden(),
            Ui.Backdrop("backdrop_meadow").Hidden(),
            Ui.Backdrop("backdrop_orchard"),
        ];
        return Ui.Group("Backdrops", backdrops).Ordered(-100).Add(new BgChange { bgs = backdrops });
    }

    /// <summary>
    /// Numbered counts from 0, so the eight fruits are fruit_0 to fruit_7, the same drawings that
    /// the plain piece uses in Parts.
    /// </summary>
    static void GiveGoalSkins(GameUIManager gum)
    {
        gum.normalpiece_skin = Numbered("fruit_", 8);
        gum.Treasure_skin = Numbered("goal_treasure_", 2);
        gum.upMonster_skin = Numbered("goal_up_monster_", 6);
        gum.randomMonster_skin = "goal_random_monster";
        gum.shade_skin = "goal_shade";
        gum.boss_skin = "goal_boss";
        gum.lollipop_skin = "goal_lollipop";
        gum.Christmastree_skin = "goal_tree";
        gum.colorJelly_skin = "goal_color_jelly";
        gum.specialHV_skin = "goal_line";
        gum.specialBoom_skin = "goal_bomb";
        gum.specialRainbow_skin = "goal_rainbow";

        static string[] Numbered(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => prefix + i)];
    }

    /// <summary>A hidden row of slots for each number of goals. A slot is built from its index and the size of its row.</summary>
    static SceneObject[] SlotGroups(float width, float widestPitch, Func<int, int, SceneObject> slot)
    {
        // The row for n goals is at index n - 1.
        return [.. Enumerable.Range(1, MostGoals).Select(Row)];

        SceneObject Row(int count)
        {
            // Centres the row on x 0. Three goals in a width of 240 get a pitch of 80 and stand at
            // -80, 0 and 80; two would get 120, but a widest pitch of 112 puts them at -56 and 56.
            float pitch = MathF.Min(widestPitch, width / count), middle = (count - 1) / 2f;
            // The query is lazy, and each pass over it would build new slots.
            var slots = Enumerable.Range(0, count).Select(i => slot(i, count).Named($"Goal {i}").At((i - middle) * pitch, 0));
            return Ui.Group($"Goals {count}", slots).Hidden();
        }
    }

    static SceneObject Rays(float size, float alpha) =>
        Ui.Sprite("rays").Fitted(size).Tinted(Palette.Gold).Faded(alpha).Add(new Sway(24) { Turns = -1 });

    /// <summary>Plays an animation each time the object is shown, and hides the object when it ends.</summary>
    static SceneObject PlaysOnce(this SceneObject target, float seconds, Action<float> pose, Action? ended = null)
    {
        var hider = new SelfHide();
        // The hide comes first, so ended runs with the object already hidden; a null ended adds
        // nothing to the delegate.
        var once = new Clip("Once", seconds, pose).At(1, hider.Hide + ended);
        return target.Add(hider).Add(new Animator(once) { StartsWith = once.Name, IsDecorative = true });
    }
}
