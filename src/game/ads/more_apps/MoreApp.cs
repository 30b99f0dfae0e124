namespace Orchard.Game;

/// <summary>A sliding panel with a fixed list of other apps, built from the icons shipped with the game.</summary>
public sealed class MoreApp : Component
{
    const float SlideSeconds = 0.5f;

    Tween? slide;

    /// <summary>The folder of drawings that holds the icons.</summary>
    public required string loadpath { get; init; }

    /// <summary>A row, carrying a <see cref="ListItem"/>.</summary>
    public required Template itemPrefab { get; init; }

    public required AppGrid listview { get; init; }
    public char[] splitchar { get; init; } = [','];
    public Vector3 showPos { get; init; }
    public Vector3 closePos { get; init; } = new(0, -850, 0);
    public List<Art> sprites { get; } = [];
    public List<ListItem> items { get; } = [];

    public void showMoreAppPanel() => SlideTo(showPos);

    public void closeMoreAppPanel() => SlideTo(closePos);

    protected override void FirstFrame()
    {
        foreach (var app in ShippedApp.In(loadpath, splitchar))
        {
            var row = itemPrefab.Build().As(out ListItem item);
            (item.iconSprite, item.appname, item.packagename) = app;
            sprites.Add(app.Icon);
            items.Add(item);
            listview.Add(row);
        }
    }

    protected override void EachFrame()
    {
        if (Keys.WentDown(Key.Escape))
            closeMoreAppPanel();
    }

    void SlideTo(Vector3 place)
    {
        slide?.Cancel();
        slide = Tween.MoveLocal(Owner, place, SlideSeconds).Eased(Ease.InOutQuad).Unscaled();
    }
}
