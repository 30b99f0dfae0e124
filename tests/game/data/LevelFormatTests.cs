/*
 * Checks that level files survive saving, reading and editing, and that bad ones are refused with
 * a reason. Most tests draw a draft with Level.Draft, change the draft or its XML, and compare the
 * bytes from LevelMapManager.Compose, which cover whatever the file holds. The constructor starts
 * a headless game before each test; those that need a particular level or scene start another. The
 * later tests check the border codes of holes and the lines a new board must not contain.
 */
using System.Globalization;
using System.Text;

namespace Orchard.Tests;

public class LevelFormatTests
{
    /// <summary>
    /// Array indices run from the top left and coordinates from the bottom: the layered red is
    /// index 5 and also (1, 2), while index 10 is the "?" at (2, 1).
    /// </summary>
    const string Framed = """
        . .         . .
        . r/2:1/3:2 _ .
        . b|        ? .
        . .         . .
        """;

    /// <summary>
    /// Appended to a list that already has two items, these make the 1 the ninth, past the eight
    /// that can be used.
    /// </summary>
    const string SevenItems = "<a>0</a><a>0</a><a>0</a><a>0</a><a>0</a><a>0</a><a>1</a>";

    static readonly string[] goals =
    [
        "isTimerGame True", "TimeGiven 12.5", "isTreasureGame True", "spawnTreasuerType 2 0", "treasureGoal 1,1 2,2",
        "setSubPanelTB 1 2 1",
    ];

    public LevelFormatTests() => _ = new HeadlessGame();

    [Fact]
    public void What_is_saved_reads_back_in_any_culture()
    {
        using var folder = new ScratchFolder();
        var draft = Level.Draft(Framed, goals);
        draft.Layout.colorWeight[10] = new() { useWeights = true, weights = [10, 0, 30] };
        (draft.Game.isRandomtype, draft.Game.typeWeight, draft.Plain.weights) = (true, [1, 2], [4, 5, 6]);
        // Under this culture 12.5 would be written as "12,5" if saving followed the current
        // culture. The usual culture returns before the file is read.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = commas;
        draft.Save(7, folder.Path);
        CultureInfo.CurrentCulture = usual;

        _ = new HeadlessGame(prepare: new LevelChoice(7, folder.Path).Choose);
        var read = LevelDraft.Read(7);
        read.Layout.currentLevel = 7;
        Assert.Equal(File.ReadAllBytes(folder["7.xml"]), LevelMapManager.Compose(read.Layout));
        // A board 4 wide has 5 edge entries in a row, so edge (1, 2) is at 2 * 5 + 1 = 11.
        Assert.Equal((12.5f, new Vector2(2, 2), 1),
            (read.Goals.TimeGiven, read.Goals.treasureGoal[1], read.Layout.subPanelTBArray[11]));
        Assert.Equal([(2, 1), (3, 2)], read.Layout.multiPanelArray[5].Layers);
        Assert.Equal([10, 0, 30], read.Layout.colorWeight[10].weights);
    }

    /// <summary>
    /// Each case swaps one fragment of a good file. A width of 5, for example, asks for 20 entries
    /// where 16 are written, and the point 2,4 lies above the top row, y = 3.
    /// </summary>
    [Theory]
    [InlineData("Width=\"4\"", "Width=\"5\"", "<pStrength>: it has 16 entries for 5 × 4 cells")]
    [InlineData("Height=\"4\"", "", "<infor Height>: it is missing")]
    [InlineData("<panelArray>1", "<panelArray>18", "<panelArray>: \"18\" is not a cell kind")]
    [InlineData("<subPanelLRString>", "<subPanelLRString>0|0,", "<subPanelLRString>: it has 26 entries for 25 edges")]
    [InlineData("12.5", "soon", "<TimeGiven>: \"soon\" is not a number")]
    [InlineData("maxOnScreen", "most", "there is no <maxOnScreen>")]
    [InlineData(">2,2<", ">2,4<", "<treasureGoal>: 2,4 is not on the board")]
    [InlineData("</spawnTreasuerType>", SevenItems + "</spawnTreasuerType>", "<spawnTreasuerType>: only the first 8 items")]
    [InlineData("<Level>", "<!DOCTYPE Level []><Level>", "DTD")]
    public void A_malformed_file_is_named_with_its_fault_and_changes_nothing(string good, string bad, string reason)
    {
        string text = Encoding.UTF8.GetString(LevelMapManager.Compose(Level.Draft(Framed, goals).Layout));
        Resources.Supply("LevelData/900", Encoding.UTF8.GetBytes(text.Replace(good, bad)));
        // The target differs in size from the file, so a read that fails halfway would show in the
        // bytes compared at the end.
        var live = LevelDraft.Blank(3, 2, 4);
        byte[] before = LevelMapManager.Compose(live.Layout);

        var fault = Assert.Throws<LevelFileException>(
            () => new LevelMapManager().readLevelMapXmlFile("900", live.Game, live.Goals, live.Layout));

        Assert.StartsWith("LevelData/900.xml: ", fault.Message);
        Assert.Contains(reason, fault.Message);
        Assert.Equal(before, LevelMapManager.Compose(live.Layout));
    }

