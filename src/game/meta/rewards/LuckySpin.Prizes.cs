namespace Orchard.Game;

// What the wheel pays.
public sealed partial class LuckySpin
{
    public const float SectorDegrees = 45;

    /// <summary>Set from paying for a spin until its prize is paid, so that not even a killed game loses one.</summary>
    const string OwedKey = "LuckyPrizeOwed";

    const float PrizeSeconds = 3;

    /// <summary>Clockwise, starting with the sector just left of the top. Prize numbers count from 1.</summary>
    public static readonly IReadOnlyList<Prize[]> Prizes =
    [
        [Prize.Coins(500)],
        [new(PrizeKind.Nine)],
        [Prize.Coins(1000)],
        [new(PrizeKind.Nine), new(PrizeKind.Row), new(PrizeKind.One)],
        [new(PrizeKind.Row)],
        [new(PrizeKind.Column)],
        [new(PrizeKind.One)],
        [new(PrizeKind.Refresh)],
    ];

    /// <summary>The pop-up that shows the prize, with the children "Sprite" and "Label".</summary>
    public SceneObject LuckySprite = null!;

    public SceneObject shieldLayer = null!, particleLucky = null!;

    /// <summary>A picture for each prize.</summary>
    public IReadOnlyList<string> Lucky = [];

    public AudioPlayer ap = null!;

    /// <summary>The number of the last prize.</summary>
    public int num { get; private set; }

    /// <summary>Pays for a spin that never came to its stop, if there was one.</summary>
    public static void PayInterruptedSpin()
    {
        if (Store.GetInt(OwedKey) == 0)
            return;
        var prize = Pay(PrizeAt(RandomAngle()), from: null);
        string title = $"{Localisation.Translate("Lucky Spin")} {prize[0].Amount}";
        Notices.Post(Localisation.Translate("Your prize has been added."), title, PictureOf(prize));
    }

    public static string PictureOf(Prize[] prize) => prize is [var only] ? only.Art : "shop_package_2";

    /// <summary>Pays the prize under the pointer.</summary>
    public void ResultLastTurtable() => GetRandomArenge(MathF.IEEERemainder(ArrowIcon.Rotation, 360));

    /// <summary>Pays and shows the prize at a counter-clockwise angle from the top, and returns its number.</summary>
    public int GetRandomArenge(float angle)
    {
        num = PrizeAt(angle);
        var prize = Pay(num, from: ArrowIcon);
        panelLucky.setCoinLabel();
        guangquan.Active = false;
        ap.Lucky_get.play_withoutGM(ap);
        LuckySprite.Child("Sprite").Get<Sprite>().Name = Lucky[num - 1];
        LuckySprite.Child("Label").Get<Label>().Text = prize[0].Amount;
        shieldLayer.Active = LuckySprite.Active = particleLucky.Active = true;
        LuckySprite.ScaleFrom(0, PrizeSeconds);
        ShowPrice();
        this.Restart(nameof(HidePrize), PrizeSeconds, HidePrize);
        return num;
    }

    static int PrizeAt(float angle) => (Prizes.Count - (int)MathF.Floor(angle / SectorDegrees) % Prizes.Count) % Prizes.Count + 1;

    static Prize[] Pay(int number, SceneObject? from)
    {
        Store.Delete(OwedKey);
        foreach (var part in Prizes[number - 1])
            part.Pay(from);
        return Prizes[number - 1];
    }

    void HidePrize() => shieldLayer.Active = LuckySprite.Active = particleLucky.Active = false;
}
