using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>The connection to the display, and the lifetime of SDL.</summary>
internal sealed class VideoSystem : IDisposable
{
    public VideoSystem(DesktopOptions options)
    {
        SDL_SetAppMetadata(options.Title, null, options.Name);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        // With XInput2 a click comes twice under window managers that intercept and replay it. Without it, the X server
        // itself reports a touch as the pointer.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Looking for a Wayland display where there is none prints complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // SDL's last resort is a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() == "offscreen")
            throw new StartException("There is no display to open a window on.");

        // These two can show plain pixels. Elsewhere SDL needs its own renderer to do it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Dispose() => SDL_Quit();
}
