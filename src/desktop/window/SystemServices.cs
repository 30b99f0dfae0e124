using static SDL.SDL3;

namespace Orchard.Desktop;

/// <summary>The system's clipboard and browser. The address goes to the system as one argument, through no shell.</summary>
sealed class SystemServices : IDeviceServices
{
    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
