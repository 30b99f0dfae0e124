namespace Orchard.Game;

// Visuals move in their parent's space, so a piece that moves while a blast shakes the board still ends on its cell.
public sealed partial class GamePiece
{
    /// <summary>The tween of the landing bounce, cancelled before the next move; 0 for none.</summary>
    public int extraEffectID;

    Tween? glide;
    double arrival;

    /// <summary>Moves the visual to a world point, keeping its depth.</summary>
    public void GlideTo(Vector3 point, float seconds)
    {
        StopMoving();
        arrival = Clock.Time + seconds;
        if (thisPiece is { } visual)
            glide = Tween.MoveLocal(visual, OnBoard(point) with { Z = visual.Z }, seconds);
    }

    /// <summary>Puts the visual on the piece's cell at once.</summary>
    public void SnapToCell()
    {
        StopMoving();
        thisPiece?.Position = OnBoard(master.position) with { Z = thisPiece.Z };
    }

    internal void Bounce(Vector3[] path, float seconds)
    {
        var visual = thisPiece!;
        var curve = Array.ConvertAll(path, point => OnBoard(point) with { Z = visual.Z });
        float stillFalling = glide is { IsRunning: true } ? (float)(arrival - Clock.Time) : 0;
        extraEffectID = Tween.CurveLocal(visual, curve, seconds).Delayed(stillFalling).Id;
    }

    void StopMoving()
    {
        glide?.Cancel();
        if (extraEffectID != 0)
            Tween.Cancel(extraEffectID);
        extraEffectID = 0;
    }

    Vector3 OnBoard(Vector3 world) => master.gm.Owner.ToLocal(world);
}
