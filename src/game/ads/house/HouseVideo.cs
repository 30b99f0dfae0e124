namespace Orchard.Game;

/// <summary>The rewarded video's film: a hand makes a match of three, the row bursts, and three stars are won.</summary>
sealed class HouseVideo
{
    static readonly string[] secondsLeft = ["0", "1", "2", "3", "4", "5"];

    /// <summary>The fruit that is dragged down into the row, and the one that gives way.</summary>
    public required SceneObject Dragged { get; init; }
    public required SceneObject Displaced { get; init; }

    /// <summary>The two fruits that wait in the row.</summary>
    public required SceneObject[] Partners { get; init; }

    public required SceneObject Hand { get; init; }
    public required SceneObject[] Stars { get; init; }
    public required SceneObject Praise { get; init; }
    public required Slider Progress { get; init; }
    public required Label Countdown { get; init; }
    public required float CellSize { get; init; }

    public void Show(float seconds)
    {
        float Share(float from, float length, Ease ease) => ease.At((seconds - from) / length);

        float swap = Share(0.9f, 0.6f, Ease.InOutQuad) * CellSize;
        (Dragged.Y, Displaced.Y) = (CellSize - swap, swap);
        Hand.Y = Dragged.Y - CellSize * 0.4f;
        Hand.Alpha = Share(0.2f, 0.3f, Ease.OutQuad) - Share(1.5f, 0.3f, Ease.OutQuad);
        Dragged.Scale = new(1 - Share(1.8f, 0.35f, Ease.InBack));
        foreach (var partner in Partners)
            partner.Scale = Dragged.Scale;
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].Scale = new(Share(2.15f + 0.35f * i, 0.4f, Ease.OutBack));
        Praise.Scale = new(Share(3.2f, 0.4f, Ease.OutBack));
        Progress.Value = seconds / HouseAd.VideoSeconds;
        Countdown.Text = secondsLeft[(int)MathF.Ceiling(HouseAd.VideoSeconds - seconds)];
    }
}
