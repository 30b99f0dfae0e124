/*
 * Previews a booster's target with a set of markers built once per drag. CreatePropertyBootm must
 * run first, as it sizes property_array for the booster; ResetPropertyBootmPosition is then called
 * each frame while the pointer is over a target. One-cell and nine-cell markers simply stand on
 * their cells, whereas a row or column shows a repeating wave, timed by leiji_time.
 */
namespace Orchard.Game;

// The markers that show which cells a dragged booster would hit.
public sealed partial class PropertyControl
{
    const string Reveals = "marker reveals";
    const float MarkerDepth = -80, WaveSeconds = 0.5f;

    /// <summary>The marker of the one-cell and nine-cell boosters, and that of the row and column boosters.</summary>
    public required Template property_di, property_di1;

    public readonly List<SceneObject> property_array = [];

    /// <summary>The column and the row that the preview last showed.</summary>
    int height_x = -1, ver_y = -1;

    /// <summary>Seconds since the last wave began along that line.</summary>
    float leiji_time;

    public void CreatePropertyBootm(int current_tag)
    {
        // Reveals still waiting would otherwise act on markers destroyed below.
        Stop(Reveals);
        foreach (var marker in property_array)
            marker.Destroy();
        property_array.Clear();
        var (template, count) =
            current_tag == Booster.Row.Tag ? (property_di1, gm.boardWidth) :
            current_tag == Booster.Column.Tag ? (property_di1, gm.boardHeight) :
            (property_di, current_tag == Booster.Nine.Tag ? 9 : 1);
        for (int i = 0; i < count; i++)
            property_array.Add(template.Create().Hidden());
    }

    public void ResetPropertyBootmPosition(int current_tag, int u, int v)
    {
        if (current_tag == Booster.Row.Tag)
            PreviewLine(ref ver_y, v, RowFromLeft(v));
        else if (current_tag == Booster.Column.Tag)
            PreviewLine(ref height_x, u, ColumnFromTop(u));
        else
            PreviewCells(current_tag == Booster.Nine.Tag ? Block(u, v) : [gm.board[u, v]]);
    }

    public void HideAllproperty()
    {
        Stop(Reveals);
        foreach (var marker in property_array)
            marker.Active = false;
    }

    /// <summary>
    /// Fills markers from the front and hides the rest: a full corner block uses four and hides
    /// five.
    /// </summary>
    void PreviewCells(IEnumerable<Board> cells)
    {
        int used = 0;
        foreach (var cell in cells.Where(HasTile))
            Place(property_array[used++], cell).Active = true;
        for (; used < property_array.Count; used++)
            property_array[used].Active = false;
    }

    void PreviewLine(ref int shownLine, int line, IEnumerable<Board> cells)
    {
        // A new line only clears the old markers; its wave starts on the next call.
        if (line != shownLine)
        {
            (shownLine, leiji_time) = (line, 0);
            HideAllproperty();
            return;
        }
        // Exactly zero is the signal to start. Past WaveSeconds the timer returns to zero, so the
        // next call starts another wave.
        if (leiji_time == 0)
            StartWave(cells);
        leiji_time = leiji_time > WaveSeconds ? 0 : leiji_time + Clock.Delta;
    }

    void StartWave(IEnumerable<Board> cells)
    {
        int placed = 0;
        // Pairs the k-th cell with the k-th marker, so the list must be as long as the line.
        foreach (var (cell, marker) in cells.Zip(property_array))
        {
            marker.Active = false;
            if (!HasTile(cell))
                continue;
            Place(marker, cell);
            // Only cells with a tile advance the delay, so a gap causes no pause in the wave.
            After(placed++ * 0.1f, () => Reveal(marker), Reveals);
        }
    }

    static void Reveal(SceneObject marker)
    {
        // The fade of the previous wave may still be running and would dim the marker again.
        Tween.CancelAll(marker);
        marker.Faded(1).Active = true;
        Tween.Fade(marker, 0, WaveSeconds);
    }

    static bool HasTile(Board cell) => cell.panel.defaultPanel is not null;

    static SceneObject Place(SceneObject marker, Board cell) => marker.At(cell.position with { Z = MarkerDepth });
}
