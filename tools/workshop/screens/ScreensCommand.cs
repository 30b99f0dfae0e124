/*
 * Builds the screens command, which fills one album folder with pictures. A table ties each group
 * name to the method that takes it, and the command's action looks up the chosen names there and
 * runs them in turn on the same album.
 */
using System.CommandLine;

namespace Orchard.Workshop;

/// <summary>Writes a picture of every screen and panel, reached through the real scenes.</summary>
static class ScreensCommand
{
    /// <summary>
    /// The keys are also the values that --only accepts and the full list run without it, so a new
    /// entry here is enough to add a group.
    /// </summary>
    static readonly Dictionary<string, Action<Album>> groups = new()
    {
        ["regions"] = MapScreens.Take,
        ["characters"] = CharacterScreens.Take,
        ["effects"] = EffectScreens.Take,
        ["title"] = MenuScreens.TakeTitle,
        ["panels"] = MenuScreens.TakePanels,
        ["level"] = LevelScreens.TakePanels,
        ["boosters"] = LevelScreens.TakeBoosters,
        ["tutorials"] = LevelScreens.TakeTutorials,
        ["ads"] = AdScreens.Take,
        ["kinds"] = KindScreens.TakeKinds,
        ["specials"] = KindScreens.TakeSpecials,
    };

    public static Command Create()
    {
        var folder = new Option<string>("--out") { HelpName = "DIR", Description = "Where the pictures go", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Just these groups of pictures",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. groups.Keys]);
        var command = new Command("screens", "Writes a PNG of every screen and panel; needs no display.") { folder, only };
        command.SetAction(parsed =>
        {
            var album = new Album(parsed.GetRequiredValue(folder));
            // The pattern needs at least one name, so a missing or empty --only falls through to
            // all groups.
            foreach (var group in parsed.GetValue(only) is [_, ..] named ? named : [.. groups.Keys])
                groups[group](album);
        });
        return command;
    }
}
