using System.Diagnostics;
using System.Globalization;

namespace Orchard.Workshop;

/// <summary>
/// A measurement in a process of its own, which answers with one line for each figure: its number and its value.
/// </summary>
static class Probe
{
    public const string Argument = "--probe";

    public static long PeakBytes => Process.GetCurrentProcess().PeakWorkingSet64;

    public static int Serve(string name)
    {
        try
        {
            Action measure = name switch
            {
                nameof(BareWindow) => BareWindow.Measure,
                nameof(PlaySession) => PlaySession.Measure,
                _ => Simulation.Measure,
            };
            measure();
            return 0;
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine($"Orchard: {refusal.Message}");
            return 2;
        }
    }

    public static void Tell(Figure figure, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{(int)figure} {value}"));

    public static Process Start(string name) => StartProgram(typeof(Probe).Assembly.Location, Argument, name);

    /// <summary>Sound goes to a device that plays nothing, so that it is mixed and paid for on every computer alike.</summary>
    public static Process StartProgram(params string[] arguments) => Process.Start(new ProcessStartInfo("dotnet", arguments)
    {
        RedirectStandardOutput = true,
        Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    /// <summary>Waits for the probe to end, and takes what it told.</summary>
    public static Dictionary<Figure, double> Answers(Process probe)
    {
        using (probe)
        {
            var answers = new Dictionary<Figure, double>();
            while (probe.StandardOutput.ReadLine() is { } line)
                if (line.Split(' ') is [var name, var value] && Enum.TryParse(name, out Figure figure))
                    answers[figure] = double.Parse(value, CultureInfo.InvariantCulture);
            probe.WaitForExit();
            return probe.ExitCode == 0 ? answers : throw new CannotStartException("a measurement failed.");
        }
    }
}

/// <summary>What probes tell. Times are in milliseconds.</summary>
enum Figure
{
    PeakBytes, CascadeMean, CascadeSlow, CascadeFloor, MapMean, MapSlow, MapFloor,
    LongestStall, EarlyLiveBytes, LateLiveBytes, IdleBytes, Speed,
}
