namespace Orchard.Game;

// Pieces fall one cell a step. Each step asks for the refill of the cell it emptied and of the cell it is bound for.
public sealed partial class GameManager
{
    const float BounceSeconds = 0.1f, SecondsBetweenDropSounds = 2;

    /// <summary>One cell's distance in the direction of the latest refill step.</summary>
    public Vector3 gravityVector;

    /// <summary>The two side directions and the fall direction of the latest refill step.</summary>
    public readonly BoardDirection[] bd = [BoardDirection.Left, BoardDirection.Right, BoardDirection.Bottom];

    /// <summary>Seconds since a landing was last heard.</summary>
    public float drop_sound_play_time;

    BoardDirection Downhill => (BoardDirection)currentGravity;

    /// <summary>One refill pass over the board.</summary>
    public void gravityCheck()
    {
        DotCheckGravity = true;
        foreach (var cell in Cells)
            if (!dropPieces(cell.X, cell.Y) || cell.isBeingDelayed)
                DotCheckGravity = false;
    }

    /// <summary>Asks for the refill of one cell. True when it needs none.</summary>
    public bool dropPieces(int x, int y)
    {
        if (!IsOnBoard(x, y) || !board[x, y].replacementNeeded())
            return true;
        board[x, y].isBeingDelayed = true;
        Run(newPieceMode == NewPieceMethod.Appear ? appearModePieces(x, y) : movePieces(x, y));
        return false;
    }

    /// <summary>One refill step: the cell takes the piece before it, one that slides in, or a new one at the edge.</summary>
    public Routine movePieces(int x, int y)
    {
        var target = board[x, y];
        bool waits = delayedGravity && target.mustWait;
        if (waits)
            yield return Wait.Seconds(gravityDelayTime);
        target.isBeingDelayed = target.mustWait = false;

        // During the wait the cell may have been given a piece or covered by an obstacle.
        if (waits && (target.isFilled || !target.panel.allowsGravity()))
            yield break;
        AimGravity();
        var uphill = bd[2].Opposite();
        var mouth = PastIdleHoles(target, uphill);
        if (mouth.boardEnumToReference(uphill) is not { } source)
        {
            if (mouth.IsOpenTowards(uphill))
                Run(spawnNew(x, y, gravityVector));
        }
        else if (source.allowGravity() && mouth.IsOpenTowards(uphill))
        {
            Fall(source, target);
        }
        else if (mouth == target && InvitesSlide(source, target.getSubPanelFrom(uphill)!))
        {
            Slide(source, target);
        }
    }

    /// <summary>The fall of the piece that was just moved into the cell.</summary>
    public Routine animateMove(int x, int y)
    {
        var cell = board[x, y];
        cell.isFalling = true;
        int distance = countBlockedUnfilled(x, y, false);
        cell.applyTweening(StepSeconds(distance));
        yield return Wait.Seconds(StepSeconds(distance));
        if (EndStep(cell, distance) && drop_sound_play_time >= SecondsBetweenDropSounds)
        {
            audioScript.DropSoundFx.play();
            drop_sound_play_time = 0;
        }
    }

    /// <summary>The curve of a landing bounce: start, two handles, end.</summary>
    public Vector3[] getVectorEffect(int x, int y)
    {
        var cell = board[x, y];
        var rest = cell.position with { Z = cell.piece?.thisPiece?.WorldPosition.Z ?? cell.position.Z };
        float give = 0.35f * size;
        return currentGravity switch
        {
            Gravity.UP => [rest + new Vector3(0, give / 2.5f, 0), rest, rest, rest],
            Gravity.LEFT => [rest - new Vector3(give / 3, 0, 0), rest, rest, rest],
            Gravity.RIGHT => [rest + new Vector3(give / 3, 0, 0), rest, rest, rest],
            _ => [rest, rest - new Vector3(0, give, 0), rest, rest],
        };
    }

