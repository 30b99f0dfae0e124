/*
 * Makes damaged level files from seeds and plays them without a window. Make loads a random
 * shipped level and hands one in eight to Mutants.Of as bytes; the others get one to three rounds
 * of Damage on the XML tree. Play supplies the bytes as level 100, and returns null if the level
 * opens or the error if the game went back to the map. One Random is passed down through Make, so
 * an added or reordered draw changes what a seed produces.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Orchard.Tests;

/// <summary>Seeded damage to the shipped levels. Most of it keeps the XML well formed, so that it reaches the game.</summary>
static partial class LevelMutants
{
    /// <summary>
    /// "0" stands twice, so it is drawn 2 times in 14. The two longest numbers are the limits of an
    /// int.
    /// </summary>
    static readonly string[] oddValues =
        ["", "x", "1.5", "True", "False", "-1", "-7", "0", "0", "99", "101", "1000000", "2147483647", "-2147483648"];

    public static byte[] Make(int seed)
    {
        var random = new Random(seed);
        var level = Shipped(random);
        if (random.Next(8) == 0)
            return Mutants.Of(Bytes(level), 1, seed).Single();
        for (int left = random.Next(1, 4); left > 0; left--)
            Damage(level, random);
        return Bytes(level);
    }

    /// <summary>Opens the file in the level scene and plays a few swaps. Returns the reader's message if it is refused.</summary>
    public static string? Play(byte[] file, int seed, int swaps)
    {
        var host = new HeadlessGame(SceneNames.Level, seed: seed, prepare: () =>
        {
            Resources.Supply("LevelData/100", file);
            GameDataManager.Instance.setLevelNumber(100);
        });
        host.Run(3);
        if (Stage.SceneName == SceneNames.Map)
            return host.Errors.Single();
        // A second generator starts from the same seed, so a failing file and its swaps can be
        // replayed from that number alone.
        var (random, picture) = (new Random(seed), new DrawList());
        for (int i = 0; i < swaps && Stage.SceneName == SceneNames.Level; i++)
        {
            // The list pattern only matches when there is a useful move; otherwise the turn just
            // lets time pass.
            if (Move.All(VrexUtils.gm).Where(move => move.IsUseful).ToList() is [_, ..] moves)
                moves[random.Next(moves.Count)].Make(host);
            host.Run(2);
            picture.Capture();
        }
        return null;
    }

    static void Damage(XElement level, Random random)
    {
        var part = Pick([.. level.Elements()], random);
        if (part.Name == "infor" && random.Next(2) == 0)
        {
            Pick([.. part.Attributes()], random).Value = Value(random);
            return;
        }
        // A part without descendants stays as it is, and the round is used up. Since the victim is
        // a descendant, the part itself survives for later rounds.
        if (part.Descendants().ToArray() is not [_, ..] elements)
            return;
        var victim = Pick(elements, random);
        switch (random.Next(8))
        {
            case 0:
                victim.Remove();
                break;
            case 1:
                // LINQ to XML clones an element that already has a parent, so this adds 1 to 11
                // copies.
                victim.AddAfterSelf(Enumerable.Repeat(victim, random.Next(1, 12)));
                break;
            case 2 or 3:
                Graft(part, Shipped(random).Element(part.Name)!, random);
                break;
            default:
                ChangeValues(victim, random);
                break;
        }
    }

    // Another level's goals, or one of its lists, on a board that was not made for them.
    static void Graft(XElement part, XElement donor, Random random)
    {
        if (part.Name == "LevelMap" && Pick([.. donor.Elements()], random) is var list)
            part.Element(list.Name)?.ReplaceWith(list);
        else
            part.AddFirst(donor.Elements()
                .Where(element => element.Value != "False" || !element.Name.LocalName.StartsWith("is")));
    }

    static void ChangeValues(XElement victim, Random random)
    {
        string value = Value(random);
        int oneIn = Pick([1, 3, 20], random);
        // A value that is one single word is always changed; in a longer one each word has a
        // chance of one in oneIn. With oneIn 1 and value 99, "3 0 12" becomes "99 99 99", while
        // "True" flips to "False". Setting Value also replaces child elements with plain text.
        victim.Value = Word().Replace(victim.Value, word => word.Length == victim.Value.Length || random.Next(oneIn) == 0
            ? bool.TryParse(word.Value, out bool flag) ? $"{!flag}" : value
            : word.Value);
    }

    static string Value(Random random) => random.Next(2) == 0 ? $"{random.Next(19)}" : Pick(oddValues, random);

    static T Pick<T>(T[] items, Random random) => items[random.Next(items.Length)];

    static XElement Shipped(Random random) =>
        XElement.Load(Path.Combine(Resources.Folder, "LevelData", $"{random.Next(Commondata.GameTotalLevelNumber) + 1}.xml"));

    static byte[] Bytes(XElement level) => Encoding.UTF8.GetBytes(level.ToString());

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();
}
