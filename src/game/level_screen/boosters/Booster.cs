namespace Orchard.Game;

/// <summary>One of the five boosters: its number, its object on the bar, its price and its saved count.</summary>
public sealed record Booster(int Tag, string BarName, int Price, Func<int> ReadCount, Action<GameDataManager, int> ChangeCount)
{
    public static readonly Booster Refresh =
        new(1, "property_ref", 1000, () => PropertyData.property_num_ref, (data, n) => data.addPropertyNumRef(n));

    public static readonly Booster One =
        new(2, "property_one", 750, () => PropertyData.property_num_one, (data, n) => data.addPropertyNumOne(n))
        { GiftLevel = 5, GiftKey = PropertyData.property_name_one };

    public static readonly Booster Nine =
        new(3, "property_nine", 1000, () => PropertyData.property_num_nine, (data, n) => data.addPropertyNumNine(n))
        { GiftLevel = 12, GiftKey = PropertyData.property_name_nine };

    public static readonly Booster Row =
        new(4, "property_h", 1500, () => PropertyData.property_num_h, (data, n) => data.addPropertyNumH(n))
        { GiftLevel = 18, GiftKey = PropertyData.property_name_h };

    public static readonly Booster Column =
        new(5, "property_v", 2500, () => PropertyData.property_num_v, (data, n) => data.addPropertyNumV(n))
        { GiftLevel = 25, GiftKey = PropertyData.property_name_v };

    /// <summary>In tag order.</summary>
    public static readonly IReadOnlyList<Booster> All = [Refresh, One, Nine, Row, Column];

    /// <summary>The level whose first win gives some away.</summary>
    public int? GiftLevel { get; init; }

    /// <summary>The store key that records the gift as given.</summary>
    public string? GiftKey { get; init; }

    public int Count => ReadCount();

    /// <summary>Its place in lists of the four that are dragged.</summary>
    public int DragIndex => Tag - One.Tag;

    public static Booster Tagged(int tag) => All[tag - 1];

    public static Booster? GivenAt(int level) => All.FirstOrDefault(booster => booster.GiftLevel == level);

    /// <summary>Changes the saved count and shows it on the bar.</summary>
    public void Add(int amount, GameUIManager display)
    {
        ChangeCount(GameDataManager.Instance, amount);
        display.changePropertystatus(Tag);
        if (amount > 0)
            display.PropertyText_num[Tag - 1].Get<ButtonAnimationPlay>().PlayButtonAnimation();
    }
}
