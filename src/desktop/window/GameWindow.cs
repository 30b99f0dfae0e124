using SDL;
using static SDL.SDL3;

namespace Orchard.Desktop;

/// <summary>The native window. It keeps <see cref="Screen"/> true and does what the game asks of the screen.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const int TitleBarAllowance = 48;

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly delegate* unmanaged<void> flushGl;
    bool isFullScreen, neverSleeps, isPainting;

    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Under a window manager that grabs the pointer to focus on a click and then replays it, the X input extension
        // reports every click twice, so each button would act twice. The core events the game needs come once.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetAppMetadata("Orchard", "1.0", "org.example.orchard");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new CannotStartException("there is no display to open a window on.");
        var size = OpeningSize();
        window = SDL_CreateWindow("Orchard", (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new CannotStartException($"the window could not be opened: {SDL_GetError()}");
        if (SDL_GetRendererName(renderer) is "opengl" or "opengles2")
            flushGl = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        SDL_SetWindowMinimumSize(window, 180, 300);
        SDL_SetRenderVSync(renderer, 1);
        SDL_ShowWindow(window);
        Surface = new SdlSurface(renderer);
        ReadSize();
    }

    public SdlSurface Surface { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Present()
    {
        isPainting = false;
        SDL_RenderPresent(renderer);
        FollowRequests();
    }

    /// <summary>
    /// Hands what was drawn to the renderer, which starts to paint it without being waited for: with no graphics card the
    /// painting runs on other cores while the next frame is worked out. <see cref="ShowPainted"/> shows it.
    /// </summary>
    public void StartPainting()
    {
        SDL_FlushRenderer(renderer);
        if (flushGl is not null)
            flushGl();
        isPainting = true;
    }

    /// <summary>Shows the frame that <see cref="StartPainting"/> handed on, once it is painted.</summary>
    public void ShowPainted()
    {
        if (isPainting)
            Present();
    }

    /// <summary>Stops waiting for the display between frames, so that a frame's time is its own work.</summary>
    public void RunFree() => SDL_SetRenderVSync(renderer, 0);

    public void SetIcon(Art art)
    {
        using var pixels = ArtLibrary.Rasterise(art, new(128));
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SdlSurface.Format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // With no display SDL settles for a driver that shows nothing, which would leave the game running unseen.
    // A Wayland display is found through the runtime folder, unless it is named by its full path. Without either, trying
    // one only makes the Wayland library complain on the terminal.
    static bool CanReachWayland() =>
        !OperatingSystem.IsLinux()
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
            || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? "");

    static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "dummy" or "offscreen" or "evdev"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / Screen.DesignSize.X, (room.h - TitleBarAllowance) / Screen.DesignSize.Y));
        return Vector2.Round(Screen.DesignSize * scale);
    }

    void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(new(width, height));
    }

    void FollowRequests()
    {
        if (isFullScreen != Screen.IsFullScreen)
            SDL_SetWindowFullscreen(window, isFullScreen = Screen.IsFullScreen);
        if (!isFullScreen && Screen.RequestedWindowSize is { } size)
        {
            SDL_SyncWindow(window);
            SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
            Screen.RequestedWindowSize = null;
        }
        if (neverSleeps != Screen.NeverSleeps)
            _ = (neverSleeps = Screen.NeverSleeps) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
