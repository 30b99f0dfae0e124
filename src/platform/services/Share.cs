namespace Orchard.Platform;

/// <summary>Sharing on a desktop: the text goes to the clipboard, and a notice says so.</summary>
public static class Share
{
    /// <summary>There is no chooser here, so <paramref name="chooserTitle"/> only reaches the log.</summary>
    public static void Text(string text, string subject = "Share to Friends", string chooserTitle = "Share via...")
    {
        Log.Info($"{chooserTitle} {text}");
        bool copied = Device.Services?.CopyToClipboard(text) ?? false;
        string outcome = copied ? "Copied to the clipboard. Paste it to your friends!" : "The clipboard is not available.";
        Notices.Post(outcome, subject, "icon_share");
    }
}
