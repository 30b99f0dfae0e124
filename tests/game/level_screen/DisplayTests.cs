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
            Assert.Equal(($"{count + 1 - move}", before), (level.Display.attack_left_Label!.Text, Obstacles()));
            level.Display.countdonwAttack();
            level.Run(2);
        }
        Assert.Equal(($"{count}", before + 1), (level.Display.attack_left_Label!.Text, Obstacles()));
    }

    [Fact]
    public void The_quick_switches_are_saved_and_agree_with_the_pause_panel()
    {
        var level = new ShippedLevel(7, saved => saved.ChangeMusicState(false)).Started();
        var saved = GameDataManager.Instance.data;
        level.Tap("Music Button off", "FX Button on");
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
        string[] controls = ["Pause", "FX Button on", "Coins/pill", "LevelLabel/level_sign", "property_ref", "property_v"];
        foreach (string path in controls)
        {
            var control = HeadlessHost.Find(path);
            var area = Rect.Around(control.ScreenPosition, control.Get<Sprite>().Size);
            Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), path);
            Assert.All(cells, cell => Assert.True(Rect.Around(cell, new(48)).Within(area).IsEmpty, path));
        }
    }
}
