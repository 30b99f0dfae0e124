/*
 * Converts single values, points and lists between level-file text and typed values, with numbers
 * in the invariant culture. The parsers throw the FormatException that Bad builds, and In turns it
 * into a LevelFileException naming the element. Parsing therefore has to happen inside In, or that
 * name is lost.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Orchard.Game;

/// <summary>The text forms of a level file's values, which are the same in every culture.</summary>
public static class LevelText
{
    static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    /// <summary>
    /// The point (1.5, 2) becomes "1.5,2": an invariant decimal point leaves the comma free to
    /// separate x from y.
    /// </summary>
    public static string Write<T>(T value) =>
        value is Vector2 point ? $"{Write(point.X)},{Write(point.Y)}" : Convert.ToString(value, culture) ?? "";

    public static bool Bool(string text) => bool.TryParse(text, out bool value) ? value : throw Bad(text, "True or False");

    public static int Int(string text) => int.TryParse(text, culture, out int value) ? value : throw Bad(text, "a whole number");

    /// <summary>
    /// Both limits are allowed values. Text that is not a number fails earlier, in the inner Int.
    /// </summary>
    public static int Int(string text, int least, int most, string meaning) =>
        Int(text) is var value && value >= least && value <= most ? value : throw Bad(text, $"{meaning} from {least} to {most}");

    public static int Weight(string text) => Int(text, 0, 1_000_000, "a weight");

    /// <summary>
    /// NumberStyles.Float bars thousands separators, so "1,5" fails instead of becoming 15.
    /// IsFinite turns away NaN and infinity, which do parse.
    /// </summary>
    public static float Float(string text) =>
        float.TryParse(text, NumberStyles.Float, culture, out float value) && float.IsFinite(value)
            ? value
            : throw Bad(text, "a number");

    public static Vector2 Point(string text) =>
        text.Split(',') is [var x, var y] ? new(Float(x), Float(y)) : throw Bad(text, "a point x,y");

    /// <summary>The children of a list element.</summary>
    public static IEnumerable<XElement> WriteItems<T>(IEnumerable<T> items) =>
        items.Select((item, index) => new XElement($"Element{index}", Write(item)));

    /// <summary>
    /// Goes by order and ignores the children's names. The array is filled at once, so a bad item
    /// throws while In can still catch it.
    /// </summary>
    public static T[] ReadItems<T>(XElement list, Func<string, T> read) => [.. list.Elements().Select(item => read(item.Value))];

    public static XElement Child(XElement parent, string name) =>
        parent.Element(name) ?? throw new LevelFileException($"<{parent.Name}>: there is no <{name}>");

    /// <summary>Reads an element or an attribute, and blames it for any value that does not parse.</summary>
    public static T In<T>(string name, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException fault)
        {
            throw new LevelFileException($"<{name}>: {fault.Message}");
        }
    }

    public static FormatException Bad(string text, string expected) => new($"\"{text.Trim()}\" is not {expected}");
}
