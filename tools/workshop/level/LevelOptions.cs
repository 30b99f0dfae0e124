/*
 * Holds the options that the level tools share and turns their parsed values into a LevelChoice.
 * The constructor adds them to the parent command, and being recursive they are accepted after its
 * subcommands too. Numbers is separate, and reads the level ranges that show takes.
 */
using System.CommandLine;

namespace Orchard.Workshop;

/// <summary>The options by which a command is told where levels are and what board to put them on.</summary>
sealed class LevelOptions
{
    /// <summary>
    /// There is no default value here, because it depends on whether the source folder exists; Read
    /// settles that.
    /// </summary>
    readonly Option<string> folder = new("--level-dir")
    {
        HelpName = "DIR",
        Description = $"The folder of level files [default: {LevelDraft.SourceFolder}]",
        Recursive = true,
    };

    /// <summary>
    /// For shape and gravity the words must match the enum names, apart from case, as Read parses
    /// them directly.
    /// </summary>
    readonly Option<string> shape = Choice("--board", "The shape of the cells", "square", "hexagon");
    readonly Option<string> gravity = Choice("--gravity", "Where pieces fall", "down", "up", "left", "right");
    readonly Option<string> refill = Choice("--refill", "How gaps are filled", "fall", "appear");
    readonly Option<bool> grid = new("--grid") { Description = "Show the designer's grid", Recursive = true };

    public LevelOptions(Command command)
    {
        foreach (var option in (Option[])[folder, shape, gravity, refill, grid])
            command.Add(option);
    }

    /// <summary>The numbers of "A-B", of "N", or of several of those joined by commas.</summary>
    public static int[] Numbers(string ranges) => [.. ranges.Split(',').SelectMany(NumbersOf)];

    /// <summary>
    /// An end that is no number becomes 0, which no pattern accepts. So "7" gives 7 and "3-5" gives
    /// 3, 4, 5, while "3-", "5-3" and "1-2-3" are refused.
    /// </summary>
    static IEnumerable<int> NumbersOf(string range) =>
        Array.ConvertAll(range.Split('-'), end => int.TryParse(end, out int n) ? n : 0) switch
        {
            [> 0 and var only] => [only],
            [> 0 and var first, < 100_000 and var last] when first <= last => Enumerable.Range(first, last - first + 1),
            _ => throw new CannotStartException($"\"{range}\" is neither a level nor a range A-B."),
        };

    public LevelChoice Read(ParseResult parsed, int number)
    {
        // The path is relative, so it is found only from the repository's root. Elsewhere null
        // selects the game's own levels.
        string? directory = parsed.GetValue(folder)
            ?? (Directory.Exists(LevelDraft.SourceFolder) ? LevelDraft.SourceFolder : null);
        return new(number, directory, new(
            Enum.Parse<BoardType>(parsed.GetValue(shape)!, ignoreCase: true),
            Enum.Parse<Gravity>(parsed.GetValue(gravity)!, ignoreCase: true),
            parsed.GetValue(refill) == "appear" ? NewPieceMethod.Appear : NewPieceMethod.FallByGravity,
            ShowsGrid: parsed.GetValue(grid)));
    }

    /// <summary>
    /// The first value is the default, so at least one must be given.
    /// </summary>
    static Option<string> Choice(string name, string description, params string[] values) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => values[0], Recursive = true }
            .AcceptOnlyFromAmong(values);
}
