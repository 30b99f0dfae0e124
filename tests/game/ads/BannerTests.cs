/*
 * Walks one game from the title to a level in three window shapes, checking at each stop that the
 * banner is either gone or clear of the controls. Steps build on each other, since each tap needs
 * the screen that the one before it opened.
 */
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

public class BannerTests
{
    [Theory]
    [InlineData(480, 800)]
    [InlineData(1280, 720)]
    [InlineData(400, 900)]
    public void TheBannerCoversNoControlAndLeavesWithTheScreenThatAskedForIt(int width, int height)
    {
        var game = new HeadlessGame(SceneNames.Title, settings: new ScriptedAds().Settings, window: new(width, height));
        game.Run(1);
        AssertBannerCoversNoControl();
        game.Type(Key.Escape);
        game.Run(1);
        AssertBannerCoversNoControl();

        game.Tap("No", "Play");
        game.Type(Key.Escape); // Closes the daily reward.
        Assert.False(Shows("BannerBottom"));
        game.Tap("ButtonSnow");
        AssertBannerCoversNoControl();

        game.Tap("Collect", "PanelSnow/1", "PanelPlay/Play");
        game.Run(3);
        Assert.Equal((SceneNames.Level, false), (Stage.SceneName, Shows("BannerBottom")));
        game.Tap("Pause");
        AssertBannerCoversNoControl();
        game.Tap("Resume");
        Assert.False(Shows("BannerBottom"));
    }

    /// <summary>A control is a button that would take a click without the banner, so not one behind a dialog.</summary>
    static void AssertBannerCoversNoControl()
    {
        var banner = Find("BannerBottom");
        var strip = AreaOf(banner.FindBelow<Collider>()!.Owner);
        // With the banner in place a hit test could find it instead of a button beneath, and the
        // covered button would drop out of the list unnoticed.
        banner.Active = false;
        var controls = Stage.FindAll<Button>().Select(button => button.Owner)
            .Where(button => Collider.At(button.ScreenPosition)?.Owner == button).ToList();
        banner.Active = true;

        Assert.NotEmpty(controls);
        Assert.All(controls, control => Assert.True(AreaOf(control).Within(strip).IsEmpty, control.Name));
    }

    /// <summary>
    /// The collider's size is scaled to the world and then divided by the interface scale, to match
    /// the units of ScreenPosition.
    /// </summary>
    static Rect AreaOf(SceneObject target) =>
        Rect.Around(target.ScreenPosition, target.Get<Collider>().Size * target.WorldScale / Camera.UiScale);
}
