namespace Orchard.Game;

/// <summary>Rows of one height, stacked from the top of a scroll view.</summary>
public sealed class AppGrid(ScrollView view, float rowHeight)
{
    readonly List<SceneObject> rows = [];

    public int Count => rows.Count;

    public void Add(SceneObject row)
    {
        view.Content.With(row.At(0, -(rows.Count + 0.5f) * rowHeight));
        rows.Add(row);
        view.ContentHeight = rows.Count * rowHeight;
    }

    public void Clear()
    {
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        view.ContentHeight = view.Offset = 0;
    }
}

/// <summary>The scrolling list of a <see cref="MoreAppsHandler"/>.</summary>
public sealed class AppListView(AppGrid grid, Func<MoreAppsHandler.ItemContainer, SceneObject> buildRow) : Component
{
    public int Count => grid.Count;

    public void Add(MoreAppsHandler.ItemContainer item) => grid.Add(buildRow(item));

    public void Clear() => grid.Clear();
}
