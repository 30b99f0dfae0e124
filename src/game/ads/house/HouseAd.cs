namespace Orchard.Game;

/// <summary>A house card that covers the screen. It closes at once on request; a video also closes when it has played.</summary>
/// <param name="closed">Told whether the ad was seen to its end.</param>
public sealed class HouseAd(Action<bool> closed) : Component
{
    public const float VideoSeconds = 5;
    public const string BusyMessage = "Another ad is on the screen.";

    float played;

    /// <summary>Shows the video at a number of seconds from its start; null for a still card.</summary>
    public Action<float>? Video { get; set; }

    /// <summary>False when another ad is on the screen.</summary>
    public static bool TryOpen(bool isVideo, Action<bool> closed)
    {
        if (Stage.Find<HouseAd>() is not null)
            return false;
        var ad = new HouseAd(closed);
        Stage.Add((isVideo ? HouseAdCards.Video(ad) : HouseAdCards.Interstitial(ad)).KeepAcrossScenes());
        return true;
    }

    /// <summary>The player asks to leave.</summary>
    public void Dismiss() => Close(watched: Video is null);

    protected override void FirstFrame() => Video?.Invoke(0);

    protected override void EachFrame()
    {
        if (Video is null)
            return;
        played += Clock.UnscaledDelta;
        if (played < VideoSeconds)
            Video(played);
        else
            Close(watched: true);
    }

    void Close(bool watched)
    {
        Owner.Active = false;
        Owner.Destroy();
        closed(watched);
    }
}
