namespace Orchard.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    /// <summary>The log's name in the data folder.</summary>
    public const string FileName = "orchard.log";

    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);
    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);
    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);
}
