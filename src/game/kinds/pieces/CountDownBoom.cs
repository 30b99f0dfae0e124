using System.Globalization;

namespace Orchard.Game;

/// <summary>A time bomb. Its label counts the moves left to match it; at 0 the level is lost.</summary>
public class CountDownBoom : WeightedPiece
{
    public const string LabelName = "CountDownText";
    const float FireSpeed = 15;

    /// <summary>The label of the bomb handled last.</summary>
    public Label? countdownText;

    public override PieceDefinition? chanceToSpawnThis(int x, int y) =>
        weightedSpawn || VrexUtils.wc.canSpawnCountdownBoom() ? this : null;

    public override void onPieceCreated(GamePiece gp)
    {
        countdownText = gp.thisPiece!.Child(LabelName).Get<Label>();
        countdownText.Text = VrexUtils.wc.BoomMoves.ToString(CultureInfo.InvariantCulture);
    }

    public override void onPlayerMove(Board board)
    {
        if (board.piece?.thisPiece is not { } visual)
            return;
        countdownText = visual.Child(LabelName).Get<Label>();
        int movesLeft = int.Parse(countdownText.Text, CultureInfo.InvariantCulture) - 1;
        countdownText.Text = movesLeft.ToString(CultureInfo.InvariantCulture);
        if (movesLeft != 0)
            return;
        BoomFireEffect(board);
        VrexUtils.wc.CountDownBoomTriger();
        gm.animScript.doAnim(animType.COUNTDOWNBOOM, 0, 0);
        gm.RefreshBoard();
    }

    public override void onPieceDestroyed(GamePiece gp, float waittime)
    {
        gm.animScript.doAnim(animType.COUNTDOWNMATCH, gp.master.arrayRef);
        gm.RefreshBoard();
    }

    /// <summary>Throws the bomb at the viewer.</summary>
    public void BoomFireEffect(Board board)
    {
        if (board.piece is not { thisPiece: { } visual } bomb)
            return;
        visual.Order++;
        var fullSize = new Vector2(10);
        Tween.Scale(visual, fullSize, Vector2.Distance(visual.Scale, fullSize) / FireSpeed).Eased(Ease.InOutSine);

        // Gravity may hand the bomb to another cell while it flies.
        var flight = Tween.MoveAtSpeed(visual, new(0, 0, visual.WorldPosition.Z - 15), FireSpeed).Eased(Ease.InOutSine);
        flight.Then(() => onCompelet(bomb.master));
    }

    /// <summary>The thrown bomb has arrived.</summary>
    public void onCompelet(Board board)
    {
        if (board.piece is { thisPiece: not null } bomb)
            bomb.removePiece();
    }
}
