/*
 * Holds the hand-written data that gives each region its look and contents. RegionPlan picks an
 * entry by its index, moves its landmarks and lakes to the region's place on the map, and scatters
 * the rest around them. The position in the list therefore matters: it sets which borders the
 * region lies between and seeds its scatter, so moving an entry also rearranges its scenery. The
 * list needs at least Trail.Regions entries, since plans index it up to that number. What an entry
 * leaves out keeps the default from Region.
 */
namespace Orchard.Game;

/// <summary>The ten regions of the map, in the order in which the path crosses them.</summary>
public static class Regions
{
    /// <summary>
    /// Places are relative: x is measured from the map's middle line and y from the region's near
    /// border, so the lighthouse at (19, 100) in the third entry stands 100 past Trail.Border(2).
    /// Landmarks are put down as given, with no test for path, water or each other, so check a new
    /// one by eye. Everything scattered later keeps clear of them. Sights are tried in order, each
    /// at least 38 beyond the last, and those that would pass the far border are dropped. A lake
    /// whose smaller radius is above 40 is drawn as a sea.
    /// </summary>
    public static readonly IReadOnlyList<Region> All =
    [
        new()
        {
            // Repeated names act as weights, because the scatter gives each entry of an array the
            // same chance: tree_apple fills two of four places in Trees, so half the trees tried
            // are apple trees. The ducks belong to the lakes: the one at (-23, 193) sits 4 across
            // and 3 along from the centre at (-27, 196), so a lake that moves should take its duck
            // with it. The two drawings in Fields alternate over the fields that find room. As the
            // first entry, this region has no river at its near end, and its ground starts about
            // 113 before the border.
            Name = "apple_meadow",
            Sky = new(Color.Hex(0x3FA9F5), Color.Hex(0xD8F5FF)),
            Soil = (0x5DBE36, 0x86D844, 0xCDF07E),
            Node = "red",
            Animal = Characters.Squirrel,
            Landmarks =
            [
                new("windmill", new(25, 100)), new("cottage", new(-27, 66)), new("cottage", new(30, 226)),
                new("signpost", new(-1, 9), 0.8f), new("windmill", new(-70, 180)), new("cottage", new(84, 130)),
                new("duck", new(-23, 193), 0.8f), new("duck", new(58, 58), 0.8f),
            ],
            Sights = ["cart_apples", "well", "sheep", "sheep", "cart_apples"],
            Trees = ["tree_apple", "tree_apple", "tree_pear", "tree_plain"],
            Shrubs = ["bush", "bush_strawberry", "basket_apples", "fence", "bush_rose", "sunflowers", "beehive"],
            Tufts = ["grass", "daisies", "grass", "tulips", "poppies"],
            Lakes = [new(new(-27, 196), new(14, 17)), new(new(62, 60), new(18, 17))],
            Fields = ["field_greens", "field_berries"],
        },
        new()
        {
            Name = "blossom_grove",
            Sky = new(Color.Hex(0x74B8F8), Color.Hex(0xFFE6F2)),
            Soil = (0x6CC85A, 0x9ADF6E, 0xE6F4B0),
            Node = "blue",
            Animal = Characters.Skunk,
            Landmarks =
            [
                new("pagoda", new(28, 132)), new("pagoda", new(-29, 236), 0.9f), new("cottage", new(-78, 110)),
                new("duck", new(20, 64), 0.8f), new("duck", new(-24, 163), 0.8f),
            ],
            Sights = ["gazebo", "bamboo", "tree_blossom", "gazebo", "bamboo"],
            Trees = ["tree_blossom", "tree_blossom", "tree_blossom_white", "tree_peach"],
            Shrubs = ["bush_rose", "stone_lantern", "bush_rose", "rock", "bush", "bamboo"],
            Tufts = ["tulips", "grass", "daisies"],
            Lakes = [new(new(25, 68), new(15, 19)), new(new(-30, 166), new(17, 18))],
            Litter = ("specks", 0xFFC4DE),
            Motes = 0xFFC4DE,
        },
        new()
        {
            Name = "lemon_coast",
            Sky = new(Color.Hex(0x2A9DF4), Color.Hex(0xD0F6FF)),
            Soil = (0x8ACB3C, 0xB4E052, 0xF0F49C),
            Water = (0xFFE9AE, 0x7CE8F0, 0x1E96E8),
            Node = "rose",
            Animal = Characters.Goat,
            Landmarks =
            [
                new("lighthouse", new(19, 100)), new("boat", new(44, 150)), new("boat", new(78, 90), 0.9f),
                new("boat", new(100, 200)), new("cottage", new(-29, 200)), new("parasol", new(15, 168), 0.85f),
                new("shells", new(20, 132), 0.8f), new("sandcastle", new(21, 198), 0.7f), new("villa", new(-74, 110)),
            ],
            Sights = ["stall_lemons", "well", "sheep", "stall_lemons", "tree_lemon"],
            Trees = ["tree_lemon", "tree_lemon", "tree_orange", "cypress"],
            Shrubs = ["basket_lemons", "bush", "rock", "fence", "bush_rose"],
            Tufts = ["grass", "daisies", "grass", "tulips"],
            Lakes = [new(new(128, 150), new(106, 128))],
        },
        new()
        {
            Name = "berry_forest",
            Sky = new(Color.Hex(0x4AB4DC), Color.Hex(0xDDF8E4)),
            Soil = (0x2F9A4C, 0x52B852, 0x9CDC8C),
            Water = (0x8FCB6A, 0x6FD8DC, 0x2896C0),
            Node = "orange",
            Animal = Characters.Raccoon,
            Landmarks =
            [
                new("toadstool_house", new(28, 132)), new("toadstool_house", new(-28, 232), 0.85f),
                new("toadstool_house", new(-80, 90)),
            ],
            Sights = ["campfire", "log", "mushrooms", "well", "log"],
            Trees = ["pine", "tree_oak", "pine", "tree_plain", "tree_oak"],
            Shrubs = ["bush_blueberry", "mushrooms", "bush_strawberry", "stump", "fern", "bush_blueberry"],
            Tufts = ["grass", "lavender", "grass", "daisies"],
            Woods = 0.9f,
            Lakes = [new(new(-25, 98), new(13, 16))],
            Litter = ("specks", 0x9CDC6C),
        },
        new()
        {
            Name = "vineyard",
            Sky = new(Color.Hex(0x58A8F0), Color.Hex(0xFFF0CC)),
            Soil = (0x84C23A, 0xB2DC4E, 0xF0EE98),
            Node = "purple",
            Animal = Characters.Goat,
            Landmarks =
            [
                new("villa", new(29, 100)), new("villa", new(-30, 200), 0.9f), new("windmill", new(76, 190)),
                new("villa", new(-84, 80)),
            ],
            Sights = ["cart_grapes", "well", "sheep", "cart_grapes", "vine"],
            Trees = ["vine", "cypress", "vine", "vine_gold", "vine", "cypress"],
            Shrubs = ["barrel", "bush", "sunflowers", "lavender"],
            Tufts = ["lavender", "poppies", "grass"],
            Fields = ["field_lavender", "field_lavender", "field_greens"],
        },
        new()
        {
            Name = "autumn_farm",
            Sky = new(Color.Hex(0x6CB0E8), Color.Hex(0xFFE2B0)),
            Soil = (0xE2AA2E, 0xF6D04E, 0xFFE8A4),
            Node = "blue",
            Animal = Characters.Squirrel,
            Landmarks =
            [
                new("barn", new(30, 132)), new("windmill", new(-26, 232)), new("scarecrow", new(-13, 98), 0.9f),
                new("barn", new(-80, 120)),
            ],
            Sights = ["tractor", "sheep", "cart_apples", "scarecrow", "tractor"],
            Trees = ["tree_amber", "tree_maple", "tree_gold"],
            Shrubs = ["pumpkins", "haystack", "bush_amber", "fence", "pumpkins", "sunflowers", "basket_apples"],
            Tufts = ["grass_dry", "grass_dry", "poppies"],
            Fields = ["field_wheat", "field_greens"],
            Litter = ("specks", 0xE8642A),
            Motes = 0xFF8A30,
        },
        new()
        {
            Name = "desert_oasis",
            Sky = new(Color.Hex(0x38B0E8), Color.Hex(0xFFF0C0)),
            Soil = (0xF0BC62, 0xFBD684, 0xFFEEBC),
            Water = (0x8CD050, 0x70ECE0, 0x1CB0D8),
            Node = "blue",
            Animal = Characters.Elephant,
            Landmarks =
            [
                new("pyramid", new(33, 104), 1.1f), new("tent", new(-26, 70)), new("pyramid", new(-34, 204)),
                new("pyramid", new(80, 190), 1.2f), new("tent", new(-90, 150)),
            ],
            Sights = ["camel", "stall_bazaar", "campfire", "camel", "well"],
            Trees = ["palm_date", "cactus", "mesa", "palm_date", "cactus"],
            Shrubs = ["cactus_round", "rock_sand", "grass_dry", "cactus_round", "rock_sand", "pots"],
            Tufts = ["grass_dry"],
            Woods = 0.4f,
            Lakes = [new(new(-28, 134), new(16, 19)), new(new(27, 232), new(16, 18))],
            Litter = ("ripple", 0xDDA050),
        },
        new()
        {
            Name = "tropical_lagoon",
            Sky = new(Color.Hex(0x18B0F0), Color.Hex(0xD4FFF4)),
            Soil = (0x34B858, 0x66D65C, 0xBCF49C),
            Water = (0xFFEDB8, 0x7CF4E0, 0x14B4DC),
            Node = "rose",
            Animal = Characters.Elephant,
            Landmarks =
            [
                new("hut", new(28, 132)), new("boat", new(-44, 130)), new("boat", new(-90, 190)),
                new("parasol", new(-15, 168), 0.85f), new("shells", new(-20, 132), 0.8f), new("hut", new(84, 210)),
            ],
            Sights = ["flamingo", "stall_lemons", "sandcastle", "flamingo", "torch"],
            Trees = ["palm", "palm", "palm_date"],
            Shrubs = ["bush_hibiscus", "fern", "pineapple", "bush_hibiscus", "torch"],
            Tufts = ["grass", "tulips"],
            Lakes = [new(new(-128, 150), new(106, 128)), new(new(26, 202), new(14, 17))],
        },
        new()
        {
            Name = "snowy_pines",
            Sky = new(Color.Hex(0x5C98E8), Color.Hex(0xE4F2FF)),
            Soil = (0xCFE4FA, 0xF4FAFF, 0xFFFFFF),
            Water = (0xFFFFFF, 0xC0F0FF, 0x78C4F4),
            Node = "red",
            Animal = Characters.Raccoon,
            Landmarks =
            [
                new("cabin", new(28, 100)), new("igloo", new(-23, 68)), new("cabin", new(-29, 200)),
                new("cabin", new(80, 200)),
            ],
            Sights = ["sleigh", "penguin", "campfire", "penguin", "sleigh"],
            Trees = ["pine_snow", "pine_snow", "pine_snow", "tree_frost"],
            Shrubs = ["bush_snow", "snowman", "rock_snow", "ice", "bush_snow"],
            Tufts = [],
            Lakes = [new(new(-28, 134), new(16, 19))],
            Litter = ("specks", 0xFFFFFF),
            Motes = 0xFFFFFF,
        },
        new()
        {
            Name = "twilight_garden",
            Sky = new(Color.Hex(0x241C70), Color.Hex(0xF09CC8), Night: 1),
            Soil = (0x35429C, 0x4660B8, 0x9078D8),
            Water = (0x7C78DC, 0x84E4FF, 0x3C8CE8),
            Node = "rose",
            Animal = Characters.Skunk,
            Landmarks =
            [
                new("castle", new(14.5f, 305), 1.15f), new("fountain", new(23, 132)), new("fountain", new(-22, 232)),
                new("castle", new(-78, 130), 0.9f),
            ],
            Sights = ["gazebo_dusk", "lantern", "crystal", "gazebo_dusk", "lantern"],
            Trees = ["tree_violet", "tree_moonlit"],
            Shrubs = ["lantern", "mushrooms_glow", "bush_violet", "crystal"],
            Tufts = ["glowflowers", "grass_dusk"],
            Lakes = [new(new(-26, 98), new(14, 17))],
            Litter = ("specks", 0x94A8F8),
            Motes = 0xFFF0A0,
        },
    ];
}
