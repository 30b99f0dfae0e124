/*
 * Plays one level from a prepared save to its end and turns whatever happens into a RunResult.
 * Play starts the game, hands over to PlayToTheEnd, then checks that the level ended exactly once.
 * PlayToTheEnd alternates one host step with one turn of the player, auditing the board whenever
 * it has come to rest and watching for play that never settles or ends. Faults travel as
 * exceptions from Check up to Play, which catches them. Game state is static, so runs in one
 * process must follow one another.
 */
namespace Orchard.Workshop;

/// <summary>One run of the playtest, as it appears in the JSON.</summary>
public sealed record RunResult(int Level, int Seed, string Outcome, int Stars, int Moves, long Frames, string? Fault)
{
    public const string Won = "won", Lost = "lost", Faulted = "fault";

    public Extras Extras { get; init; }
}

/// <summary>Plays the real level scene to its end and watches for faults.</summary>
public static class LevelRun
{
    const int Second = HeadlessHost.FramesPerSecond, CalmFrames = 8;
    /// <summary>
    /// Limits are counted in game frames, not wall time: five minutes without calm, and one hour
    /// for a whole level.
    /// </summary>
    const int LongestUnrest = 300 * Second, LongestLevel = 3600 * Second, MostReshufflesInARow = 25;

    /// <param name="opened">Runs once the level is on stage, before the first move.</param>
    public static RunResult Play(
        int level, int seed, PlayerKind player = PlayerKind.Goals, string? levelFolder = null, Action? opened = null)
    {
        try
        {
            var settings = new GameSettings { Ads = player == PlayerKind.Random ? AdNetworks.House : null };
            var host = new HeadlessGame(SceneNames.Level, () => Prepare(level, player, levelFolder), seed, settings);
            opened?.Invoke();
            bool won = PlayToTheEnd(host, player, seed, out var extras);
            // The frame count is read before the extra run below, which gives late errors or a
            // second ending time to show and should not lengthen the result.
            var (game, frames) = (VrexUtils.gm, Clock.Frame);
            host.Run(3);

            // A loss costs a heart and a win is recorded, so together they count the endings.
            int endings = ConfigData.maxLife - Commondata.HeartNumber + GameData.level_infos.Skip(level - 1).Sum(info => info[2]);
            Check(host, endings == 1 ? null : $"the level ended {endings} times");
            var (outcome, stars) = won ? (RunResult.Won, game.gum.starStatus) : (RunResult.Lost, 0);
            return new(level, seed, outcome, stars, game.moves, frames, null) { Extras = extras };
        }
        catch (Exception fault)
        {
            // A PlayFault explains itself; any other exception keeps its type and stack trace.
            return new(level, seed, RunResult.Faulted, 0, 0, Clock.Frame, fault is PlayFault ? fault.Message : fault.ToString());
        }
    }

    /// <summary>Plays the level on stage until it is over, and tells whether it was won. Throws on a fault.</summary>
    public static bool PlayToTheEnd(HeadlessHost host, PlayerKind kind, int seed) => PlayToTheEnd(host, kind, seed, out _);

    static bool PlayToTheEnd(HeadlessHost host, PlayerKind kind, int seed, out Extras extras)
    {
        if (Stage.Find<GameManager>() is not { Cells.Length: > 0 })
            Check(host, $"the level did not start: {host.Logged.LastOrDefault().Message}");
        var (game, goals, player) = (VrexUtils.gm, VrexUtils.wc, new Player(host, kind, seed));
        long began = Clock.Frame, lastCalm = began;
        int calm = 0, reshuffles = 0, moves = 0;
        while (game.gameState != GameState.GameOver)
        {
            // Taken before the step, so that a reshuffle lasting many frames is counted once, when
            // it starts.
            bool wasReshuffling = game.IsReshuffling;
            host.Step();
            calm = game.gameState == GameState.GameActive && goals.IsBoardAtRest && !game.IsReshuffling ? calm + 1 : 0;
            // Equality, not >=, makes the audit run once per calm spell, however long the spell
            // lasts.
            if (calm == CalmFrames)
                Check(host, BoardAudit.FindFault(game, goals));
            // A calm frame or a counted move is progress: it restarts the unrest timer and the
            // tally of reshuffles, so only the 26th reshuffle without either is a fault.
            if (calm > 0 || game.moves != moves)
                (lastCalm, moves, reshuffles) = (Clock.Frame, game.moves, 0);
            if (game.IsReshuffling && !wasReshuffling && ++reshuffles > MostReshufflesInARow)
                Check(host, "endless reshuffling");
            if (Clock.Frame - lastCalm > LongestUnrest)
                Check(host, DescribeUnrest(game));
            if (Clock.Frame - began > LongestLevel)
                Check(host, "the level does not end");
            // If the player's action advanced the clock, the board may have changed, so calm must
            // build up again from zero.
            long before = Clock.Frame;
            player.Act(calm >= CalmFrames);
            calm = Clock.Frame == before ? calm : 0;
        }
        extras = player.Extras;
        return goals.isPlayerWon();
    }

    static string DescribeUnrest(GameManager game)
    {
        var busy = game.Cells.Where(cell => cell.isFalling || cell.isActive || cell.isBeingDelayed);
        string fault = game.gameState == GameState.GameFinalizing
            ? "the level's ending does not end"
            : "the board does not settle";
        return $"{fault}; busy cells: [{string.Join(' ', busy)}]";
    }

    /// <summary>
    /// Records every earlier level as passed: for level 3 it adds two entries, which Play later
    /// skips when it counts the endings.
    /// </summary>
    static void Prepare(int level, PlayerKind player, string? levelFolder)
    {
        var save = GameDataManager.Instance;
        for (int passed = 1; passed < level; passed++)
            GameData.level_infos.Add([1, 0, 1]);
        save.setLevelNum(level - 1);
        save.setLevelNumber(level);
        save.addConin_Count(player == PlayerKind.Random ? 12_000 : 0);
        if (levelFolder is null)
            return;

        // A draft need not fit the tutorial of its number.
        Resources.Mount(LevelMapManager.ResourceFolder, levelFolder);
        save.ChangeGuideLevelgameL(level);
    }

    /// <summary>
    /// An error that the host has logged takes precedence over the fault passed in, and is thrown
    /// even when that is null.
    /// </summary>
    static void Check(HeadlessHost host, string? fault)
    {
        if ((host.Errors.FirstOrDefault() ?? fault) is { } found)
            throw new PlayFault(found);
    }

    sealed class PlayFault(string message) : Exception(message);
}
