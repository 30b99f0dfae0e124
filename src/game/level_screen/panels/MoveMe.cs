namespace Orchard.Game;

/// <summary>Carries the board into view and starts the level when it has arrived.</summary>
public sealed class MoveMe : Component
{
    public static readonly Vector3 RestingPlace = new(0, -3, 0);

    public GameUIManager? gum;
    public required WinningConditions wc;

    public void onCompelet()
    {
        wc.BossPanelobj?.Active = true;
        if (gum is null)
            return;

        // A level that starts at once is running already, and a second start would give it a second clock.
        if (!wc.startGameImmediately)
            gum.wc.startThisGame();
        VrexUtils.wc.showBloodBar();
        if (Guidedata.guide_state)
            Guidedata.guide_change_nextstate = true;
    }

    // The cells note their places when play begins, so a board that is in play already must not travel.
    protected override void FirstFrame()
    {
        if (!wc.startGameImmediately)
            Owner.Y -= 2 * Camera.Main.Owner.Get<FlatCamera>().Size;
        Tween.Move(Owner, RestingPlace, 1).Eased(Ease.OutBack).Then(onCompelet);
    }
}