    [Fact]
    public void A_damaged_level_is_refused_with_a_reason_or_else_plays()
    {
        string?[] refusals =
            [.. Enumerable.Range(0, 400).Select(seed => LevelMutants.Play(LevelMutants.Make(seed), seed, swaps: 5))];

        Assert.All(refusals.OfType<string>(), message => Assert.Matches(@"100\.xml: \S", message));
        // A null means that the damaged level played. The range makes sure the 400 seeds give a
        // fair number of both outcomes.
        Assert.InRange(refusals.Count(message => message is null), 50, 350);
    }

    [Fact]
    public void A_missing_level_returns_to_the_map_with_a_notice_and_every_heart()
    {
        var game = new HeadlessGame(SceneNames.Level, () => GameDataManager.Instance.setLevelNumber(900));
        game.RunUntilScene(SceneNames.Map);
        game.Run(1);

        Assert.Contains("LevelData/900.xml", Assert.Single(game.Errors));
        Assert.Contains(game.Logged, line => line.Message.StartsWith("Notice: This level"));
        Assert.Equal(ConfigData.maxLife, Commondata.HeartNumber);
    }

    [Fact]
    public void Rows_and_columns_come_and_go_with_everything_in_step()
    {
        var draft = Level.Draft(Framed, goals);
        draft.Layout.colorWeight[10] = new() { useWeights = true, weights = [1] };
        byte[] before = LevelMapManager.Compose(draft.Layout);

        Edit("BuHang", "BuQuanLie");
        draft.Supply(7);
        var grown = LevelDraft.Read(7);
        var layout = grown.Layout;
        // The board grows by one on every side, so whatever stood at (x, y) is now at (x + 1, y +
        // 1): the goal 1,1 becomes 2,2, and the empty cell (2, 2) becomes (3, 3).
        Assert.Equal((6, 6, new Vector2(2, 2)), (grown.Game.boardWidth, grown.Game.boardHeight, grown.Goals.treasureGoal[0]));
        Assert.True(layout.EmptyPieceArray![layout.IndexOf(3, 3)]);
        Assert.True(layout.colorWeight[layout.IndexOf(3, 2)].useWeights);
        Assert.Equal(1, layout.subPanelTBArray[layout.EdgeIndexOf(2, 3)]);

        // Rows and columns are numbered from 1. Row 6 goes before row 1, so its number still
        // holds; once column 1 has gone, the last of the six columns is number 5.
        Edit("ShanHang 6", "ShanHang 1", "ShanLie 1", "ShanLie 5");
        // The level number returns to 0 so that the comparison with the earlier bytes turns on the
        // board alone.
        draft.Layout.currentLevel = 0;
        Assert.Equal(before, LevelMapManager.Compose(draft.Layout));

        void Edit(params string[] edits) => Array.ForEach(edits, edit => LevelEdits.Apply(draft, edit));
    }

    [Theory]
    [InlineData("? ? ?\n? . ?\n? ? ?", 2)]
    [InlineData("? ? .\n? . .\n? ? .", 4)]
    [InlineData(". ? .\n. . ?\n? . .", 29)]
    [InlineData(". . ?\n. . .\n. . ?", 19)]
    [InlineData("? . ?\n. . .\n. . .", 21)]
    [InlineData(". . .\n? . .\n. . ?", 25)]
    [InlineData(". . ?\n. . ?\n. . ?", 9)]
    [InlineData(". . .\n. . .\n? . .", 14)]
    [InlineData(". . .\n. . .\n. . .", 1)]
    public void A_hole_takes_its_border_code_from_its_neighbours(string picture, int code) =>
        Assert.Equal(code, Level.Draft(picture, "BuQuanQita").Layout.pStrength[4]);

    [Fact]
    public void A_level_starts_without_lines_and_reports_one_that_is_fixed()
    {
        // Pairs of fixed reds stand in columns 3 and 4 of the two lower rows, so the dice must not
        // put a red beside them. In the second board the three reds are all fixed, and the line
        // can only be reported.
        var open = Level.From(string.Join('\n', Enumerable.Repeat("? ? ? r r ? ?", 2).Prepend("? ? ? ? ? ? ?")), ["colours 4"]);
        Assert.Equal(0, open.Game.score);
        Assert.DoesNotContain(open.Game.Cells, cell => cell.StandsInLine());

        Assert.Contains("failed to eliminate pre-start match...", Level.From("r r r\n? ? ?").Errors);
    }
}
