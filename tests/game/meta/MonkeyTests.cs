/*
 * Drives the whole game with seeded random input and audits the player's wallet after each action
 * and each rest. The test loops over Act, which picks an input and passes it to Audited, where the
 * wallet's change is compared with the difference between two Records. Every 2000 frames or so it
 * must find its way back to the map, which proves that no screen is a dead end. The fields ads and
 * visited gather evidence during the run: the first explains video rewards, the second shows at
 * the end that the important panels were reached.
 */
using static Orchard.Game.ShopOffer;
using static Orchard.Platform.HeadlessHost;
using static Orchard.Tests.MenuJourney;

namespace Orchard.Tests;

/// <summary>Clicks, drags and presses Escape at random through the whole game, while the days go by.</summary>
public class MonkeyTests
{
    const int Frames = 200_000, FramesBetweenChecks = 2000;

    static readonly ShopOffer[] offers =
    [
        SmallPackage, MediumPackage, LargePackage,
        FewOne, ManyOne, FewNine, ManyNine, FewRow, ManyRow, FewColumn, ManyColumn, FewRefresh, ManyRefresh,
    ];

    /// <summary>
    /// What each offer does to the wallet as one change: its price off the coins and its contents
    /// added.
    /// </summary>
    static readonly Wallet[] purchases = [.. offers.Select(offer => Wallet.Of([Prize.Coins(-offer.Price), .. offer.Contents]))];

    readonly ScriptedAds ads = new();
    readonly HashSet<string> visited = [];

    [Theory]
    [InlineData(MapKind.Curved, 1)]
    [InlineData(MapKind.Flat, 13)]
    public void AMonkeyMeetsNoFaultNoDeadEndAndNoGoodsFromNowhere(MapKind map, int seed)
    {
        // One seed feeds both the monkey and the game, so that a failing run can be repeated.
        var random = new Random(seed);
        var game = OnMap(coins: 30_000, settings: ads.Settings with { Map = map }, seed: seed, prepare: () =>
        {
            Pass(Enumerable.Repeat(2, 23));
            // Agrees with the levels passed above: 23 levels of 2 stars make 46.
            Store.SetInt("SnowTotalNumber", 46);
        });
        // Counts game frames, not actions, since an action and its rest take a varying number of
        // them.
        for (long nextCheck = FramesBetweenChecks; Clock.Frame < Frames;)
        {
            Act(game, random);
            if (Clock.Frame < nextCheck)
                continue;
            nextCheck += FramesBetweenChecks;
            FindTheWayBackToTheMap(game);
            game.Time.Now += TimeSpan.FromHours(random.Next(12));
            // Given outside Audited, which would report these coins as unexplained.
            Saved.addConin_Count(random.Next(4000));
        }
        Assert.Empty(game.Errors);
        Assert.Superset(new HashSet<string>
        {
            SceneNames.Title, SceneNames.Level, "PanelPlay", "PanelHeart", "PanelShop", "PanelLucky", "PanelCookie",
            "PanelSnowMission", "PanelSnow", "PanelDailyReward", "PanelGift", "PanelAds",
        }, visited);
    }

    /// <summary>
    /// False when something else lies on top at the target's position.
    /// </summary>
    static bool CanBeClicked(SceneObject target) => Collider.At(target.ScreenPosition)?.Owner == target;

    static SceneObject[] Buttons() => [.. Stage.FindAll<Button>().Select(button => button.Owner)
        .Where(target => target.IsShown && Screen.Area.Contains(target.ScreenPosition) && CanBeClicked(target))];

    /// <summary>Takes the ways out that a player would, and fails if they do not end on a map that takes clicks.</summary>
    static void FindTheWayBackToTheMap(HeadlessGame game)
    {
        // In order of preference: with both Close and Play in reach, Close is clicked.
        string[] waysOut = ["HintedButton", "Quit", "Close", "Pause", "Settings", "No", "Play"];
        for (int tries = 0; tries < 60; tries++)
        {
            game.Run(1);
            if (Stage.Find<PanelManager>() is { } hub)
            {
                if (hub.IsAnyPanelOpen)
                {
                    game.Type(Key.Escape);
                    continue;
                }
                if (CanBeClicked(Find("ButtonShop")))
                    return;
            }
            // MinBy gives null when no way out is in reach; then nothing is clicked and the next
            // try waits another second.
            if (Buttons().Where(button => waysOut.Contains(button.Name)).MinBy(button => waysOut.IndexOf(button.Name)) is { } way)
                game.Click(way);
        }
        Assert.Fail($"Stuck in {Stage.SceneName} at frame {Clock.Frame} with {string.Join(", ", Buttons().AsEnumerable())}");
    }

