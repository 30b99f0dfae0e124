/*
 * Runs the shop's window: opening and closing it, switching tabs and letting off the tab effect.
 * Both ways in, ShopShow and ShowCoinOffers, end in ChangePanelAndButton, which sets pages,
 * buttons and arrow together. The coin offers are an overlay and not a page of their own, so they
 * have to be closed separately. FirstFrame supplies the effect template and starts the sweep that
 * forgets finished effects.
 */
namespace Orchard.Game;

/// <summary>The map's shop: a tab of packages, a tab of single boosters, and the coin offers laid over them.</summary>
public sealed partial class LevelScneShopManager : Component
{
    public const int tag_package = 1, tag_booster = 2, tag_coins = 3;

    public static readonly Vector3 ArrowAtPackages = new(-156, 214, 0), ArrowAtBoosters = new(3, 214, 0);

    public AudioPlayer audioPlayer = null!;
    public SceneObject panel_package = null!, panel_booster = null!, panel_coins1 = null!, heartPanel = null!;
    public Button button_package = null!, button_booster = null!;

    /// <summary>The arrow under the selected tab.</summary>
    public SceneObject jian_tou = null!;

    public Template effect_button = null!;
    public Label coinNum = null!;

    /// <summary>
    /// Where the arrow is heading or resting, which is the starting point of its next move.
    /// </summary>
    public Vector3 past_btn_position { get; private set; } = ArrowAtPackages;
    public List<Template> ParticleExamples { get; } = [];
    public List<SceneObject> onScreenParticles { get; } = [];

    public void ShopShow()
    {
        if (GameDataManager.Instance.IsMouseOveUGUI())
            return;
        Owner.Active = GameData.isPanelOpen = true;
        ChangePanelAndButton(tag_package);
    }

    /// <summary>Opens the shop for a player who is short of coins.</summary>
    public void ShowCoinOffers()
    {
        Owner.Active = GameData.isPanelOpen = true;
        ChangePanelAndButton(tag_coins);
    }

    public void ShopHide()
    {
        Owner.Active = GameData.isPanelOpen = false;
        audioPlayer.Click();
        // Set when the player came here to buy coins from the heart panel; it is cleared before
        // that panel returns, so that a later visit closes normally.
        if (!Commondata.isGotoBuyCoin)
            return;
        Commondata.isGotoBuyCoin = false;
        heartPanel.Active = true;
    }

    public void ButtonPackge() => ChangePanelAndButton(tag_package);

    public void ButtonBooster() => ChangePanelAndButton(tag_booster);

    public void ButtonCoins() => ChangePanelAndButton(tag_coins);

    public void closeMoCoinsPanel() => panel_coins1.Active = false;

    public void ChangePanelAndButton(int tag)
    {
        // The coin offers open over the packages, so the tag becomes tag_package and the rest of
        // the method selects that tab.
        if (tag == tag_coins)
            (panel_coins1.Active, tag) = (true, tag_package);
        audioPlayer.Click();
        ShowTab(panel_package, button_package, tag == tag_package);
        ShowTab(panel_booster, button_booster, tag == tag_booster);

        Tween.CancelAll(jian_tou);
        // A cancelled move may have left the arrow halfway, so it first jumps to its last target
        // and then slides on from there.
        jian_tou.Position = past_btn_position;
        past_btn_position = tag == tag_booster ? ArrowAtBoosters : ArrowAtPackages;
        Tween.MoveLocal(jian_tou, past_btn_position, 0.2f);

        var tab = (tag == tag_booster ? button_booster : button_package).Owner;
        // Index 0 is effect_button, the template that FirstFrame adds.
        createEffect(0, tab.X, tab.Y, tab.Z);
    }

    /// <summary>Lets off an effect at a place among the tabs. It keeps its own depth.</summary>
    public void createEffect(int var, float x, float y, float z)
    {
        // The list stays empty until FirstFrame has run, so a tab chosen before that gets no
        // effect.
        if (ParticleExamples.Count == 0)
            return;
        var effect = ParticleExamples[var].Create(jian_tou.Parent);
        effect.Active = true;
        // A looping effect would not end by itself, so it is given a Lifespan; one without
        // particles or without looping is left as it is.
        if (effect.Find<Particles>() is { Loops: true })
            effect.Add(new Lifespan());
        onScreenParticles.Add(effect.At(x, y, effect.Z));
    }

    protected override void Shown() => ShowCoins();

    /// <summary>
    /// Switching tabs only ever turns the overlay on, so without this it would still cover the
    /// packages at the next opening.
    /// </summary>
    protected override void Hidden() => closeMoCoinsPanel();

    protected override void FirstFrame()
    {
        GameDataManager.Instance.addConin_Count(0);
        ShowCoins();
        ParticleExamples.Add(effect_button);
        Every(5, 5, CheckForDeletedParticles, nameof(CheckForDeletedParticles));
    }

    static void ShowTab(SceneObject page, Button tab, bool isSelected)
    {
        page.Active = isSelected;
        tab.SpriteName = isSelected ? "shop_001" : "shop_000";
        tab.Owner.Scale = new(1, isSelected ? 1.2f : 1);
    }

    /// <summary>
    /// Without this sweep the list would keep a reference to each destroyed effect for as long as
    /// the shop exists.
    /// </summary>
    void CheckForDeletedParticles() => onScreenParticles.RemoveAll(static effect => effect.IsDestroyed);

    void ShowCoins() => coinNum.Text = "x" + Commondata.coin_count;
}
