using SDL;
using Tessaro.Desktop.Devices;
using Tessaro.Engine;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>The connection to the desktop.</summary>
internal static unsafe class Display
{
    /// <summary>Connects without opening a window yet, and returns the main display's refresh rate.</summary>
    public static RefreshRate Connect()
    {
        // Fingers and pens are devices of their own, and must not also arrive as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland's library complains on standard error when it is tried where it has nowhere to look.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a desktop, the library falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new HostException("there is no display to open a window on.");
        }

        ButtonEchoes.Suppress();
        var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
        return mode is null
            ? new RefreshRate(0, 1)
            : new RefreshRate((uint)mode->refresh_rate_numerator, (uint)mode->refresh_rate_denominator);
    }

    public static void Disconnect() => SDL_Quit();
}
