namespace Orchard.Game;

// Once for each settled board: announce it, then choose a hint or start the reshuffle.
public sealed partial class GameManager
{
    /// <summary>The settled board has been examined; any change clears this.</summary>
    public bool checkedPossibleMove;

    /// <summary>A search or a reshuffle is running, or a tutorial holds the search back.</summary>
    public bool isCheckingPossibleMoves;

    /// <summary>The cells from which a move exists.</summary>
    public readonly List<Board> suggestedBoards = [];

    public Board? pickedSuggestion;

    /// <summary>The picked cell, then the cells that would line up with it or its special partner.</summary>
    public readonly List<Board> realSuggestedBoard = [];

    /// <summary>The visuals to be marked, and the markers now on them.</summary>
    public readonly List<SceneObject> realSuggestedPieces = [], suggestObj = [];

    bool hintIsDue;

    /// <summary>Whether no cell is waiting for a refill, falling, or still to be scanned.</summary>
    public bool IsSettled => Array.TrueForAll(Cells, static cell => !cell.isBeingDelayed && !cell.isFalling && !cell.isActive);

    public void detectPossibleMoves()
    {
        if (checkedPossibleMove || isCheckingPossibleMoves || IsReshuffling || !IsSettled || WakeMissedLines())
            return;
        isCheckingPossibleMoves = checkedPossibleMove = true;
        VrexRelay.onBoardStabilize();
        suggestedBoards.Clear();
        foreach (var cell in Cells)
            if (cell.isFilled && cell.panel.isSwitchable() && checkNeighbourMatch(cell, cell.piece.slotNum))
                suggestedBoards.Add(cell);

        bool playing = gameState != GameState.GameFinalizing;
        if (playing && suggestedBoards.Count > 0)
        {
            PickHint();
        }
        else if (playing)
        {
            // A blast that is still to come changes the board anyway, so the jar waits for it.
            checkedPossibleMove = false;
            if (!HasPendingDestruction)
                resetBoardAndPosition();
        }
        isCheckingPossibleMoves = IsReshuffling;
    }

    public void getPairedSuggestion(Board temp)
    {
        if (SpecialPartnerOf(temp) is { } partner)
        {
            Suggest(partner);
            return;
        }
        foreach (var travel in Travels)
            if (findPairedSuggestions(temp.boardEnumToReference(travel.Heading()), travel, temp.piece!.slotNum))
                return;
    }

    /// <summary>The line test that also notes the cells of the line it finds.</summary>
    public bool findPairedSuggestions(Board? temp, Check dir, int mType) =>
        temp?.pd is not PopPieceOff && LinesUp(temp, mType, dir, realSuggestedBoard);

    /// <summary>Finds the piece to swap with: the odd one out on the row or column of the line.</summary>
    public void getRealSuggestedPieces(Board temp)
    {
        if (realSuggestedBoard is not [_, var a, var b, ..])
            return;
        int left = realSuggestedBoard.Min(cell => cell.X), right = realSuggestedBoard.Max(cell => cell.X);
        int bottom = realSuggestedBoard.Min(cell => cell.Y), top = realSuggestedBoard.Max(cell => cell.Y);
        foreach (var cell in Cells)
        {
            bool inBox = cell.X >= left && cell.X <= right && cell.Y >= bottom && cell.Y <= top;
            bool onLine = a.X == b.X ? cell.X == a.X : a.Y == b.Y && cell.Y == a.Y;
            if (inBox && onLine && cell.isFilled
                && cell.piece.slotNum != temp.piece!.slotNum && cell.piece.thisPiece is { } visual)
                realSuggestedPieces.Add(visual);
        }
    }

    /// <summary>Marks the hinted pieces once the player has had time to look.</summary>
    public Routine suggestPiece()
    {
        yield return Wait.Seconds(suggestionTimer);
        if (gameState != GameState.GameActive)
            yield break;
        foreach (var visual in realSuggestedPieces)
        {
            if (!visual.IsShown)
            {
                notifyBoardHasChanged();
                yield break;
            }
            var marker = gum.CreateSuggest();
            suggestObj.Add(marker);
            var scale = marker.WorldScale;
            (marker.Parent, marker.Position) = (visual, new(0, 0, marker.Z));
            marker.Scale = scale / visual.WorldScale;
        }
    }

    /// <summary>Withdraws the hint; the next settled board is examined afresh.</summary>
    public void notifyBoardHasChanged()
    {
        checkedPossibleMove = false;
        if (hintIsDue)
            Stop(nameof(suggestPiece));
        hintIsDue = false;
        clearSuggestList();
    }

    public void clearSuggestList()
    {
        foreach (var marker in suggestObj)
            marker.Destroy();
        suggestObj.Clear();
    }

    /// <summary>
    /// The scan cannot see a line while a blast holds one of its cells, and does not come back for it by itself.
    /// </summary>
    bool WakeMissedLines()
    {
        bool found = false;
        foreach (var cell in Cells)
            if (cell.StandsInLine())
                found = cell.isActive = true;
        return found;
    }

    void PickHint()
    {
        realSuggestedBoard.Clear();
        realSuggestedPieces.Clear();
        Suggest(pickedSuggestion = Dice.Pick(suggestedBoards));
        if (showPairedSuggestion)
            getPairedSuggestion(pickedSuggestion);
        suggestedBoards.Clear();
        getRealSuggestedPieces(pickedSuggestion);
        hintIsDue = true;
        Run(nameof(suggestPiece), suggestPiece());
    }

    void Suggest(Board cell)
    {
        realSuggestedBoard.Add(cell);
        if (cell.piece?.thisPiece is { } visual)
            realSuggestedPieces.Add(visual);
    }
}
