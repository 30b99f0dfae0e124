/*
 * Builds the "level" command and its four tools: new, show, edit and play. Each builder declares
 * its arguments and hands Doing an action, which turns the parsed values into a LevelChoice
 * through the shared LevelOptions. A stage has to be open before a LevelDraft is read or made, so
 * the actions open one first. Save and show's text output both end in Describe, which opens the
 * level afresh and reads the running game through VrexUtils.
 */
using System.CommandLine;

namespace Orchard.Workshop;

/// <summary>The level designer's tools. None of them touches a player's save.</summary>
static class LevelCommand
{
    const int SheetColumns = 5;

    public static Command Create()
    {
        // The constructor adds its options to this command, and the tools must share the one
        // instance, since parsed values are looked up by the option objects it holds.
        var command = new Command("level", "Makes, shows, edits and plays level files.");
        var options = new LevelOptions(command);
        foreach (var tool in (Command[])[New(options), Show(options), Edit(options), Play(options)])
            command.Add(tool);
        return command;
    }

    static Command New(LevelOptions options)
    {
        var number = Number();
        Option<int> width = Count("--width", "Playable columns", 9), height = Count("--height", "Playable rows", 9);
        var colours = Count("--colours", "Colours in play", 5);
        const string Purpose = "Starts a level: an open board in its frame, with a first goal.";
        return Doing(new("new", Purpose) { number, width, height, colours }, parsed =>
        {
            var level = options.Read(parsed, parsed.GetValue(number));
            if (level.Number < 1)
                throw new CannotStartException("Levels are numbered from 1.");
            // FolderOf throws when there is no folder to write to, so that too is found out before
            // a stage is opened. An existing level is never overwritten here.
            if (File.Exists(Path.Combine(FolderOf(level), $"{level.Number}.xml")))
                throw new CannotStartException($"Level {level.Number} exists already in {FolderOf(level)}.");
            if (parsed.GetValue(width) is < 1 or > 9 || parsed.GetValue(height) is < 1 or > 9)
                throw new CannotStartException("A board has 1 to 9 playable columns and rows.");
            OpenStage(level);
            // The two extra columns and rows are for the ring of holes that Frame makes. The usual
            // 9 by 9 becomes 11 by 11, with playable cells from 1 to 9 each way.
            var draft = LevelDraft.Blank(parsed.GetValue(width) + 2, parsed.GetValue(height) + 2, parsed.GetValue(colours));
            Frame(draft);
            (draft.Goals.isGetTypesGame, draft.Goals.numToGet[0], draft.Goals.isMultiCollectGame) = (true, 20, true);
            draft.Goals.startGameImmediately = false;
            Save(draft, level);
        });
    }

    static Command Show(LevelOptions options)
    {
        var numbers = new Argument<string>("levels") { Description = "A level, or a range A-B" };
        var png = new Option<string>("--png")
        {
            HelpName = "FILE",
            Description = "Picture the level, or a contact sheet of the range",
        };
        var seed = Seed();
        return Doing(new("show", "Shows levels as they start, as text or as a picture.") { numbers, png, seed }, parsed =>
        {
            // ToArray reads all the numbers before any level is opened, so a mistake late in
            // "1-3,x" stops the command before it prints anything.
            var levels = LevelOptions.Numbers(parsed.GetRequiredValue(numbers))
                .Select(number => options.Read(parsed, number)).ToArray();
            if (parsed.GetValue(png) is not { } file)
            {
                foreach (var level in levels)
                    Console.WriteLine(Describe(level, parsed.GetValue(seed)));
                return;
            }
            // Shoot is not told which game to picture, so each level is opened, run and shot in
            // one step, before the next replaces it. A single level is shot at 1.5 and those of a
            // sheet at 0.6.
            using var sheet = Album.Sheet(levels.Select(level =>
            {
                Open(level, parsed.GetValue(seed)).Run(4);
                return Album.Shoot(levels.Length == 1 ? 1.5f : 0.6f);
            }), SheetColumns);
            Album.Save(sheet, file);
        });
    }

    static Command Edit(LevelOptions options)
    {
        var number = Number();
        var edits = new Argument<string[]>("edits")
        {
            Arity = ArgumentArity.OneOrMore,
            Description = "Each in quotes: a goal field and its value, or one of\n" + string.Join('\n', LevelEdits.Usage),
        };
        var seed = Count("--seed", $"Seeds {nameof(BoardLayout.randomize)}", 1);
        const string Purpose = "Applies designer operations, then saves. Cells count from the bottom left.";
        return Doing(new("edit", Purpose) { number, edits, seed }, parsed =>
        {
            var level = options.Read(parsed, parsed.GetValue(number));
            OpenStage(level, parsed.GetValue(seed));
            var draft = LevelDraft.Read(level.Number);
            // Edits build on one another in the order given, and the file is written only after
            // the last. One that fails throws out of the loop, and the file stays as it was.
            foreach (string edit in parsed.GetRequiredValue(edits))
                LevelEdits.Apply(draft, edit);
            Save(draft, level);
            // This asks about the finished draft, so a goal field counts as kept if a later edit
            // switched its goal on. A lost edit gives only a warning, as the rest is already
            // saved.
            foreach (string edit in parsed.GetRequiredValue(edits))
                if (LevelEdits.WhyNotKept(draft, edit) is { } reason)
                    Console.Error.WriteLine($"\"{edit}\" was not saved: {reason}.");
        });
    }