    /// <summary>How far a piece in this cell has still to fall; holes count for nothing.</summary>
    /// <param name="ignoreTotalCount">Stops at the first cell that needs a piece.</param>
    public int countBlockedUnfilled(int x, int y, bool ignoreTotalCount)
    {
        var start = board[x, y];
        if (!start.panel.isStealable() || !start.IsOpenTowards(Downhill))
            return 0;
        int count = 0;
        for (var cell = start.boardEnumToReference(Downhill); cell is not null; cell = cell.boardEnumToReference(Downhill))
        {
            // Asked once only: a hole answers by walking on from itself.
            if (!cell.panel.allowsGravity())
                break;
            if (cell.IsVacant)
                count++;
            if ((cell.IsVacant && ignoreTotalCount) || !cell.panel.isStealable() || !cell.IsOpenTowards(Downhill))
                break;
            if (!cell.pnd.hasStartingPiece)
                count--;
        }
        return count;
    }

    /// <summary>The cells beyond this one that need a piece, up to the first that keeps its own; walls are not asked.</summary>
    public int countUnfilled(int x, int y, bool ignoreTotalCount)
    {
        int count = 0;
        for (var cell = board[x, y].boardEnumToReference(Downhill); cell is not null; cell = cell.boardEnumToReference(Downhill))
        {
            if (cell.replacementNeeded())
                count++;
            if ((ignoreTotalCount && count > 0) || !cell.panel.isStealable())
                break;
        }
        return count;
    }

    /// <summary>The unbroken run of cells beyond this one that need a piece.</summary>
    public int emptyBoxesBeyond(int x, int y) =>
        board[x, y].getAllBoardInDirection(Downhill).TakeWhile(cell => cell.replacementNeeded()).Count();

    void AimGravity()
    {
        bool square = boardType == BoardType.Square;
        (bd[0], bd[1], bd[2]) = (currentGravity, square) switch
        {
            (Gravity.UP or Gravity.DOWN, true) => (BoardDirection.Left, BoardDirection.Right, Downhill),
            (Gravity.UP, _) => (BoardDirection.TopLeft, BoardDirection.TopRight, Downhill),
            (Gravity.DOWN, _) => (BoardDirection.BottomLeft, BoardDirection.BottomRight, Downhill),
            (_, true) => (BoardDirection.Top, BoardDirection.Bottom, Downhill),
            (Gravity.LEFT, _) =>
                (BoardDirection.Top, BoardDirection.Bottom, Either(BoardDirection.TopLeft, BoardDirection.BottomLeft)),
            _ => (BoardDirection.Top, BoardDirection.Bottom, Either(BoardDirection.TopRight, BoardDirection.BottomRight)),
        };
        gravityVector = size * currentGravity switch
        {
            Gravity.UP => Vector3.UnitY,
            Gravity.DOWN => -Vector3.UnitY,
            Gravity.LEFT => -Vector3.UnitX,
            _ => Vector3.UnitX,
        };

        static BoardDirection Either(BoardDirection first, BoardDirection second) => Dice.Range(0, 2) == 0 ? first : second;
    }

    /// <summary>
    /// A hole passes pieces on by looking straight downhill, where a hexagon under side gravity has no neighbour. There the
    /// gap reaches across the holes itself.
    /// </summary>
    Board PastIdleHoles(Board cell, BoardDirection uphill)
    {
        while (bd[2] != Downhill && cell.IsOpenTowards(uphill) && cell.boardEnumToReference(uphill) is { pnd: EmptyPanel } hole)
            cell = hole;
        return cell;
    }

    void Fall(Board source, Board target)
    {
        target.piece?.removePiece();
        (target.piece, source.piece) = (source.piece, null);
        Run(animateMove(target.X, target.Y));
        dropPieces(source.X, source.Y);
    }

    float StepSeconds(int distance) => acceleratedVelocity && distance >= 2 ? gravityDropSpeed / distance : gravityDropSpeed;

    /// <summary>Sends the piece on, or lands it and answers true.</summary>
    bool EndStep(Board cell, int distance)
    {
        (cell.isFalling, cell.isActive) = (false, true);
        if (distance > 0)
        {
            if (cell.boardEnumToReference(bd[2]) is { } next)
                dropPieces(next.X, next.Y);
            return false;
        }
        cell.mustWait = true;
        if (pieceDropExtraEffect)
            cell.applyTweeningAfterEffects(BounceSeconds, getVectorEffect(cell.X, cell.Y));
        return true;
    }
}
