namespace Orchard.Game;

/// <summary>A level's button on the flat map, named with the level's number.</summary>
public sealed class ButtonSprite : Component
{
    static readonly (int Level, string Key, string Panel)[] freePets =
        [(6, "FreePet1", "PanelFreePet1"), (24, "FreePet2", "PanelFreePet2")];

    public required AudioPlayer audioPlayer;

    /// <summary>The drawings of an open and of a locked level.</summary>
    public required string fullbg, emptybg;

    /// <summary>The effect that marks a tap.</summary>
    public required Template click;

    public void openPlayPanel()
    {
        int level = MapLookup.LevelOf(Owner);
        if (!MapLookup.IsOpen(level))
            return;
        audioPlayer.Click();
        Commondata.isGotoPlayPanel = true;
        GameDataManager.Instance.setLevelNumber(level);
        click.Create(Owner, Owner.WorldPosition);
        Owner.Get<Animator>().Play("LevelBtnScale");

        // A double click opens the panel once.
        if (!IsRunning(nameof(openPlayPanel)))
            After(0.5f, PanelPlay.Open, nameof(openPlayPanel));
        foreach (var pet in freePets)
            if (pet.Level == level && Store.GetInt(pet.Key) == 0)
            {
                MapLookup.Show(pet.Panel);
                Store.SetInt(pet.Key, 1);
            }
    }

    protected override void Wake()
    {
        bool isOpen = MapLookup.IsOpen(MapLookup.LevelOf(Owner));
        Owner.Child("Label").Get<Label>().Text = Owner.Name;
        Owner.Child("Background").Get<Sprite>().Name = isOpen ? fullbg : emptybg;
        Owner.Child("Bg").Active = isOpen;
    }
}
