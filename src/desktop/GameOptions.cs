/*
 * Declares the command-line options on a command and turns a parse result into host options and
 * game settings. The constructor registers them all through Add; those made by Setting or Address
 * also append a function to a shared list, which ReadGame folds over the default settings in order
 * of registration. Validators add their errors while the arguments are parsed, and CommandLine.Run
 * stops on an error before it invokes the action, so ReadHost and ReadGame only see values that
 * passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Orchard.Desktop;

/// <summary>The game's command-line options.</summary>
sealed class GameOptions
{
    readonly Command command;
    readonly Option<string> dataFolder, storeUrl;
    readonly Option<int?> seed;
    /// <summary>
    /// Each entry takes the settings read so far and returns them unchanged or as an altered copy.
    /// </summary>
    readonly List<Func<ParseResult, GameSettings, GameSettings>> settings = [];

    public GameOptions(Command command)
    {
        this.command = command;
        dataFolder = Add<string>("--data-dir", "DIR",
            "Where the save, the log and downloads are kept [default: your application-data folder]");
        // A blank value such as "  " is refused here, since ReadHost falls back to the default
        // folder only when the option is absent.
        dataFolder.Validators.Add(given => Require(given, folder => folder.Trim() != "", "a folder"));
        // Nullable, so that an absent seed differs from a given 0.
        seed = Add<int?>("--seed", "N", "Seeds the random numbers, to replay a game");
        seed.Validators.Add(RequireWholeNumber);
        storeUrl = Add<string>("--store-url", "URL",
            "The web address that, followed by a package id, leads to an app's store page");
        storeUrl.Validators.Add(RequireWebAddress);

        // Only the two accepted words get this far, so whatever is not "flat" is "curved".
        Setting<string>("--map", "curved|flat", "Which level map to show [default: curved]",
            (s, map) => s with { Map = map == "flat" ? MapKind.Flat : MapKind.Curved }).AcceptOnlyFromAmong("curved", "flat");
        Address("--map-url", "A web page for the flat map to link to", (s, url) => s with { MapUrl = url });

        // "on" keeps the networks that ReadGame starts with; "off" replaces them with null.
        Setting<string>("--ads", "on|off", "Off: no ad ever loads [default: on]",
            (s, ads) => ads == "on" ? s : s with { Ads = null })
            .AcceptOnlyFromAmong("on", "off");
        Setting<string>("--ads-start", "DATE", "When the wait for ads begins, as MM/DD/YYYY or YYYY-MM-DD",
            (s, date) => s with { AdsStartDate = date });
        Setting<int>("--ads-delay", "DAYS", "How many days that wait lasts [default: 5]",
            (s, days) => s with { AdsDelayDays = days }).Validators.Add(RequireWholeNumber);
        Setting<string>("--banner-id", "ID", "The first ad network's banner unit", (s, id) => s with { BannerId = id });
        Setting<string>("--interstitial-id", "ID", "Its interstitial unit", (s, id) => s with { InterstitialId = id });
        Setting<string>("--rewarded-id", "ID", "Its rewarded unit", (s, id) => s with { RewardedId = id });
        Setting<string>("--ads-game-id", "ID", "The game's id at the second ad network", (s, id) => s with { AdsGameId = id });

        Address("--more-apps-url", "The more-apps list to download", (s, url) => s with { MoreAppsUrl = url });
        Address("--more-apps-icons-url", "The address that its icon names are appended to",
            (s, url) => s with { MoreAppsIconsUrl = url });
        Address("--promo-url", "The promo window's list to download", (s, url) => s with { PromoUrl = url });
        Address("--promo-pictures-url", "The address that its picture names are appended to",
            (s, url) => s with { PromoPicturesUrl = url });
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty, and the default data folder would become "Orchard" relative to the working
    /// directory.
    /// </summary>
    static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// Without a seed, every call draws a new non-negative one, so the result should be read once
    /// per launch.
    /// </summary>
    public HostOptions ReadHost(ParseResult parsed) => new(
        parsed.GetValue(dataFolder) ?? Path.Combine(ApplicationData, "Orchard"),
        parsed.GetValue(seed) ?? new Random().Next(),
        parsed.GetValue(storeUrl) ?? "");

    public GameSettings ReadGame(ParseResult parsed) =>
        settings.Aggregate(new GameSettings { Ads = AdNetworks.House }, (read, next) => next(parsed, read));

    /// <summary>
    /// Signs are allowed, so -3 passes; 2.5 and 3000000000 do not, the latter because it overflows
    /// an int.
    /// </summary>
    static void RequireWholeNumber(OptionResult given) => Require(given, text => int.TryParse(text, out _), "a whole number");

    /// <summary>
    /// An empty address is accepted, so an address can be given as blank.
    /// </summary>
    static void RequireWebAddress(OptionResult given) =>
        Require(given, url => url == "" || Links.WebAddress(url) is not null, "an http or https address");

    /// <summary>
    /// Checks an option that has exactly one value; with none or several the pattern does not match
    /// and nothing is added here. For "--seed x" the error reads "--seed needs a whole number."
    /// </summary>
    static void Require(OptionResult given, Func<string, bool> accepts, string expected)
    {
        if (given.Tokens is [var value] && !accepts(value.Value))
            given.AddError($"{given.Option.Name} needs {expected}.");
    }

    void Address(string name, string description, Func<GameSettings, string, GameSettings> apply) =>
        Setting(name, "URL", description, apply).Validators.Add(RequireWebAddress);

    /// <summary>An option that, when given, changes the game's settings.</summary>
    Option<T> Setting<T>(string name, string valueName, string description, Func<GameSettings, T, GameSettings> apply)
    {
        var option = Add<T>(name, valueName, description);
        // An option that was not given must leave the settings alone: GetValue would yield null or
        // 0 for it, so an absent --ads-delay would turn the default wait into 0 days.
        settings.Add((parsed, read) => parsed.GetResult(option) is null ? read : apply(read, parsed.GetValue(option)!));
        return option;
    }

    Option<T> Add<T>(string name, string valueName, string description)
    {
        var option = new Option<T>(name) { HelpName = valueName, Description = description };
        command.Add(option);
        return option;
    }
}
