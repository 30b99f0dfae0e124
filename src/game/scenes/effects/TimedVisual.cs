namespace Orchard.Game;

/// <summary>A visual whose look follows from the time since it was shown, so that it needs no frames of its own.</summary>
abstract class TimedVisual : Visual
{
    double shownAt;

    protected float Age => (float)(Clock.Time - shownAt);

    protected override void Shown() => shownAt = Clock.Time;
}
