/*
 * Drives the level screen's own controls in a headless run and compares what they show with the
 * state behind them. Each test starts a shipped level, sends it taps or a direct call, and then
 * reads labels and objects beside the clock scale, the saved data or the sounds heard. Heard
 * sounds pile up in a list, so a test clears the list just before the action it measures.
 */
namespace Orchard.Tests;

public class DisplayTests
{
    [Fact]
    public void The_ape_lays_one_obstacle_each_time_its_count_runs_out()
    {
        var level = new ShippedLevel(117).Started();
        int Obstacles() => level.Game.Cells.Count(cell => cell.pnd == level.Game.panelTypes[4]);
        int before = Obstacles(), count = level.Goals.AttackCount;
        for (int move = 1; move <= count; move++)
        {
            // The label is read before each countdown. With a count of 3 it shows 3, 2, 1 while
            // the obstacles stay at their first number, so an obstacle laid too early fails here
            // and not after the loop.
            Assert.Equal(($"{count + 1 - move}", before), (level.Display.attack_left_Label!.Text, Obstacles()));
            level.Display.countdonwAttack();
            level.Run(2);
        }
        // The last countdown does two things at once: it adds one obstacle and sets the label back
        // to the full count.
        Assert.Equal(($"{count}", before + 1), (level.Display.attack_left_Label!.Text, Obstacles()));
    }

    [Fact]
    public void The_quick_switches_are_saved_and_agree_with_the_pause_panel()
    {
        // Music is off in the save before the level starts, so the first tap has to start it, not
        // merely leave it playing.
        var level = new ShippedLevel(7, saved => saved.ChangeMusicState(false)).Started();
        var saved = GameDataManager.Instance.data;
        // A switch is named for the state it shows, so tapping "Music Button off" turns the music
        // on and tapping "FX Button on" turns the sound off. The second tap on Settings puts the
        // menu away.
        level.Tap("Settings", "Music Button off", "FX Button on", "Settings");
        Assert.Equal((true, false, true), (saved.isMusicOn, saved.isSoundOn, level.Audio.Music is not null));

        level.Tap("Pause", "MusicOn", "SoundOff", "Resume");
        level.Run(2);
        Assert.Equal((false, true, false), (saved.isMusicOn, saved.isSoundOn, level.Audio.Music is not null));
        Assert.True(HeadlessHost.Shows("Music Button off") && HeadlessHost.Shows("FX Button on"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(400, 900)]
    public void The_controls_are_in_view_and_clear_of_the_tallest_board(int width, int height)
    {
        var level = new ShippedLevel(30, window: new(width, height)).Started();
        var cells = level.Game.Cells.Where(cell => cell.isFilled).Select(cell => level.PointOf(cell.X, cell.Y)).ToList();
        string[] controls = ["Pause", "Settings", "Coins/pill", "LevelLabel/level_sign", "property_ref", "property_v"];
        foreach (string path in controls)
        {
            var area = AreaOf(path);
            Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), path);
            // Each filled cell counts as a 48 by 48 square about its centre, 24 to each side, and
            // its overlap with the control must be empty.
            Assert.All(cells, cell => Assert.True(Rect.Around(cell, new(48)).Within(area).IsEmpty, path));
        }

        // The menu's switches may lie over the board while the menu is out, but never off the screen.
        level.Tap("Settings");
        foreach (string path in (string[])["FX Button on", "Music Button on"])
            Assert.True(Screen.Area.Contains(AreaOf(path).Min) && Screen.Area.Contains(AreaOf(path).Max), path);

        static Rect AreaOf(string path)
        {
            var control = HeadlessHost.Find(path);
            return Rect.Around(control.ScreenPosition, control.Get<Sprite>().Size * control.WorldScale);
        }
    }

    [Fact]
    public void The_settings_menu_slides_out_over_a_veil_and_goes_back_at_a_second_tap_or_a_tap_beside_it()
    {
        var level = new ShippedLevel(7).Started();
        var (tray, veil) = (HeadlessHost.Find("Menu Tray"), level.Display.whiteBG[0]);
        (float, bool) Menu() => (tray.Scale.X, veil.Active);
        Assert.Equal((0, false), Menu());

        // Three taps take the menu out, back and out again, so the loop ends with the menu open
        // for the tap on the veil below.
        foreach (var expected in ((float, bool)[])[(1, true), (0, false), (1, true)])
        {
            // Without this the list would grow with each round, and the check for exactly one
            // sound per tap would fail.
            level.Audio.Heard.Clear();
            level.Tap("Settings");
            Assert.Equal(expected, Menu());
            Assert.Equal([InterfaceSounds.PanelIn], level.Audio.Heard);
        }

        // The veil takes the tap meant for the pause button: the menu goes, and the level does not pause.
        level.Tap("Pause");
        Assert.Equal((0, false, false), (tray.Scale.X, veil.Active, HeadlessHost.Shows("PausePanel")));
        level.Tap("Settings", "FX Button on");
        Assert.False(GameDataManager.Instance.data.isSoundOn);
    }

    [Fact]
    public void Pausing_turns_the_corner_button_into_the_way_back_and_every_way_back_closes_the_dimmed_screen()
    {
        var level = new ShippedLevel(7).Started();
        // Positions count from the middle of the screen, so this point is 12 in from the left edge
        // at half height: x is -628 for a width of 1280.
        var beside = new Vector2(12 - Screen.Size.X / 2, 0);
        // Each round pauses the level afresh, so a way back that left the panel open or the clock
        // stopped would also spoil the next round.
        foreach (var resume in (Action[])[() => level.Click("Unpause"), () => level.Click(beside), () => level.Click("Resume")])
        {
            level.Tap("Pause");
            Assert.Equal((0, true, true), (Clock.Scale, HeadlessHost.Shows("PanelBG"), HeadlessHost.Shows("Unpause")));
            Assert.False(HeadlessHost.Shows("Pause"));

            level.Audio.Heard.Clear();
            resume();
            level.Run(0.6);
            Assert.Equal((1, false, false), (Clock.Scale, Commondata.pause, HeadlessHost.Shows("PanelBG")));
            Assert.Equal((false, true), (HeadlessHost.Shows("PausePanel"), HeadlessHost.Shows("Pause")));
            Assert.Contains(InterfaceSounds.PanelOut, level.Audio.Heard);
        }
    }
}
