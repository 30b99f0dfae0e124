namespace Orchard.Game;

// Once for each settled board: announce it, then choose a hint or start the reshuffle.
public sealed partial class GameManager
{
    static readonly Check[] squareTravels = [Check.UP, Check.DOWN, Check.LEFT, Check.RIGHT];
    static readonly Check[] hexagonTravels = [Check.UP, Check.DOWN, Check.TopLeft, Check.TopRight, Check.BottomLeft, Check.BottomRight];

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

    Check[] Travels => boardType == BoardType.Square ? squareTravels : hexagonTravels;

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

    /// <summary>Whether the piece in <paramref name="temp"/>, of colour <paramref name="type"/>, has a move.</summary>
    public bool checkNeighbourMatch(Board temp, int type)
    {
        if (SpecialPartnerOf(temp) is not null)
            return true;
        if (temp.pd is null or { isSpecial: true } or PopPieceOff)
            return false;
        foreach (var travel in Travels)
            if (checkThisPosition(temp.boardEnumToReference(travel.Heading()), type, travel))
                return true;
        return false;
    }

    /// <summary>Whether swapping the pieces of two neighbours is allowed and makes a combination.</summary>
    public bool specialToPosition(Board? board, Board origin) =>
        board is not null && CanSwap(origin.arrayRef, board.arrayRef) && Combine(origin, board, execute: false);

    /// <summary>Whether a piece of colour <paramref name="mType"/> that travels into the cell would complete a line there.</summary>
    public bool checkThisPosition(int xPos, int yPos, int mType, Check dir) =>
        IsOnBoard(xPos, yPos) && checkThisPosition(board[xPos, yPos], mType, dir);

    public bool checkThisPosition(Board? cell, int type, Check dir) => cell?.pd is not PopPieceOff && LinesUp(cell, type, dir, null);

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
            if (inBox && onLine && cell.isFilled && cell.piece.slotNum != temp.piece!.slotNum && cell.piece.thisPiece is { } visual)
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

    /// <summary>The scan cannot see a line while a blast holds one of its cells, and does not come back for it by itself.</summary>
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

    Board? SpecialPartnerOf(Board cell)
    {
        if (cell.pd is not NormalPiece)
            foreach (var neighbour in cell.allNeighbourBoards)
                if (specialToPosition(neighbour, cell))
                    return neighbour;
        return null;
    }

    /// <summary>The side the piece comes from never counts, since it leaves that cell.</summary>
    bool LinesUp(Board? cell, int colour, Check travel, List<Board>? line)
    {
        var behind = travel.Heading().Opposite();
        if (cell is null || !CanTrade(cell) || cell.pd!.isSpecial || cell.getSubPanelFrom(behind)?.isSwitchable() == false)
            return false;
        foreach (var axis in boardType.Axes())
        {
            int length = Side(axis.Opposite()) + Side(axis);
            if (length >= 2)
                return true;
            line?.RemoveRange(line.Count - length, length);
        }
        return false;

        int Side(BoardDirection direction) => direction == behind ? 0 : cell.CountRun(direction, colour, line);
    }
}
