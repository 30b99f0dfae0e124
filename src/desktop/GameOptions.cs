using System.CommandLine;

namespace Orchard.Desktop;

/// <summary>The game's command-line options.</summary>
sealed class GameOptions
{
    readonly Command command;
    readonly Option<string> dataFolder;
    readonly Option<int?> seed;
    readonly List<Func<ParseResult, GameSettings, GameSettings>> settings = [];

    public GameOptions(Command command)
    {
        this.command = command;
        dataFolder = Add<string>("--data-dir", "DIR", "Where the save, the log and downloads are kept [default: your application-data folder]");
        seed = Add<int?>("--seed", "N", "Seeds the random numbers, to replay a game");
    }

    public HostOptions ReadHost(ParseResult parsed) => new(
        parsed.GetValue(dataFolder) ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Orchard"),
        parsed.GetValue(seed) ?? new Random().Next());

    public GameSettings ReadGame(ParseResult parsed) => settings.Aggregate(new GameSettings(), (read, next) => next(parsed, read));

    /// <summary>An option that, when given, changes the game's settings.</summary>
    Option<T> Setting<T>(string name, string valueName, string description, Func<GameSettings, T, GameSettings> apply)
    {
        var option = Add<T>(name, valueName, description);
        settings.Add((parsed, read) => parsed.GetResult(option) is null ? read : apply(read, parsed.GetValue(option)!));
        return option;
    }

    Option<T> Add<T>(string name, string valueName, string description)
    {
        var option = new Option<T>(name) { HelpName = valueName, Description = description };
        command.Add(option);
        return option;
    }
}
