/*
 * Changes the layout arrays in place, without touching the cells on the board, which take the
 * values up when the layout is next laid. A toggle steps the stored kind by val, wraps it through
 * Cycle and hands it to the matching setter. The setters for panels and walls write the kind first
 * and then look up its default strength, so the two arrays stay in step. The resets take their
 * sizes from the board's current width and height.
 */
namespace Orchard.Game;

// The designer's edits. A position is an index into the arrays for cells or for edges.
public sealed partial class BoardLayout
{
    // The state of a designer's view; play reads none of it.
    public bool useSelector, showSubPanels = true, hidePanel1, hidePanel2, hidePanel3;
    public TextureArray[] panelEditVisuals = [], pieceEditVisuals = [], subPanelEditVisuals = [];
    public Vector2 scrollPos, scrollPos2, scrollPos3;
    public WeightedLayout? displayedWeight;

    public void togglePanel(int position, int val) => setPanel(position, Cycle(panelArray[position] + val, panelScripts.Length));

    public void setPanel(int position, int val)
    {
        panelArray[position] = val;
        setDefaultStrength(position);
    }

    /// <summary>
    /// Replaces whatever strength was there, including a hole's border code, so ChangeStrength has
    /// to run again after a hole is set.
    /// </summary>
    public void setDefaultStrength(int position) => pStrength[position] = panelScripts[panelArray[position]].defaultStrength;

    /// <summary>
    /// The layer must already exist, because its kind is read before setMultiPanel gets the chance
    /// to add one.
    /// </summary>
    public void toggleMultiPanel(int position, int val, int arrayNum) =>
        setMultiPanel(position, Cycle(multiPanelArray[position].panelArray[arrayNum] + val, panelScripts.Length), arrayNum);

    /// <summary>Sets a layer of a stack; naming the layer above the top one adds it.</summary>
    public void setMultiPanel(int position, int val, int arrayNum)
    {
        var stack = multiPanelArray[position];
        if (arrayNum == stack.panelArray.Count)
        {
            // Both lists grow together, since Layers zips them and would drop a layer that has no
            // strength. An arrayNum beyond the next free layer throws below.
            stack.panelArray.Add(0);
            stack.pStrength.Add(0);
        }
        stack.panelArray[arrayNum] = val;
        setDefaultStrengthMultiPanel(position, arrayNum);
    }

    public void setDefaultStrengthMultiPanel(int position, int arrayNum)
    {
        var stack = multiPanelArray[position];
        stack.pStrength[arrayNum] = panelScripts[stack.panelArray[arrayNum]].defaultStrength;
    }

    public void togglePiece(int position, int val) => setPiece(position, Cycle(pieceArray[position] + val, pieceScripts.Length));

    public void setPiece(int position, int val) => pieceArray[position] = val;

    /// <summary>
    /// One more than the number of colours, because 0 means no fixed colour: with five active
    /// colours the values run from 0 to 5.
    /// </summary>
    public void toggleColor(int position, int val) =>
        colorArray[position] = Cycle(colorArray[position] + val, gm.NumOfActiveType + 1);

    public void toggleSubPanelTB(int position, int val) => setSubPanelTB(position, NextWall(subPanelTBArray[position], val));

    public void toggleSubPanelLR(int position, int val) => setSubPanelLR(position, NextWall(subPanelLRArray[position], val));

    public void toggleSubPanelLRAlt(int position, int val) =>
        setSubPanelLRAlt(position, NextWall(subPanelLRAltArray[position], val));

    public void setSubPanelTB(int position, int val) => SetWall(subPanelTBArray, spTBStrength, position, val);

    public void setSubPanelLR(int position, int val) => SetWall(subPanelLRArray, spLRStrength, position, val);

    public void setSubPanelLRAlt(int position, int val) => SetWall(subPanelLRAltArray, spLRAltStrength, position, val);

    public void setDefaultStrengthSubPanel(int[] kinds, int[] strengths, int position) =>
        strengths[position] = subPanelScripts[kinds[position]].defaultStrength;

    /// <summary>Cycles the kind of every cell.</summary>
    public void clickAll(int val)
    {
        // Each cell steps from its own kind, so a mixed board stays mixed. Stacks are left alone,
        // and a cell that has one does not show the change in play.
        for (int i = 0; i < CellCount; i++)
            togglePanel(i, val);
    }

    // The resets make their arrays anew, so they also fit the layout to a board whose size has been changed.
    public void resetMe()
    {
        resetPanelOnly();
        resetPieceOnly();
        resetColorOnly();
        EmptyPieceArray = new bool[CellCount];
        resetSubPanelOnly();
    }

    public void resetPanelOnly()
    {
        panelArray = new int[CellCount];
        pStrength = Array.ConvertAll(panelArray, kind => panelScripts[kind].defaultStrength);
        // Each cell needs a stack object of its own, or a layer added to one would appear in all.
        multiPanelArray = Array.ConvertAll(panelArray, _ => new MultiPanelArray());
    }

    public void resetPieceOnly() => pieceArray = new int[CellCount];

    public void resetColorOnly()
    {
        colorArray = new int[CellCount];
        colorWeight = [.. colorArray.Select(_ => new WeightedLayout())];
    }

    public void resetSubPanelOnly()
    {
        (subPanelTBArray, spTBStrength) = OpenEdges();
        (subPanelLRArray, spLRStrength) = OpenEdges();
        (subPanelLRAltArray, spLRAltStrength) = OpenEdges();
    }

    /// <summary>
    /// The remainder keeps the sign of the number in C#, so stepping below 0 needs its own case.
    /// With five kinds, 5 gives 0 and -1 gives 4. A count of 0 throws.
    /// </summary>
    static int Cycle(int number, int count) => number % count < 0 ? count - 1 : number % count;

    int NextWall(int kind, int step) => Cycle(kind + step, subPanelScripts.Length);

    void SetWall(int[] kinds, int[] strengths, int position, int kind)
    {
        kinds[position] = kind;
        setDefaultStrengthSubPanel(kinds, strengths, position);
    }

    (int[] Kinds, int[] Strengths) OpenEdges()
    {
        // The same row length of Width + 1 that EdgeIndexOf uses: a board of 3 by 2 cells has 4 *
        // 3 = 12 entries.
        var kinds = new int[(Width + 1) * (Height + 1)];
        return (kinds, Array.ConvertAll(kinds, kind => subPanelScripts[kind].defaultStrength));
    }
}
