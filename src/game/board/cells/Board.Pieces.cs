namespace Orchard.Game;

// Making, converting and moving the cell's piece.
public sealed partial class Board
{
    /// <summary>
    /// Destroys the piece, which counts, and makes it a special of its colour or of <paramref name="newSlotNum"/>.
    /// </summary>
    public void convertToSpecial(PieceDefinition pd, int? newSlotNum = null)
    {
        this.pd?.performPower(arrayRef);
        piece?.destroy();
        Become(pd, newSlotNum);
    }

    /// <summary>Changes the piece's kind silently: nothing is counted and no effect plays.</summary>
    public void convertToSpecialNoDestroy(PieceDefinition pd, int newSlotNum)
    {
        piece?.removePiece();
        Become(pd, newSlotNum);
    }

    /// <summary>Sets the kind of a piece that has not been dressed yet.</summary>
    public void setSpecialPiece(PieceDefinition pd)
    {
        if (!pnd.hasStartingPiece || piece is null)
            return;
        piece.removePiece();
        if (pd.isSpecial)
            piece.slotNum = pd.skinToUseDuringSpawn(X, Y);
        piece.pd = pd;
    }

    public void convertToSpecial<T>(int? newSlotNum = null) where T : PieceDefinition =>
        convertToSpecial(gm.pieceManager.Get<T>(), newSlotNum);

    public void convertToSpecialNoDestroy<T>(int newSlotNum) where T : PieceDefinition =>
        convertToSpecialNoDestroy(gm.pieceManager.Get<T>(), newSlotNum);

    public void setSpecialPiece<T>() where T : PieceDefinition => setSpecialPiece(gm.pieceManager.Get<T>());

    public void reset(PieceDefinition pd, int skinNum) => Reset(pd, skinNum, held: false);

    /// <summary>Like <see cref="reset"/>, but the cell stays out of play until the reshuffle lets it go.</summary>
    public void resetBoard(PieceDefinition pd, int skinNum) => Reset(pd, skinNum, held: true);

    /// <summary>A new piece that falls in from <paramref name="pos"/> short of the cell.</summary>
    public void spawnNew(PieceDefinition pd, Vector3 pos, float dropSpeed, int skinNum)
    {
        Place(pd, skinNum, position - pos);
        piece!.EnterFromBeyond();
        applyTweening(dropSpeed);
    }

    /// <summary>A new piece that grows in place.</summary>
    public void spawnNewAppear(PieceDefinition pd, float appearSpeed, int skinNum)
    {
        var visual = Place(pd, skinNum, position);
        Tween.CancelAll(visual);
        float fullSize = visual.Scale.X;
        visual.Scale = Vector2.Zero;
        Tween.Scale(visual, fullSize, appearSpeed);
    }

    /// <summary>A new piece that springs up at once where another has just been.</summary>
    public void PopUp(PieceDefinition kind, int skin) => spawnNewAppear(kind, appearSpeed: 0.1f, skin);

    /// <summary>Moves the piece's visual to this cell.</summary>
    public void applyTweening(float dropSpeed)
    {
        if (isFilled)
            piece.StandOn(this);
        if (isFilled && piece.thisPiece is not null)
            piece.GlideTo(position, dropSpeed);
        else
            isFalling = false;
    }

    /// <summary>Moves the piece's visual along a curve of four points once it has arrived.</summary>
    public void applyTweeningAfterEffects(float effectSpeed, Vector3[] path)
    {
        if (isFilled && piece.thisPiece is not null)
            piece.Bounce(path, effectSpeed);
        else
            isFalling = false;
    }

    void Become(PieceDefinition kind, int? skin)
    {
        piece ??= new(kind, this, 0, position);
        piece.slotNum = skin ?? piece.slotNum;
        piece.specialMe(kind);
    }

    void Reset(PieceDefinition kind, int skin, bool held)
    {
        if (!panel.isFillable())
            return;
        if (isFilled)
            piece.resetMe(kind, skin);
        else
            Place(kind, skin, position);
        (isFalling, isActive) = (held, !held);
    }

    SceneObject Place(PieceDefinition kind, int skin, Vector3 at)
    {
        piece?.removePiece();
        var newcomer = piece = new(kind, this, skin, at);
        newcomer.position = at;
        newcomer.dressMe();
        return newcomer.thisPiece!;
    }
}
