/*
 * Fills a row's icon and label once, in FirstFrame, so iconSprite and appname must be set before
 * then, as MoreApp does right after building the row. The package id is read at each click, which
 * opens its store page.
 */
namespace Orchard.Game;

/// <summary>A row of the <see cref="MoreApp"/> list.</summary>
public sealed class ListItem : Component
{
    public required Sprite icon { get; init; }
    public required Label appLabel { get; init; }
    public required SceneObject installbutton { get; init; }
    public Art? iconSprite { get; set; }
    public string appname { get; set; } = "";
    public string packagename { get; set; } = "";

    protected override void FirstFrame()
    {
        installbutton.Get<Button>().OnClick = installButtonClick;
        icon.Art = iconSprite;
        appLabel.Text = appname;
    }

    void installButtonClick()
    {
        Log.Info("package name:" + packagename);
        openMarket(packagename);
    }

    static void openMarket(string packageId) => Links.Open(Links.Market(packageId));
}
