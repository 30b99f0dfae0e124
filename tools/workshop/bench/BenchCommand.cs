/*
 * Runs the bench command: it collects figures from separate processes, turns them into rows and
 * prints each beside its target. Measure takes launches first, then a play session, then the
 * simulation, one after another so that they don't compete for the machine. Most figures are
 * divided by a floor from the same run, which cancels out the computer's own speed. Report writes
 * the table and, if asked, a JSON file.
 */
using System.CommandLine;
using System.Text.Json;

namespace Orchard.Workshop;

/// <summary>Measures the game beside floors taken in the same run, so that its figures mean the same on any computer.</summary>
static class BenchCommand
{
    /// <summary>
    /// A frame is 33.3 ms here, so the limit of 6 frames for a scene change stands for a stall of
    /// 200 ms.
    /// </summary>
    const double Megabyte = 1 << 20, FrameMilliseconds = 1000.0 / 30;

    static readonly Option<string?> json = new("--json") { HelpName = "FILE", Description = "Writes the figures to a file" };

    public static Command Create()
    {
        var command = new Command("bench",
            "Measures launch time, frames, memory and simulation speed. Needs a display.") { json };
        command.SetAction(parsed => Report(Measure(), parsed.GetValue(json)));
        return command;
    }

    static Row[] Measure()
    {
        Console.Error.WriteLine("Measuring; this takes a few minutes. Leave the window alone.");
        var launch = Launches.Measure();
        var play = Probe.Answers(Probe.Start(nameof(PlaySession)));
        double speed = Probe.Answers(Simulation.Start())[Figure.Speed];
        var (peak, early, late) = (play[Figure.PeakBytes], play[Figure.EarlyLiveBytes], play[Figure.LateLiveBytes]);
        var (cascadeFloor, mapFloor) = (play[Figure.CascadeFloor], play[Figure.MapFloor]);

        // The worse of the two scenes counts. A cascade of 12 over 6 ms and a map of 9 over 3 ms
        // give 2 and 3, so the row shows 3.
        Row Frames(string key, double target, Figure cascade, Figure map) => new(
            key, Math.Max(play[cascade] / cascadeFloor, play[map] / mapFloor), target,
            $"cascade {play[cascade]:F1} over {cascadeFloor:F1} ms, map {play[map]:F1} over {mapFloor:F1} ms");
        return
        [
            new("launch_ratio", launch.Game / launch.Bare, 2, $"{launch.Game:F0} over {launch.Bare:F0} ms"),
            Frames("frame_ratio", 3, Figure.CascadeMean, Figure.MapMean),
            Frames("frame_p99_ratio", 7, Figure.CascadeSlow, Figure.MapSlow),
            new("scene_change_frames", play[Figure.LongestStall] / FrameMilliseconds, 6, $"{play[Figure.LongestStall]:F0} ms"),
            new("memory_ratio", peak / launch.BarePeakBytes, 2.5,
                $"{peak / Megabyte:F0} over {launch.BarePeakBytes / Megabyte:F0} MB"),
            new("memory_growth", late / early, 1.1,
                $"{late / Megabyte:F1} over {early / Megabyte:F1} MB of managed heap and textures"),
            new("idle_bytes_per_frame", play[Figure.IdleBytes], 256, $"all threads, painting included"),
            new("simulation_speed", speed, 300, $"every second level, on one core") { IsLeast = true },
        ];
    }

    static void Report(Row[] rows, string? file)
    {
        Console.WriteLine($"{"",-20} {"measured",9} {"target",8}");
        foreach (var row in rows)
        {
            string target = FormattableString.Invariant($"{(row.IsLeast ? ">=" : "<=")} {row.Target}");
            // Details are kept unformatted until here, so that their numbers get a decimal point
            // whatever the computer's language. The verdict uses the unrounded value: 2.004
            // against a target of 2 prints as 2.00 and is still missed.
            var (verdict, detail) = (row.IsMet ? "met" : "MISSED", FormattableString.Invariant(row.Detail));
            Console.WriteLine(FormattableString.Invariant($"{row.Key,-20} {row.Value,9:F2} {target,8}  {verdict,-6}  {detail}"));
        }
        // The keys become the names in the JSON object, so two rows with the same key would throw.
        if (file is not null)
            File.WriteAllText(file, JsonSerializer.Serialize(rows.ToDictionary(row => row.Key, row => Math.Round(row.Value, 3))));
    }

    sealed record Row(string Key, double Value, double Target, FormattableString Detail)
    {
        /// <summary>The target is the least allowed, not the most.</summary>
        public bool IsLeast { get; init; }

        /// <summary>
        /// A value exactly on the target is met in both directions.
        /// </summary>
        public bool IsMet => IsLeast ? Value >= Target : Value <= Target;
    }
}