    /// <summary>
    /// Without a seed each run draws its own, unlike the other tools, which default to 1. The grid
    /// is left out of the board comparison, so --grid alone does not skip a tutorial.
    /// </summary>
    static Command Play(LevelOptions options)
    {
        var number = Number();
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Seeds the random numbers" };
        return Doing(new("play", "Opens a level in the window.") { number, seed }, parsed =>
        {
            var level = options.Read(parsed, parsed.GetValue(number));
            OpenStage(level);
            // The draft is dropped: reading it makes a missing or malformed file fail here, before
            // the window opens.
            LevelDraft.Read(level.Number);
            DesktopHost.Play(new(DataFolder: null, parsed.GetValue(seed) ?? new Random().Next()), () =>
            {
                Launch.Start(level.Settings, SceneNames.Level);
                level.Choose();

                // A tutorial's swaps are made for the shipped board.
                if (level.Settings.Board with { ShowsGrid = false } != new BoardSettings())
                    SkipTutorial(level);
            });
        });
    }

    static Argument<int> Number() => new("level") { Description = "The level's number" };

    static Option<int> Seed() => Count("--seed", "Seeds the starting colours", 1);

    /// <summary>
    /// The default factory makes GetValue return the usual number, not 0, when the option is left
    /// out.
    /// </summary>
    static Option<int> Count(string name, string description, int usual) =>
        new(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// Rewords file faults as CannotStartException, keeping their message. Exceptions the filter
    /// doesn't name pass through, so a programming error keeps its own type and stack.
    /// </summary>
    static Command Doing(Command command, Action<ParseResult> action)
    {
        command.SetAction(parsed =>
        {
            try
            {
                action(parsed);
            }
            catch (Exception fault) when (fault is LevelFileException or IOException or UnauthorizedAccessException)
            {
                throw new CannotStartException(fault.Message);
            }
        });
        return command;
    }

    /// <summary>
    /// Only writing needs a folder. With null, show and play use the game's own levels, while new
    /// and edit stop here.
    /// </summary>
    static string FolderOf(LevelChoice level) =>
        level.Folder ?? throw new CannotStartException("Run this from the root of the repository, or give --level-dir.");

    /// <summary>An empty stage, which is all that reading and writing a level takes.</summary>
    static void OpenStage(LevelChoice level, int seed = 1) =>
        _ = new HeadlessGame(prepare: level.Choose, seed: seed, settings: level.Settings);

    static HeadlessGame Open(LevelChoice level, int seed) => new(SceneNames.Level, () =>
    {
        level.Choose();
        LevelDraft.Read(level.Number);
        SkipTutorial(level);
    }, seed, level.Settings);

    static void SkipTutorial(LevelChoice level) => GameDataManager.Instance.ChangeGuideLevelgameL(level.Number);

    /// <summary>
    /// Makes holes of the outermost ring: on an 11 by 11 board that is 121 - 81 = 40 cells.
    /// </summary>
    static void Frame(LevelDraft draft)
    {
        int width = draft.Game.boardWidth, height = draft.Game.boardHeight;
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++)
                if (x == 0 || y == 0 || x == width - 1 || y == height - 1)
                    draft.Layout.setPanel(draft.Layout.IndexOf(x, y), BoardLayout.Hole);
        draft.Layout.BuQuanQita();
    }

    /// <summary>
    /// What is printed comes from opening the level again, not from the draft, so it shows the
    /// board as the game starts it.
    /// </summary>
    static void Save(LevelDraft draft, LevelChoice level)
    {
        draft.Save(level.Number, FolderOf(level));
        Console.WriteLine(Describe(level, seed: 1));
    }

    static string Describe(LevelChoice level, int seed)
    {
        // The game is not kept, because opening it is what points VrexUtils at this level. The
        // lines below must come after it.
        Open(level, seed);
        var game = VrexUtils.gm;
        // A False field is left out, a True one is given by name alone, and a list has its items
        // joined by spaces, as in name=20 0 0. Zeros are still printed.
        var settings = LevelTarget.Write(VrexUtils.wc).Elements().Where(field => field.Value != bool.FalseString)
            .Select(field => field.Value == bool.TrueString && !field.HasElements
                ? $"{field.Name}"
                : field.HasElements ? $"{field.Name}={string.Join(' ', field.Elements().Select(item => item.Value))}"
                : $"{field.Name}={field.Value}");
        // The size counts the frame. Walls is either empty or ends in its own line break, so the
        // settings follow it directly.
        return $"Level {level.Number}: {game.boardWidth} × {game.boardHeight}, {game.NumOfActiveType} colours\n"
            + $"{BoardText.Of(game)}\n{BoardText.Walls(game.Owner.Get<BoardLayout>())}{string.Join(", ", settings)}\n";
    }
}
