/*
 * Turns SDL's events into calls on Stage and entries in InputQueue. Pump empties SDL's queue
 * through Take, in order of arrival, and events with no case are dropped. Pointer positions pass
 * through ToScreen, which depends on the sizes held in Screen.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Orchard.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>Hands everything that happened since the last frame to the platform.</summary>
    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Take(e);
    }

    void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            // The new size is read at once, so pointer events later in the same queue are
            // converted with it.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ReadSize();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                Stage.SetApplicationPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                Stage.SetApplicationPaused(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.Add(new(InputKind.PointerMove, ToScreen(e.motion.x, e.motion.y)));
                break;
            // The condition covers both press and release, so other buttons do nothing.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Some desktops give a clicked window no focus; a player who clicks is back all the same.
                if (e.button.down)
                    Stage.SetApplicationPaused(false);
                InputQueue.Add(
                    new(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, ToScreen(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Add(new(InputKind.Wheel, ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), Notches: e.wheel.y));
                break;
            // The condition covers both directions: repeats of a held key and keys that KeyOf
            // doesn't map are left out.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyOf(e.key.key) is var key and not Key.None:
                InputQueue.Add(new(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
                break;
        }
    }

    static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_F5 => Key.F5,
        _ => Key.None,
    };

    /// <summary>
    /// SDL gives window coordinates from the top left with y down, while the game wants units from
    /// the centre with y up. With a density of 2, 800 by 600 pixels and 2 pixels to a unit, (300,
    /// 100) becomes (600, 200), then (200, -100) from the centre, and finally (100, 50).
    /// </summary>
    Vector2 ToScreen(float x, float y)
    {
        var fromCentre = new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - Screen.PixelSize / 2;
        return new Vector2(fromCentre.X, -fromCentre.Y) / Screen.PixelsPerUnit;
    }
}
