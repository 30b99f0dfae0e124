namespace Orchard.Platform;

/// <summary>What the machine around the game supplies. Each call says whether it worked.</summary>
public interface IDeviceServices
{
    bool CopyToClipboard(string text);

    bool OpenInBrowser(Uri address);
}

public static class Device
{
    /// <summary>The application's package id, as store links and share texts name it.</summary>
    public const string PackageId = "org.example.orchard";

    /// <summary>Set by the host; null when there is neither a clipboard nor a browser.</summary>
    public static IDeviceServices? Services { get; internal set; }
}
