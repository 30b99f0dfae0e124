/*
 * Runs the playtest command in one of two roles, chosen by a hidden flag. Lead queues every pair
 * of level and seed, starts one thread per worker process, and reports once all are done. Each
 * thread runs Employ, which sends its process one pair per line and reads one line of JSON back;
 * Serve is the other end of that exchange. The queue and the bag of results are the only state the
 * threads share. Since answers are matched to requests by order alone, a worker must print nothing
 * else to its standard output.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Orchard.Workshop;

/// <summary>
/// Plays many levels with many seeds. The game's state is process-wide, so the runs are shared among processes.
/// </summary>
static class PlaytestCommand
{
    static readonly Option<string?> levels =
        new("--levels") { HelpName = "A-B", Description = "A level or a range [default: all there are]" };
    static readonly Option<int> seeds =
        new("--seeds") { HelpName = "N", Description = "Runs of each level", DefaultValueFactory = _ => 10 };
    static readonly Option<int> firstSeed =
        new("--first-seed") { HelpName = "S", Description = "The first run's seed", DefaultValueFactory = _ => 1 };
    static readonly Option<PlayerKind> player =
        new("--player") { HelpName = "goals|random", Description = "Who plays [default: goals]" };
    static readonly Option<string?> folder =
        new("--level-dir") { HelpName = "DIR", Description = "Plays the level files in this folder" };
    static readonly Option<string?> json =
        new("--json") { HelpName = "FILE", Description = "Writes every run to a file" };
    static readonly Option<int> jobs =
        new("--jobs") { HelpName = "N", Description = "Processes", DefaultValueFactory = _ => Environment.ProcessorCount };
    /// <summary>
    /// Set only by Employ, when it starts this same program as a worker.
    /// </summary>
    static readonly Option<bool> worker = new("--worker") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("playtest", "Plays levels without a window and reports win rates and faults.")
        {
            levels, seeds, firstSeed, player, folder, json, jobs, worker,
        };
        command.SetAction(parsed => parsed.GetValue(worker) ? Serve(parsed) : Lead(parsed));
        return command;
    }

    static int Serve(ParseResult parsed)
    {
        var (kind, directory) = (parsed.GetValue(player), parsed.GetValue(folder));
        // The loop ends when the input closes or a line is not two words. A fault within a run
        // comes back as a result, so the process goes on to the next.
        while (Console.ReadLine()?.Split(' ') is [var level, var seed])
            Console.WriteLine(JsonSerializer.Serialize(LevelRun.Play(int.Parse(level), int.Parse(seed), kind, directory)));
        return 0;
    }

    static int Lead(ParseResult parsed)
    {
        // Levels 3-4 with two seeds from 1 queue (3,1), (3,2), (4,1), (4,2). A seed count below 1
        // still gives one run.
        var waiting = new ConcurrentQueue<(int Level, int Seed)>(
            from level in Levels(parsed)
            from seed in Enumerable.Range(parsed.GetValue(firstSeed), Math.Max(1, parsed.GetValue(seeds)))
            select (level, seed));
        // These arguments go both to the workers and into the command printed for each fault, so
        // that it repeats the run under the same conditions.
        string[] shared = ["--player", $"{parsed.GetValue(player)}".ToLowerInvariant()];
        if (parsed.GetValue(folder) is { } directory)
            shared = [.. shared, "--level-dir", directory];
        // The total is taken now, before the workers start to drain the queue.
        var (total, finished) = (waiting.Count, new ConcurrentBag<RunResult>());
        // No more processes than runs: 16 jobs for 4 runs start 4. Levels throws when there is
        // nothing to play, so total is at least 1, as Clamp requires. Each thread spends its time
        // blocked on its process, hence LongRunning.
        var workers = Enumerable.Range(0, Math.Clamp(parsed.GetValue(jobs), 1, total))
            .Select(_ => Task.Factory.StartNew(() => Employ(shared, waiting, finished), TaskCreationOptions.LongRunning))
            .ToArray();
        // WaitAll returns false at each timeout, which drives the progress line: rewritten in
        // place four times a second on a terminal, or added every 30 seconds to a log.
        while (!Task.WaitAll(workers, Console.IsErrorRedirected ? 30_000 : 250))
            Console.Error.Write($"{finished.Count} of {total} runs{(Console.IsErrorRedirected ? '\n' : '\r')}");

        // Workers finish in no fixed order, so sorting keeps the reports comparable.
        var runs = finished.OrderBy(run => (run.Level, run.Seed)).ToArray();
        // The web options, with camel-case names, are for this file alone; workers and leader both
        // use the serializer's defaults and must keep doing so to understand each other.
        if (parsed.GetValue(json) is { } file)
            File.WriteAllText(file, JsonSerializer.Serialize(runs, JsonSerializerOptions.Web));
        PrintTable(runs);
        var faults = runs.Where(run => run.Fault is not null).ToArray();
        foreach (var run in faults)
            Console.WriteLine($"Level {run.Level}, seed {run.Seed}: {run.Fault}\n"
                + "  dotnet run -c Release --project tools/workshop -- "
                + $"playtest --levels {run.Level} --first-seed {run.Seed} --seeds 1 {string.Join(' ', shared)}");
        int wins = runs.Count(run => run.Outcome == RunResult.Won);
        Console.WriteLine($"{runs.Length} runs, {wins} won, {faults.Length} with a fault.");
        if (parsed.GetValue(player) == PlayerKind.Random)
            PrintExtras([.. runs.Select(run => run.Extras)]);
        // The exit code tells scripts about faults; lost levels do not count as failure.
        return faults.Length > 0 ? 1 : 0;
    }

    /// <summary>
    /// "7" gives level 7 and "3-5" gives 3, 4 and 5, because the first and last parts are the ends.
    /// A reversed range is empty and text that is no number becomes 0; both fail the final pattern,
    /// which wants a first level above 0.
    /// </summary>
    static int[] Levels(ParseResult parsed)
    {
        var directory = parsed.GetValue(folder) ?? Path.Combine(Resources.Folder, LevelMapManager.ResourceFolder);
        static int Number(string? text) => int.TryParse(text, out int number) ? number : 0;
        string[] files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*.xml") : [];
        int[] chosen = parsed.GetValue(levels)?.Split('-') is { } ends
            ? [.. Enumerable.Range(Number(ends[0]), Math.Max(0, Number(ends[^1]) - Number(ends[0]) + 1))]
            : [.. files.Select(file => Number(Path.GetFileNameWithoutExtension(file))).Order()];
        return chosen is [> 0, ..] ? chosen : throw new CannotStartException("there are no such levels to play.");
    }

    /// <summary>
    /// Feeds runs to a process of its own. A run that kills or hangs the process is a fault, and a new one takes over.
    /// </summary>
    static void Employ(string[] shared, ConcurrentQueue<(int Level, int Seed)> waiting, ConcurrentBag<RunResult> finished)
    {
        string[] arguments = [typeof(PlaytestCommand).Assembly.Location, "playtest", "--worker", .. shared];
        // Each pass starts a fresh process; a second pass comes only after one has failed with
        // runs still waiting.
        while (!waiting.IsEmpty)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            // Another thread may have taken the last run since the check above, so TryDequeue has
            // the final word.
            while (waiting.TryDequeue(out var next))
            {
                process.StandardInput.WriteLine($"{next.Level} {next.Seed}");
                var answer = process.StandardOutput.ReadLineAsync();
                // Null means either that the output closed because the process ended, or that two
                // minutes passed without an answer.
                string? line = answer.Wait(TimeSpan.FromMinutes(2)) ? answer.Result : null;
                finished.Add(line is null
                    ? new(next.Level, next.Seed, RunResult.Faulted, 0, 0, 0, "the process died or hung")
                    : JsonSerializer.Deserialize<RunResult>(line)!);
                // A process that missed its time cannot be used again: its late answer would be
                // taken for that of the next run.
                if (line is null)
                    break;
            }
            // Ends a hung process as well as a healthy one that is still waiting for its next
            // line.
            process.Kill();
        }
    }

    /// <summary>
    /// Faulted runs carry the default Extras, all zeros, so what their players did is not in these
    /// sums.
    /// </summary>
    static void PrintExtras(Extras[] runs) => Console.WriteLine(
        $"{runs.Sum(run => run.Boosters)} boosters used, {runs.Sum(run => run.Pauses)} pauses, "
        + $"{runs.Sum(run => run.CoinContinues)} continues for coins and {runs.Sum(run => run.VideoContinues)} for a video.");

    static void PrintTable(RunResult[] runs)
    {
        Console.WriteLine("level   won  stars  three  moves  faults");
        foreach (var level in runs.GroupBy(run => run.Level))
        {
            // The win rate is over all runs, faults included, but stars and moves are averaged
            // over wins only. With 10 runs, 4 wins and 1 of those at three stars, the row shows
            // 40% won and 25% three. Without a win the averages are 0, since Average throws on an
            // empty array.
            var wins = level.Where(run => run.Outcome == RunResult.Won).ToArray();
            double OfWins(Func<RunResult, double> measure) => wins.Length == 0 ? 0 : wins.Average(measure);
            double won = 100.0 * wins.Length / level.Count(), stars = OfWins(run => run.Stars);
            double three = OfWins(run => run.Stars == 3 ? 100 : 0), moves = OfWins(run => run.Moves);
            int faults = level.Count(run => run.Fault is not null);
            Console.WriteLine(FormattableString.Invariant(
                $"{level.Key,5} {won,4:F0}% {stars,6:F1} {three,5:F0}% {moves,6:F1} {faults,7}"));
        }
    }
}
