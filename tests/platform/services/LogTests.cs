/*
 * Checks Log.OneLine against a table of messages and the exact line that each must become.
 */
namespace Orchard.Tests;

public class LogTests
{
    [Fact]
    public void AMessageBecomesOneLineThatShowsEveryControlAndKeepsEveryScript()
    {
        (string Message, string Line)[] table =
        [
            ("Level 12 starts.", "Level 12 starts."),
            ("图片下载成功 — café 🍓", "图片下载成功 — café 🍓"),
            ("a\nforged\r\nline\tend", @"a\nforged\r\nline\tend"),
            ("\u001b[31mred\u0000\u0007\u007f", @"\u001b[31mred\u0000\u0007\u007f"),
            ("\u0085\u009b2J\u2028\u2029", @"\u0085\u009b2J\u2028\u2029"),
            ("txt.\u202eexe\u2066\u2069\u200e\u200f\u061c", @"txt.\u202eexe\u2066\u2069\u200e\u200f\u061c"),
            (@"C:\new \u0041 \", @"C:\\new \\u0041 \\"),
            ("lone \ud83c and \udf53", @"lone \ud83c and \udf53"),
        ];
        Assert.Equal(table.Select(row => row.Line), table.Select(row => Log.OneLine(row.Message)));
    }
}
