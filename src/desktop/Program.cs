/*
 * Starts the warm-up in the background, declares the options, and reads them only when the parsed
 * command's action runs.
 */
using System.CommandLine;

namespace Orchard.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        WarmUp.Start();
        var command = new RootCommand("Orchard, a match-3 fruit game.");
        var options = new GameOptions(command);
        command.SetAction(parsed => DesktopHost.Play(options.ReadHost(parsed), () => Launch.Start(options.ReadGame(parsed))));
        return CommandLine.Run(command, args);
    }
}
