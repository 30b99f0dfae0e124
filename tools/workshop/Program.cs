using System.CommandLine;

namespace Orchard.Workshop;

static class Program
{
    // A probe is told apart by hand: parsing a command line would add to the time of the bare window.
    static int Main(string[] args) => args is [Probe.Argument, var probe] ? Probe.Serve(probe) : RunCommand(args);

    static int RunCommand(string[] args) => CommandLine.Run(new RootCommand("Tools for whoever works on Orchard.")
    {
        BenchCommand.Create(),
        LevelCommand.Create(),
        PlaytestCommand.Create(),
        ScreensCommand.Create(),
    }, args);
}
