namespace Orchard.Game;

// Where new pieces come from: over the edge, out of nothing, or as a climbing monster in place of another.
public sealed partial class GameManager
{
    /// <summary>A new piece enters at the edge, from <paramref name="spawnPoint"/> short of the cell.</summary>
    public Routine spawnNew(int x, int y, Vector3 spawnPoint)
    {
        var cell = board[x, y];
        cell.isFalling = true;
        int distance = countBlockedUnfilled(x, y, false);
        var kind = KindClaiming(x, y) ?? pieceTypes[0];
        cell.spawnNew(kind, spawnPoint, StepSeconds(distance), kind.skinToUseDuringSpawn(x, y));
        yield return Wait.Frame;
        if (EndStep(cell, distance))
            audioScript.DropSoundFx.play();
        if (Goals.isUpMonsterGame && !cell.isFalling)
            SpawMonster();
    }

    public Routine appearModePieces(int x, int y)
    {
        var cell = board[x, y];
        cell.isFalling = true;
        yield return Wait.Seconds(appearModeDelay);

        // Nothing falls in this mode, so a piece grown in a hole would hang there for good.
        if (!cell.isFilled && cell.pnd.hasStartingPiece && cell.panel.allowsGravity())
        {
            var kind = KindClaiming(x, y);
            cell.spawnNewAppear(kind ?? pieceTypes[0], appearModeSpeed, kind?.skinToUseDuringSpawn(x, y) ?? ranType());
            yield return Wait.Seconds(appearModeSpeed);
        }
        cell.isFalling = cell.isBeingDelayed = false;
        RefreshBoard();
    }

    /// <summary>Perhaps turns a piece of the second row into a climbing monster.</summary>
    public void SpawMonster()
    {
        if (!Goals.canSpawnUpMonster())
            return;
        int lastColumn = Math.Max(1, boardWidth - 2);
        var starts = Array.FindAll(Cells, cell => cell is { Y: 1, X: >= 1, pnd: BasicPanel } && cell.X <= lastColumn);
        int[] skins = [.. Enumerable.Range(0, Goals.numOfupMonster.Length).Where(skin => Goals.numOfupMonster[skin])];
        if (starts.Length == 0 || skins.Length == 0)
            return;
        var (start, chosen) = (Dice.Pick(starts), Dice.Pick(skins));

        // No refill brings a mangosteen back, so a monster in its place could leave the goal out of reach.
        if (start.isFilled && start.pd is not (MoveUpMonster or LollipopPiece or LollipopPiece_2))
            start.PopUp(pieceManager.Get<MoveUpMonster>(), chosen);
    }

    PieceDefinition? KindClaiming(int x, int y)
    {
        foreach (var kind in pieceTypes)
            if (kind.chanceToSpawnThis(x, y) is { } claimed)
                return claimed;
        return null;
    }
}
