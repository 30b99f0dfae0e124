/*
 * Shows a collected item flying over the UI. PieceFlyup picks the picture and the path and starts
 * FlyAnimation, which waits, moves the flyer and has playHitAnimation run on arrival. That last
 * step refreshes the goal counts, makes the target react and returns the flyer to its pool.
 */
namespace Orchard.Game;

// A collected goal item flies from the board to its slot, or to the bear.
public sealed partial class GameManager
{
    const float FlightSeconds = 0.9f, FlightSwing = 0.4f;
    const int FlyerOrder = 8;

    /// <param name="pieceType">A <see cref="GoalKind"/>.</param>
    /// <param name="soltNum">The colour, treasure or monster.</param>
    public void PieceFlyup(int pieceType, Vector3 currentPiecePos, int soltNum, float waittime)
    {
        if (Goals.isAttackBearGame && gameState == GameState.GameFinalizing)
            return;
        if (flyupSprite is null || getFlyUpPieceSprite(pieceType, soltNum) is not { } picture)
            return;
        // The flyer lives among the UI objects, so the board position is carried over by way of
        // the screen.
        var start = Camera.Ui.ToWorld(Camera.Main.ToScreen(currentPiecePos));
        var flyer = VrexUtils.Spawn(VrexUtils.piecePoolName, flyupSprite, gum.TargetBackGroup, start);
        (flyer.Scale, flyer.Order, flyer.Get<Sprite>().Name) = (Vector2.One, FlyerOrder, picture);

        var slot = gum.getSlotUIPostion(picture);
        // A slot within 0.00001 of the world origin does not count as a goal; the flight then ends
        // at topTargetPos or, without that, at the swing point.
        var goal = Goals.isAttackBearGame ? gum.BearPos : slot?.WorldPosition.LengthSquared() >= 1e-10f ? slot : null;
        // The path bends up and to the right, but not past the bounds: from X 2.0 with the bound
        // at 2.2, it swings to 2.2 and not 2.4.
        var swing = start with
        {
            X = MathF.Min(start.X + FlightSwing, bound_right?.WorldPosition.X ?? float.MaxValue),
            Y = MathF.Min(start.Y + FlightSwing, bound_top?.WorldPosition.Y ?? float.MaxValue),
        };
        Run(FlyAnimation(flyer, [start, swing, (goal ?? topTargetPos)?.WorldPosition ?? swing], waittime, slot));
    }

    public string? getFlyUpPieceSprite(int typenum, int soltNum) => gum.GoalSkin((GoalKind)typenum, soltNum);

    public Routine FlyAnimation(SceneObject flyer, Vector3[] path, float waittime, SceneObject? target)
    {
        yield return Wait.Seconds(waittime);
        Tween.Rotate(flyer, flyer.Rotation + 360, FlightSeconds);
        Tween.Along(flyer, path, FlightSeconds).Eased(Ease.InOutSine).Then(() => playHitAnimation(flyer, target));
        // The tween runs alongside this routine, so the wait has to equal its length for the sound
        // to fall on the arrival.
        yield return Wait.Seconds(FlightSeconds);
        if (!Goals.isAttackBearGame)
            audioScript.piece_get.play_withoutGM(audioScript);
    }

    /// <summary>A flyer has arrived.</summary>
    public void playHitAnimation(SceneObject flyer, SceneObject? target)
    {
        Goals.UpdateUICountLabel();
        if (Goals.isAttackBearGame)
        {
            gum.makeBearAnimationHit();
        }
        else if (target is not null)
        {
            // Both tweens aim at fixed scales and not at the current one, so flyers that land
            // close together do not make the slot grow.
            float restingScale = gum.grouplist.Count < 3 ? 1 : 0.8f;
            Tween.Scale(target, restingScale + 0.1f, 0.2f);
            Tween.Scale(target, restingScale, 0.2f).Delayed(0.2f);
        }
        // Must name the pool that PieceFlyup spawned from.
        VrexUtils.Despawn(VrexUtils.piecePoolName, flyer);
    }
}
