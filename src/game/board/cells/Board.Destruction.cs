namespace Orchard.Game;

public sealed partial class Board
{
    /// <summary>Hits every wall around the cell, then its top layer.</summary>
    public void panelHit()
    {
        bool taken = false;
        foreach (var wall in allSubPanels)
            taken |= wall.gotHit();
        if (panel.gotHit() || taken)
            isActive = true;
    }

    /// <summary>A match happened next to the cell.</summary>
    public void SplashDamage() => AfterSplash(panel.splashDamage());

    /// <summary>The same, for a layer that cares which cell was matched.</summary>
    public void SplashDamage(Board board) => AfterSplash(panel.splashDamage(board));

    public void destroyBox() => Strike(static (doomed, _) => doomed.destroy());

    /// <param name="waittime">How long the piece's goal fly-up waits.</param>
    public void destroyBox(float waittime) => Strike(static (doomed, wait) => doomed.destroy(wait), waittime);

    /// <summary>Destroys the piece so that it counts for its goal without a fly-up.</summary>
    public void destroyBox_sign() => Strike(static (doomed, _) => doomed.destroy_sign());

    /// <summary>Destroys the piece and holds the cell out of play, for the row booster.</summary>
    public void destroyBoxHorizontal() => Strike(static (doomed, _) => doomed.destroy(), holds: true);

    /// <summary>Destroys the piece whatever its kind and layer say.</summary>
    public void forceDestroyBox()
    {
        if (!isFilled || piece.markedForDestroy)
            return;
        var doomed = piece;
        if (!StaysToFire(doomed))
            Finish(doomed);
    }

    /// <summary>Removes a piece whose own routine has run its course; it does not fire.</summary>
    public void destroyMarked()
    {
        piece?.markedForDestroy = false;
        Finish(piece);
    }

    void AfterSplash(bool layerTookIt)
    {
        if (layerTookIt)
            isActive = true;
        pd?.splashDamage(this);
    }

    void Strike(Action<GamePiece, float> destroy, float waittime = 0, bool holds = false)
    {
        if (!isFilled || piece.justCreated || piece.markedForDestroy || !panel.isDestructible())
            return;
        var (doomed, kind) = (piece, pd);
        if (kind.isDestructible)
        {
            if (StaysToFire(doomed))
                return;
            kind.splashDamage(this);
            destroy(doomed, waittime);
            isFalling = holds;
        }
        panelHit();
    }

    bool StaysToFire(GamePiece struck)
    {
        if (struck.pd!.performPower(arrayRef))
            struck.markedForDestroy = true;
        return struck.markedForDestroy;
    }

    void Finish(GamePiece? doomed)
    {
        doomed?.destroy();
        isFalling = false;
        panelHit();
    }
}
