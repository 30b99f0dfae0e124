using System.CommandLine;

namespace Orchard.Workshop;

static class Program
{
    static int Main(string[] args) => CommandLine.Run(new RootCommand("Tools for whoever works on Orchard.")
    {
        LevelCommand.Create(),
        PlaytestCommand.Create(),
        ScreensCommand.Create(),
    }, args);
}
