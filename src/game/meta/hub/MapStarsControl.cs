namespace Orchard.Game;

/// <summary>Shows the saved stars of the node above it: 1 to 3 are the full ones, 4 to 6 the empty ones from the right.</summary>
public sealed class MapStarsControl : Component
{
    public SceneObject bg = null!;
    public SceneObject stars_1 = null!, stars_2 = null!, stars_3 = null!, stars_4 = null!, stars_5 = null!, stars_6 = null!;

    protected override void FirstFrame()
    {
        var saved = GameDataManager.Instance;
        bg.Active = int.TryParse(Owner.Parent?.Name, out int level) && level >= 1 && level <= saved.GetLevelInfoCount();
        int stars = saved.getLevelStars(level);
        StarsManager.Show(stars, stars_1, stars_2, stars_3);
        StarsManager.Show(bg.Active ? 3 - stars : 0, stars_4, stars_5, stars_6);
    }
}
