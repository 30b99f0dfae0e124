namespace Orchard.Game;

/// <summary>Keeps its label on how much of one kind the player has, with a little pop when that changes.</summary>
public class OwnedCount(PrizeKind kind) : PollingDisplay
{
    int shown;

    protected override void Shown() => Write();

    protected override void Poll()
    {
        if (shown == Prize.Owned(kind))
            return;
        Write();
        Owner.ScaleFrom(1.35f, 0.6f);
    }

    void Write() => Owner.Get<Label>().Text = GroupedNumber.Format(shown = Prize.Owned(kind));
}
