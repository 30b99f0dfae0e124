namespace Orchard.Game;

/// <summary>Builds the two lists of other apps: the map's downloaded one and the title's fixed one.</summary>
public static class MoreAppsPanels
{
    const string Title = "More Games", IconFolder = "other_apps";
    const float RowHeight = 112;

    /// <summary>The handler with its hidden dialog, to go under a root of the interface layer.</summary>
    /// <param name="button">The button that opens the list; the handler shows it once there are rows.</param>
    public static SceneObject DownloadedList(SceneObject button)
    {
        static void Close() => MoreAppsHandler.Instance.HideMoreApp();

        // A downloaded list may be long: part of a fourth row shows that it scrolls.
        var window = Window(visibleRows: 3.55f, Close, out var grid);
        var panel = Ui.Group("MoreAppsPanel", Ui.Shield(),
            new SceneObject("Escape").Add(new InputShield { OnEscape = Close }), window.PopsIn()).Hidden();
        return Ui.Group(nameof(MoreAppsHandler), panel)
            .Add(new AppListView(grid, item => Row(item.sprite, item.appName, item.btnAction)))
            .Add(new StaticAppRows([.. ShippedApp.In(IconFolder, ',')]))
            .Add(new MoreAppsHandler
            {
                configFileUrl = GameSettings.Current.MoreAppsUrl,
                PictureBaseUrl = GameSettings.Current.MoreAppsIconsUrl,
                _moreAppsBtn = button,
                _moreAppsPanel = panel,
            });
    }

    /// <summary>The window of the fixed list, carrying its <see cref="MoreApp"/>.</summary>
    public static SceneObject FixedList(Action onClose) =>
        Window(visibleRows: 3, onClose, out var grid)
            .Add(new MoreApp { loadpath = IconFolder, itemPrefab = new("AppRow", FixedRow), listview = grid });

    static SceneObject Window(float visibleRows, Action onClose, out AppGrid grid)
    {
        var view = new Vector2(364, visibleRows * RowHeight);
        var window = Ui.Window(Title, view + new Vector2(76, 150), onClose,
            Ui.Text("Fresh from our garden", TextStyle.Caption.Sized(17), view.X).At(0, view.Y / 2 + 12),
            Ui.Sprite("inset").Sized(view.X + 12, view.Y + 14).At(0, -28),
            Ui.Scroll("Apps", view, 0).At(0, -28).As(out ScrollView scroll));
        grid = new(scroll, RowHeight);
        return window;
    }

    static SceneObject FixedRow()
    {
        var row = Row(null, "", null);
        return row.Add(new ListItem
        {
            icon = row.Child("Icon").Get<Sprite>(),
            appLabel = row.Child("Name").Get<Label>(),
            installbutton = row.Child("Install"),
        });
    }

    static SceneObject Row(Art? icon, string name, Action? onInstall)
    {
        var row = Ui.Sprite("card").Named("AppRow").Sized(356, RowHeight - 4).With(
            Ui.Sprite("").Named("Icon").Sized(72, 72).At(-125, 3).As(out Sprite picture),
            Ui.Sprite("app_frame").At(-125, 3),
            Ui.Label("Name", TextStyle.Heading with { Size = 21, Align = TextAlign.Left }, name, 136, 76).At(-74, 3),
            Ui.Button("Install", "Install", onInstall, width: 100, height: 50).At(117, 2));
        picture.Art = icon;
        return row;
    }
}