    void Act(HeadlessGame game, Random random)
    {
        Vector2 Anywhere() => new(random.Range(-240f, 240f), random.Range(-400f, 400f));
        var (from, to) = (Anywhere(), Anywhere());
        int roll = random.Next(100);
        // Rolls below 55 aim at a real button if there is one, and all of them fall in the click
        // range below. Of 100 rolls 82 click, 14 drag and 4 press Escape.
        if (roll < 55 && Buttons() is [_, ..] buttons)
            from = buttons[random.Next(buttons.Length)].ScreenPosition;

        Audited(roll switch
        {
            < 82 => () => game.Click(from),
            < 96 => () => game.Drag(from, to),
            _ => () => game.Type(Key.Escape),
        });
        int rest = random.Next(4) == 0 ? random.Next(60) : random.Next(6);
        // Audited separately from the input, because prizes can also arrive while time passes.
        Audited(() => game.Step(rest));

        visited.Add(Stage.SceneName);
        visited.UnionWith(Stage.Find<PanelManager>()?.panel.Where(panel => panel.Active).Select(panel => panel.Name) ?? []);
    }

    /// <summary>Outside a level, every change in the wallet must be matched by a record of what was claimed or bought.</summary>
    void Audited(Action action)
    {
        // The scene is noted before the action, since the action may leave the level. The action
        // itself runs in either case.
        var (before, wasInLevel) = (Records.Read(ads), Stage.SceneName == SceneNames.Level);
        var change = Wallet.ChangeBy(action);
        if (wasInLevel)
            return;
        var after = Records.Read(ads);
        var unexplained = change - Wallet.Of(after.Since(before));
        bool spinEnded = before.IsSpinning && !after.IsSpinning;
        // When a spin has just ended, the rest must be one wheel prize; otherwise it must be
        // nothing or exactly one purchase.
        Wallet[] allowed = spinEnded ? [.. LuckySpin.Prizes.Select(Wallet.Of)] : [default, .. purchases];
        // Coins alone may also fall by any amount, as when a spin or a lapsed mission is paid for.
        bool onlySpent = unexplained == new Wallet(unexplained.Coins) && unexplained.Coins < 0;
        Assert.True(allowed.Contains(unexplained) || onlySpent, $"{unexplained} at frame {Clock.Frame}");
        Assert.True(Wallet.Now.Coins >= 0);
    }

    sealed record Records(
        bool Welcomed, (int, int) RewardDate, int RewardDays, int Rungs, int[] MissionsTaken, int Videos, bool IsSpinning)
    {
        /// <summary>
        /// The spread copies the mission flags, so an earlier record keeps its values when the game
        /// changes its own.
        /// </summary>
        public static Records Read(ScriptedAds ads) => new(
            Store.Has("playerFirstGame"), (Saved.GetRewardYear(), Saved.GetRewardDay()),
            Saved.GetTotalRewardDays(), SnowMissionGameData.Claimed,
            [.. GameData.GetMissionReward],
            ads.Shown.Count(name => name == GameData.vantaAdsRewardedVideoZoneId),
            LuckySpin.isRotation);

        /// <summary>
        /// Lists the prizes that the newer record accounts for; a default entry adds nothing. If
        /// Rungs went from 1 to 3, the prizes of rungs 1 and 2, counted from zero, are included.
        /// </summary>
        public IEnumerable<Prize> Since(Records before) =>
        [
            Prize.Coins(Welcomed == before.Welcomed ? 0 : 200),
            Prize.Coins(200 * (Videos - before.Videos)),
            RewardDate == before.RewardDate || RewardDays == 0 ? default : DailyRewards.Prizes[RewardDays - 1],
            .. Enumerable.Range(before.Rungs, Rungs - before.Rungs).Select(SnowMissionGameData.PrizeOf),
            .. Missions.Rewards.Where((_, mission) => MissionsTaken[mission] != before.MissionsTaken[mission])
                .SelectMany(reward => reward),
        ];
    }
}
