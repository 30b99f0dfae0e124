namespace Orchard.Game;

public enum GuideType { Guide_null, Guide_selectLayer, Guide_gameLayer, Guide_gameLayerProperty }

/// <summary>The fixed table of the in-level tutorials. A row is a level − 1; cells are (x, y) from the bottom left.</summary>
public static partial class GuideTypeData
{
    const int Rows = 62, MaxSteps = 4, MaxCells = 10;

    public static readonly GuideType[] level_have_guide = new GuideType[Rows];

    /// <summary>The number of steps of each row.</summary>
    public static readonly int[] guidegamelnewplay_num = new int[Rows];

    /// <summary>[row, step, i, x or y]: the cells to highlight, ending at the first −1.</summary>
    public static readonly int[,,,] guidegamelnewplay_point = new int[Rows, MaxSteps, MaxCells, 2];

    /// <summary>[row, step, end, x or y]: the allowed swap, or −1 for a step that the Next button closes.</summary>
    public static readonly int[,,,] guidegamelnewplay_exchangepoint = new int[Rows, MaxSteps, 2, 2];

    /// <summary>[row, step, 0]: the term of the step's text, or "A" where it has none.</summary>
    public static readonly string[,,] guidegamelnewplay_label = new string[Rows, MaxSteps, 1];

    /// <summary>The terms of the three map hints.</summary>
    public static readonly string[] guideselectl_label =
    [
        "You have a free spin today ! Good luck!",
        "You have completed a star mission!",
        "You have completed a fruit mission today!",
    ];

    static GuideTypeData()
    {
        var stepsByLevel = StepsByLevel();
        for (int row = 0; row < Rows; row++)
        {
            var steps = stepsByLevel.GetValueOrDefault(row + 1, []);
            level_have_guide[row] = steps.Length > 0 ? GuideType.Guide_gameLayer : GuideType.Guide_null;
            guidegamelnewplay_num[row] = steps.Length;
            for (int index = 0; index < MaxSteps; index++)
            {
                var step = steps.ElementAtOrDefault(index) ?? new Step("A", []);
                guidegamelnewplay_label[row, index, 0] = step.Term;
                Fill(guidegamelnewplay_point, row, index, step.Cells);
                Fill(guidegamelnewplay_exchangepoint, row, index, step.Swap ?? []);
            }
        }
    }

    static void Fill(int[,,,] table, int row, int step, (int X, int Y)[] cells)
    {
        for (int i = 0; i < table.GetLength(2); i++)
            (table[row, step, i, 0], table[row, step, i, 1]) = i < cells.Length ? cells[i] : (-1, -1);
    }
}
