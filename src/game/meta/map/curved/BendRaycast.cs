namespace Orchard.Game;

/// <summary>Takes taps on the curved map, with a ray that is bent the same way as the picture.</summary>
public sealed class BendRaycast : Component
{
    public const string LevelTag = "LevelTag", CoinTag = "CoinTag";

    public float distance = 100;
    public Vector3 offset;
    public required AudioPlayer ap;

    /// <summary>The object last hit.</summary>
    public SceneObject? gameObj;

    public bool BentRayCast(Ray ray, out RayHit hit) => new ViewBend(distance, offset).Cast(ray, out hit);

    public Vector3 GetInverseCurvedPosition(Vector3 position) => new ViewBend(distance, offset).Undo(position);

    public bool IsMouseOverUI() => Pointer.IsOver(Layer.Ui);

    /// <summary>Offers a video for coins.</summary>
    public void showPanelAds() => MapLookup.Show("PanelAds")?.Child("PanelEarnmoves").Active = true;

    protected override void EachFrame()
    {
        // A press on a button that closed its panel must not fall through to the node behind it.
        bool isTap = Pointer.WentUp && !Pointer.HasDragged && Pointer.PressedLayer is not Layer.Ui;
        if (!isTap || IsMouseOverUI() || GameDataManager.Instance.IsMouseOveUGUI()
            || !BentRayCast(Camera.Main.RayThrough(Pointer.Position), out var hit))
            return;
        gameObj = hit.Collider!.Owner;
        if (gameObj.Tag == LevelTag)
            Choose(MapLookup.LevelOf(gameObj.Parent!));
        else if (gameObj.Tag == CoinTag)
            showPanelAds();
    }

    void Choose(int level)
    {
        if (GameData.Sound_state)
            ap.Click();
        if (!MapLookup.IsOpen(level))
            return;
        GameDataManager.Instance.setLevelNumber(level);
        GameData.current_lv = level;
        if (Commondata.HeartNumber <= 0)
        {
            MapLookup.Show("ShieldPanel/ShieldLayer");
            MapLookup.Show("PanelHeart");
            return;
        }
        PanelPlay.Open(level);
        if (Dice.Range(0, 3) != 1 && GameData.PetAdsShowLevel.Contains(level) && MapLookup.Show("PanelPetAds") is { } offer)
            After(0.5f, () =>
            {
                ap.panel_up.play_withoutGM(ap);
                offer.Get<Animator>().Play("playMoveIn");
            });
    }
}
