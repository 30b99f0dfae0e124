/*
 * Sums a rate for each frame and writes their mean when updateInterval of game time has run out,
 * then starts afresh. Without a label it disables itself.
 */
namespace Orchard.Game;

/// <summary>Shows the mean frame rate on the label of its object.</summary>
public sealed class FramesPerSecond : Component
{
    public float updateInterval = 0.5f, accum, timeleft;
    public int frames;

    protected override void FirstFrame()
    {
        timeleft = updateInterval;
        if (Owner.Find<Label>() is not null)
            return;
        Log.Info("FramesPerSecond needs a GUIText component!");
        Enabled = false;
    }

    protected override void EachFrame()
    {
        // A stopped clock gives a delta of 0, which the division below cannot take.
        if (Clock.Delta == 0)
            return;
        timeleft -= Clock.Delta;
        accum += Clock.Scale / Clock.Delta;
        frames++;
        if (timeleft > 0)
            return;
        Owner.Get<Label>().Text = FormattableString.Invariant($"FPS {accum / frames:F2}");
        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }
}
