namespace Orchard.Game;

/// <summary>Turns drags and taps on a piece's visual into swap requests.</summary>
public sealed class PieceTracker : Component, IPointerTarget
{
    /// <summary>A press on a piece is in progress, and has asked for no swap yet.</summary>
    public static bool isBeingDragged;

    public static int[]? dragOrigin;

    public int[] arrayRef = [0, 0];

    public GameManager gm => VrexUtils.gm;

    bool Listens => !Commondata.pause && gm.gameState == GameState.GameActive;

    public static void Reset() => (isBeingDragged, dragOrigin) = (false, null);

    public void Pressed()
    {
        if (!Listens)
            return;
        (dragOrigin, isBeingDragged) = (arrayRef, true);
        gm.ShowSelection(gm.iBoard(arrayRef));
    }

    public void Entered()
    {
        // The pressed piece may have left the board before it could hear of the release.
        isBeingDragged &= Pointer.IsHeld;
        if (!Listens || !isBeingDragged || dragOrigin is null || dragOrigin == arrayRef)
            return;
        isBeingDragged = false;
        if (gm.iBoard(dragOrigin).allNeighbourBoards.Contains(gm.iBoard(arrayRef)))
            gm.draggedFromHere(dragOrigin, arrayRef);
    }

    public void Released() => isBeingDragged = false;

    public void Tapped()
    {
        // After a quick drag the dragged piece itself is under the pointer again; that is no tap.
        if (!Listens || !isBeingDragged)
            return;
        int x = arrayRef[0], y = arrayRef[1];
        if (Commondata.PieceX >= 0 && Math.Abs(x - Commondata.PieceX) + Math.Abs(y - Commondata.PieceY) == 1)
        {
            gm.draggedFromHere(arrayRef, [Commondata.PieceX, Commondata.PieceY]);
            return;
        }
        VrexRelay.onPieceClick(x, y);
        (Commondata.PieceX, Commondata.PieceY) = (x, y);
        gm.ShowSelection(gm.iBoard(arrayRef));
    }
}
