namespace Orchard.Game;

/// <summary>Picks the backdrop of the chosen level. The last of the four is the one that the scene shows by itself.</summary>
public sealed class BgChange : Component
{
    public required SceneObject[] bgs;
    public int current_level = 1;

    protected override void Wake()
    {
        current_level = GameDataManager.Instance.getLevelNumber();
        var chosen = current_level switch
        {
            (>= 1 and <= 10) or (>= 19 and <= 24) or (>= 47 and <= 49) or (>= 68 and <= 70) => bgs[2],
            >= 50 and <= 67 => bgs[0],
            >= 78 and <= 100 => bgs[1],
            _ => null,
        };
        if (chosen is null)
            return;
        chosen.Active = true;
        bgs[3].Active = false;
    }
}
