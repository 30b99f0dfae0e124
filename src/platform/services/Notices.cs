using System.Diagnostics.CodeAnalysis;

namespace Orchard.Platform;

/// <summary>A short message for the player, with an optional title and the name of a sprite to show beside it.</summary>
public sealed record Notice(string Message, string Title = "", string Icon = "");

/// <summary>The notices still to be shown, oldest first.</summary>
public static class Notices
{
    static readonly Queue<Notice> waiting = [];

    public static IReadOnlyCollection<Notice> Waiting => waiting;

    /// <summary>Queues a notice, unless the same one is already waiting.</summary>
    public static void Post(string message, string title = "", string icon = "")
    {
        var notice = new Notice(message, title, icon);
        if (waiting.Contains(notice))
            return;
        Log.Info("Notice: " + message);
        waiting.Enqueue(notice);
    }

    public static bool TryTake([NotNullWhen(true)] out Notice? notice) => waiting.TryDequeue(out notice);

    public static void Reset() => waiting.Clear();
}
