/*
 * Builds the daily reward dialog and the lucky wheel. DailyRewardPanel turns each entry of
 * DailyRewards.Prizes into a slot, numbered from day 1 and placed by DaySlot. LuckyPanel connects
 * two components on one dialog: PanelLucky comes from the cast, while LuckySpin is created here
 * and receives the parts of the wheel and of the prize display. Wheel sectors and LuckySpin's
 * pictures both follow the order of LuckySpin.Prizes, so an index means the same prize in each.
 */
namespace Orchard.Game;

// The daily reward and the lucky spin.
static partial class MapScene
{
    static SceneObject DailyRewardPanel(AudioPlayer sound)
    {
        var daily = new PanelDailyReward { ap = sound, ckbNormal = "option_off", ckbCheck = "option_on" };
        // The Claim button covers the "Come back tomorrow" text, which can therefore be read only
        // while the button is hidden. The checkbox starts with the same picture as ckbNormal.
        return Ui.Dialog(nameof(PanelDailyReward), "Daily Reward", new(420, 620), daily.CLoseLayer,
            daily.rewardSprite = Ui.Group("Days", DailyRewards.Prizes.Select((prize, i) => DaySlot(i + 1, prize))),
            daily.particleDailyReward = Twinkles("Twinkles", new(96, 60)),
            Ui.Text("Come back tomorrow for more!", TextStyle.Body, 170, 54).At(0, -176),
            daily.rewardBtn = Ui.Button("Claim", "Claim", daily.Reward, width: 220, height: 70).At(0, -178),
            daily.checkBox = Ui.PictureButton("Reminder", "option_off", daily.ReNotification, 38).At(-104, -242),
            daily.Notifi = Ui.Text("Remind me every day", TextStyle.Body with { Size = 18, Align = TextAlign.Left }, 200)
                .At(-78, -243))
            .Add(daily);
    }

    static SceneObject DaySlot(int day, Prize prize)
    {
        bool isLast = day == DailyRewards.Prizes.Count;
        // Three slots of 112 with two gaps of 8 make 352, so the last day fills a whole row.
        float width = isLast ? 352 : 112;
        var slot = Ui.Group(day.ToString(),
            Ui.Sprite("card").Named("Background 1").Sized(width, 124),
            Ui.Sprite("day_tile_lit").Named("Background 2").Sized(width, 124),
            isLast
                ? Ui.Group("Prize",
                    Ui.Label("Day", TextStyle.Heading, DayName(day)).At(-112, 2),
                    Radiance(130).At(0, 3),
                    Ui.Sprite("chest_open").Fitted(104).At(0, 3),
                    Ui.Label("Label", TextStyle.Heading.Sized(28), prize.Amount).At(110, 2))
                : PrizeIcon(prize, 62).At(0, -1).With(Ui.Label("Day", TextStyle.Body.Sized(17), DayName(day)).At(0, 45)),
            Ui.Group("Sprite", Ui.Sprite("tick").Fitted(52).At(26, 4)));
        // The keys start and end at scale 1, so the slot is back to its normal size when the pulse
        // is over.
        var pulse = new Clip("DailyAward", 0.6f,
            t => slot.Scale = new(Clip.Keys(t, (0, 1), (0.3f, 1.12f), (0.65f, 0.95f), (1, 1))));
        // Integer division picks the row and the remainder the column: day 5 lands at x = 0, y =
        // 64. The wide last slot has to begin a row, or it would cover its neighbours; that holds
        // when the number of days is one more than a multiple of three.
        return slot.At(isLast ? 0 : (day - 1) % 3 * 120 - 120, 194 - (day - 1) / 3 * 130)
            .Add(new RewardSpriteChange())
            .Add(new Animator(pulse));
    }

    static string DayName(int day) => $"{Localisation.Translate("Day")} {day}";

    static SceneObject LuckyPanel(Cast cast, SceneObject shop)
    {
        // Halo, wheel, pointer, burst and won prize share this height so that they stay centred on
        // one another.
        const float WheelY = 32;
        var lucky = cast.Lucky;
        (lucky.PanelShop, lucky.downManage, lucky.BgMusics) = (shop, cast.Badges, [MenuTunes.Map, MenuTunes.Wheel]);
        var spin = new LuckySpin
        {
            ap = cast.Sound,
            panelLucky = lucky,
            Lucky = [.. LuckySpin.Prizes.Select(LuckySpin.PictureOf)],
        };
        // Order matters near the end: the prize shield covers the wheel and buttons, while the
        // burst and the won prize come after it and stay bright. The free-spin text and the price
        // lie in the same place, as alternatives. The wheel itself is a button too, and calls
        // GiftCard.
        return Ui.Dialog(nameof(PanelLucky), "Lucky Spin", new(440, 630), lucky.CLoseLayer,
            Counter("Coins", "coin", 150, null,
                Ui.Label("Number", amount, width: 104).As(out lucky.coinLbl).Add(new CoinNumber())).At(6, 246),
            spin.guangquan = Ui.Sprite("spin_halo").At(0, WheelY).Hidden().Add(new Sway(0.6f) { Dim = 0.35f, Degrees = 6 }),
            Ui.Group("Wheel", [Ui.Sprite("spin_wheel").At(0, -3), .. LuckySpin.Prizes.Select(WheelSector)])
                .At(0, WheelY).Add(new Collider(new(300))).Add(new Button(lucky.GiftCard) { Face = new() }),
            spin.ArrowIcon = Ui.Sprite("spin_pointer").At(0, WheelY).Scaled(0.9f),
            spin.spinLabel = Ui.Text("Today's first spin is free!", TextStyle.Body, 320).At(0, -174),
            spin.spinCoin = Ui.Group("Price", Ui.Sprite("coin").Fitted(30).At(-40, 0),
                Ui.Label("num", TextStyle.Heading with { Size = 22, Align = TextAlign.Left }).At(-20, 0)).At(0, -174),
            Ui.Button("Spin", "Spin", lucky.LuckySpinBtn, width: 220, height: 72).At(0, -232),
            spin.shieldLayer = Ui.Shield("PrizeShield", darkness: 0.88f).Hidden(),
            spin.particleLucky = Celebration("Celebration", "star", "sparkle", "coin").At(0, WheelY),
            spin.LuckySprite = Ui.Group("Won",
                Radiance(420), Ui.Sprite("").Named("Sprite").Fitted(160),
                Ui.Text("You won!", TextStyle.Praise).At(0, 130), Ui.Label("Label", TextStyle.Praise).At(0, -112))
                    .At(0, WheelY).Hidden())
            .Add(lucky).Add(spin);
    }

    static SceneObject WheelSector(Prize[] prize, int index)
    {
        // Sine gives x and cosine y, so angles run clockwise from the top. The half-sector shift
        // puts index 0 just left of the top and index 1 just right of it.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((index - 0.5f) * LuckySpin.SectorDegrees));
        // A single prize gets an icon from PrizeIcon; several become small pictures in a triangle
        // without amounts. The offsets suit three: (-16, 10), (0, -16) and (16, 10).
        var icon = prize is [var only]
            ? PrizeIcon(only, 50)
            : Ui.Group("Prize", prize.Select((part, i) => Ui.Sprite(part.Art).Fitted(36).At((i - 1) * 16, i == 1 ? -16 : 10)));
        return icon.At(new Vector2(sin, cos) * 110 + new Vector2(0, 4));
    }
}
