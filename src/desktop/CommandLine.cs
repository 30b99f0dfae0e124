using System.CommandLine;

namespace Orchard.Desktop;

/// <summary>A reason why the program cannot do what it was asked, in one line for whoever started it.</summary>
public sealed class CannotStartException(string message) : Exception(message);

public static class CommandLine
{
    /// <summary>Runs a command. A bad option or a refusal is one line on standard error and exit code 2.</summary>
    public static int Run(RootCommand command, string[] args)
    {
        try
        {
            var parsed = command.Parse(args);
            return parsed.Errors is [var error, ..]
                ? throw new CannotStartException($"{error.Message.ReplaceLineEndings(" ").Replace("\t", "")} Try --help.")
                : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception refusal) when (refusal is CannotStartException or FolderInUseException)
        {
            Console.Error.WriteLine($"Orchard: {refusal.Message}");
            return 2;
        }
    }
}
