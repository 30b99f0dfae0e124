/*
 * Builds damaged copies lazily, each from the untouched original, so damage never piles up and a
 * seed repeats its sequence. The original must not be empty.
 */
namespace Orchard.Tests;

/// <summary>Seeded damage to a JSON file: cuts, flipped bytes, and tokens of the wrong kind.</summary>
static class Mutants
{
    static readonly byte[][] tokens = [.. new[]
    {
        "null", "[]", "{}", "-1", "2147483647", "1e99", "true", "\"\"", "\\ud800", "[[", "\"", ",", "../", "9", "-",
    }.Select(System.Text.Encoding.UTF8.GetBytes)];

    public static IEnumerable<byte[]> Of(byte[] original, int count, int seed = 1)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            int at = random.Next(original.Length);
            int wordEnd = at;
            while (wordEnd < original.Length && char.IsAsciiLetterOrDigit((char)original[wordEnd]))
                wordEnd++;
            // Five draws in eight reach the last case, which swaps the rest of the word from the
            // cut for a token; on punctuation wordEnd equals at, so the token is inserted.
            yield return random.Next(8) switch
            {
                0 => original[..at],
                1 => [.. original[..at], (byte)random.Next(256), .. original[(at + 1)..]],
                2 => [.. original[..at], .. original[Math.Min(original.Length, at + random.Next(1, 30))..]],
                _ => [.. original[..at], .. tokens[random.Next(tokens.Length)], .. original[wordEnd..]],
            };
        }
    }
}
