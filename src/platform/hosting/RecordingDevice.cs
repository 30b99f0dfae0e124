namespace Orchard.Platform;

/// <summary>The headless host's clipboard and browser: they only remember what they were given.</summary>
public sealed class RecordingDevice : IDeviceServices
{
    public string Clipboard { get; private set; } = "";
    public List<string> OpenedLinks { get; } = [];

    public bool CopyToClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    public bool OpenInBrowser(Uri address)
    {
        OpenedLinks.Add(address.AbsoluteUri);
        return true;
    }
}
