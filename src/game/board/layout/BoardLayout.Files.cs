/*
 * Turns the layout into the strings of a level file and passes them to LevelMapManager, which also
 * does the reading. Export separates cells or edges by commas, a cell's layers or weights by
 * spaces, and a kind from its strength by a bar. Without a manager instance nothing is written or
 * read.
 */
namespace Orchard.Game;

public sealed partial class BoardLayout
{
    /// <summary>The number of the level file that <see cref="SaveLevelInformation"/> writes.</summary>
    public int currentLevel;

    public void SaveLevelInformation()
    {
        Log.Info("currentLevel = " + currentLevel);
        // The strings are passed on by position, so a change to Export's order must be matched in
        // this call. Export needs a NormalPiece below the owner.
        var text = Export();
        Singleton<LevelMapManager>.Instance?.CreateLevelMapXmlFile(gm, wc, Width, Height, gm.NumOfActiveType, $"{currentLevel}",
            text[0], text[1], text[2], text[3], text[4], text[5], text[6], text[7], text[8], text[9]);
    }

    public void LoadLevelInformation() => Singleton<LevelMapManager>.Instance?.readLevelMapXmlFile("186", gm, wc, this);

    /// <summary>The ten layout strings of a level file, in the file's order.</summary>
    public string[] Export() =>
    [
        Join(Owner.FindBelow<NormalPiece>()!.weights),
        Join(pStrength),
        Join(panelArray),
        Join(pieceArray),
        Join(colorArray),
        Join(multiPanelArray.Select(stack => stack.panelArray.Count == 0 ? "0" : Join(stack.Layers.Select(Pair), ' '))),
        Join(colorWeight.Select(cell => cell is { useWeights: true, weights.Count: > 0 } ? Join(cell.weights, ' ') : "False")),
        Join(EmptyPieceArray ?? new bool[CellCount]),
        Join(subPanelTBArray.Zip(spTBStrength).Select(Pair)),
        Join(subPanelLRArray.Zip(spLRStrength).Select(Pair)),
    ];

    static string Pair((int Kind, int Strength) layer) => Join([layer.Kind, layer.Strength], '|');

    /// <summary>
    /// Nested calls pass finished strings through here again, so each level needs a separator of
    /// its own.
    /// </summary>
    static string Join<T>(IEnumerable<T> items, char separator = ',') => string.Join(separator, items.Select(LevelText.Write));
}
