namespace Orchard.Game;

// Visuals move in their parent's space, so a piece that moves while a blast shakes the board still ends on its cell.
public sealed partial class GamePiece
{
    /// <summary>The tween of the landing bounce, cancelled before the next move; 0 for none.</summary>
    public int extraEffectID;

    /// <summary>How deep in the frame a new piece is seen whole, in cells.</summary>
    const float WholeDepth = 0.4f;

    Tween? glide;
    double arrival;

    // A new piece comes from beyond the edge, and its way in is settled one step at a time: it may wait in a hole of the
    // frame, or fall through a notch, before it reaches a cell. So it is seen by where it is rather than by a set fade.
    bool entering;

    /// <summary>Moves the visual to a world point, keeping its depth.</summary>
    public void GlideTo(Vector3 point, float seconds)
    {
        StopMoving();
        arrival = Clock.Time + seconds;
        if (thisPiece is not { } visual)
            return;
        var (from, to) = (visual.Position, OnBoard(point) with { Z = visual.Z });
        glide = Tween.Value(visual, 0, 1, seconds, t =>
        {
            visual.Position = Vector3.Lerp(from, to, t);
            ShowAsEntered();
        });
    }

    /// <summary>Puts the visual on the piece's cell at once.</summary>
    public void SnapToCell()
    {
        StopMoving();
        thisPiece?.Position = OnBoard(master.position) with { Z = thisPiece.Z };
        ShowAsEntered();
    }

    /// <summary>Keeps a new piece unseen until it has crossed into the board's frame, and fades it in as it goes deeper.</summary>
    internal void EnterFromBeyond()
    {
        entering = true;
        ShowAsEntered();
    }

    void ShowAsEntered()
    {
        if (!entering || thisPiece is not { } visual)
            return;
        var gm = master.gm;
        visual.Alpha = Math.Clamp(gm.DepthInFrame(visual.Position) / (WholeDepth * gm.size), 0, 1);
        entering = visual.Alpha < 1;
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
