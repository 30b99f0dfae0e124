/*
 * Checks that the 200 level files agree with the table Text/level_targets and that no two of them
 * hold the same board. The constructor reads the table into previews, which the tests index by
 * level number minus one. One test starts each level and turns its live goals into the table's
 * notation through PreviewKind, and another pins known rows and the overall mix. The last leaves
 * the table aside and compares the strings that Layout builds from the XML.
 */
using System.Xml.Linq;

namespace Orchard.Tests;

/// <summary>What must hold across the game's level files and the table that previews their goals.</summary>
public class LevelFileTests
{
    static readonly int[] levels = [.. Enumerable.Range(1, 200)];

    /// <summary>The preview's kind for the first slot of each goal.</summary>
    static readonly Dictionary<GoalKind, int> previewKinds = new()
    {
        [GoalKind.Colour] = 1,
        [GoalKind.Shade] = 9,
        [GoalKind.Treasure] = 10,
        [GoalKind.RandomMonster] = 12,
        [GoalKind.Boss] = 13,
        [GoalKind.ClimbingMonster] = 14,
        [GoalKind.Lollipop] = 20,
        [GoalKind.ColourJelly] = 21,
        [GoalKind.ChristmasTree] = 22,
        [GoalKind.LinePiece] = 23,
        [GoalKind.Bomb] = 24,
        [GoalKind.ColourBomb] = 25,
    };

    /// <summary>
    /// Row n - 1 belongs to level n, so a row lost from the middle would shift the rows of the
    /// levels after it.
    /// </summary>
    readonly string[] previews;

    public LevelFileTests()
    {
        _ = new HeadlessGame();
        previews = Resources.Text("Text/level_targets")!
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void EachPreviewListsTheGoalsThatItsLevelStartsWith() => Assert.All(levels, level =>
    {
        new HeadlessGame(SceneNames.Level, () => GameDataManager.Instance.setLevelNumber(level)).Step(2);
        var (goals, row) = (VrexUtils.wc, previews[level - 1].Split(','));
        // An entry of typeList holds a kind and then a slot. A colour goal in slot 2 with 10
        // remaining becomes "3-10", as in the row of level 1.
        var asked = goals.gum.typeList.Select(goal => (Kind: (GoalKind)goal[0], Slot: goal[1]))
            .Select(goal => (Kind: PreviewKind(goal.Kind, goal.Slot), Count: goals.Remaining(goal.Kind, goal.Slot)))
            .Select(goal => $"{goal.Kind}-{(goals.isAttackBearGame ? 0 : goal.Count)}").ToList();
        // The two leading fields are compared in place, but the goals only after sorting both
        // sides, so their order within a row is free.
        Assert.Equal(
            [goals.isAttackBearGame ? "2" : "1", $"{asked.Count}", .. asked.Order()],
            (string[])[.. row[..2], .. row[2..].Order()]);
    });

    [Fact]
    public void ThePreviewTableKeepsItsLandmarksAndItsMixOfGoals()
    {
        (int Level, string Row)[] landmarks =
        [
            (1, "1,1,3-10"), (3, "1,2,3-16,1-16"), (7, "1,3,2-36,4-36,6-36"), (20, "1,2,2-25,13-1"),
            (21, "1,4,2-30,3-20,4-30,6-20"), (200, "1,4,1-35,2-35,4-35,21-11"),
            (8, "2,2,6-0,5-0"), (14, "2,2,3-0,6-0"), (23, "2,2,3-0,5-0"),
            (31, "2,2,2-0,3-0"), (53, "2,2,2-0,4-0"), (117, "2,2,3-0,2-0"),
            (122, "2,2,3-0,6-0"), (126, "2,2,4-0,2-0"), (132, "2,2,6-0,5-0"),
            (136, "2,2,3-0,2-0"), (141, "2,2,1-0,2-0"), (146, "2,2,3-0,4-0"),
        ];
        Assert.Equal(landmarks, landmarks.Select(landmark => (landmark.Level, previews[landmark.Level - 1])));
        // The counts add up to 200, one row per level, and the twelve "2,2" rows are the twelve
        // listed among the landmarks.
        Assert.Equal(
            new() { ["1,1"] = 59, ["1,2"] = 53, ["1,3"] = 46, ["1,4"] = 30, ["2,2"] = 12 },
            previews.CountBy(row => row[..3]).ToDictionary());
        Assert.DoesNotContain(previews, row => row[0] == '1' && row.Contains("-0"));
    }

    [Fact]
    public void NoTwoLevelsShareALayoutEvenMirrored()
    {
        // Whichever of the two spellings sorts first becomes the key, so a level and its mirror
        // image fall into the same group.
        var twins = levels.GroupBy(level =>
            new[] { Layout(level, mirrored: false), Layout(level, mirrored: true) }.Min(StringComparer.Ordinal));
        Assert.Empty(twins.Where(group => group.Count() > 1).Select(group => string.Join(" = ", group)));
    }

    static int PreviewKind(GoalKind goal, int slot) =>
        previewKinds[goal] + (goal is GoalKind.Colour or GoalKind.Treasure or GoalKind.ClimbingMonster ? slot : 0);

    /// <summary>The cells, their layers and the walls. Pieces move, so they do not set a board apart.</summary>
    static string Layout(int level, bool mirrored)
    {
        var file = XElement.Parse(Resources.Text($"{LevelMapManager.ResourceFolder}/{level}")!);
        int width = (int)file.Element("infor")!.Attribute("Width")!;

        // The edge tables are one entry wider than the board, and the floors leave that entry unused.
        return string.Join('\n', Rows("panelArray", width, width), Rows("multiPanelArray", width, width),
            Rows("subPanelTBString", width + 1, width), Rows("subPanelLRString", width + 1, width + 1));

        // The unused tail is dropped before the row is reversed, or it would come to the front and
        // shift the mirrored cells. The left-right walls keep all width + 1 entries: 9 cells have
        // 10 edges, and mirroring swaps edge 0 with edge 9.
        string Rows(string name, int length, int used) =>
            string.Join('/', file.Descendants(name).Single().Value.Split(',').Chunk(length)
                .Select(row => string.Join(',', mirrored ? row.Take(used).Reverse() : row.Take(used))));
    }
}
