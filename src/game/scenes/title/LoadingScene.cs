/*
 * Assembles the loading screen from the shared title backdrop and a UI root, whose progress bar
 * has a fruit for its thumb and carries LoadSceneScript.
 */
namespace Orchard.Game;

static class LoadingScene
{
    public static SceneObject[] Build() =>
    [
        TitleBackdrop.Build(),
        Ui.Root("UI Root",
            Ui.Sprite("level_speech").Sized(384, 70).At(0, -261),
            Ui.Bar("Progress", 336, 28, thumb: Ui.Sprite("fruit_3").Fitted(54).Add(new Sway(0.7f) { Degrees = 12 }))
                .At(0, -259).Add(new LoadSceneScript()),
            Ui.Text("Loading…", TextStyle.Counter with { Size = 24, Outline = Palette.Leaf }).At(0, -322)),
    ];
}
