using System.Globalization;
using System.Text;

namespace Orchard.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    /// <summary>The log's name in the data folder.</summary>
    public const string FileName = "orchard.log";

    /// <summary>Receives every message as one line, as <see cref="OneLine"/> makes it.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The message as a single line that shows what it holds. Messages carry text from servers, saves and level files,
    /// which must not start a line of their own, drive a terminal or hide and reorder what is around them. So line
    /// breaks, control characters, bidirectional controls and unpaired surrogates are written as <c>\n</c>,
    /// <c>\r</c>, <c>\t</c> or <c>\u</c> and four hex digits, and a backslash is doubled so that it cannot pass for one
    /// of these. Anything else, any script included, stays as it is.
    /// </summary>
    public static string OneLine(string message)
    {
        StringBuilder? line = null;
        for (int i = 0; i < message.Length; i++)
        {
            char c = message[i];
            if (char.IsHighSurrogate(c) && i + 1 < message.Length && char.IsLowSurrogate(message[i + 1]))
            {
                line?.Append(message, i, 2);
                i++;
                continue;
            }
            if (!NeedsEscape(c))
            {
                line?.Append(c);
                continue;
            }
            line ??= new StringBuilder(message.Length + 16).Append(message, 0, i);
            line.Append(c switch
            {
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ => @"\u" + ((int)c).ToString("x4", CultureInfo.InvariantCulture),
            });
        }
        return line?.ToString() ?? message;
    }

    static void Write(LogLevel level, string message) => Sink?.Invoke(level, OneLine(message));

    /// <summary>
    /// Control characters of both sets (next line among them), the line and paragraph separators, the bidirectional
    /// marks, embeddings, overrides and isolates, and the surrogates, which reach here only when unpaired.
    /// </summary>
    static bool NeedsEscape(char c) => c is '\\' or < ' ' or (>= '\u007f' and <= '\u009f')
        or '\u2028' or '\u2029' or '\u061c' or '\u200e' or '\u200f'
        or (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069')
        || char.IsSurrogate(c);
}
