/*
 * Puts a stage on screen by processor: Present asks SDL for the window's surface, has Wrap build a
 * Skia surface on it when its pixels or size have changed, lets the stage draw, and shows only the
 * rectangle that was drawn. The fields describe one wrapped surface and are replaced together in
 * Wrap.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>Draws with the processor straight into the window's own pixels, which last until the window is resized.</summary>
internal sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    private (nint Pixels, int Width, int Height) wrapped;
    private SKSurface? surface;

    /// <summary>Stands between Skia and a window whose pixels are not the usual 32 bits.</summary>
    private SDL_Surface* converted;

    public string Name => "the processor";

    public bool Present(Stage stage, bool whole)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return false;

        var isNew = wrapped != (target->pixels, target->w, target->h);
        if (isNew)
            Wrap(target);
        if (surface is null)
            return false;

        // A surface just wrapped holds no earlier picture, so the stage must draw in full even
        // when whole is false.
        var drawn = stage.Draw(surface, target->w, target->h, holdsLastPicture: !whole && !isNew);
        if (drawn.IsEmpty)
            return true;

        var area = new SDL_Rect { x = drawn.Left, y = drawn.Top, w = drawn.Width, h = drawn.Height };
        if (converted is not null)
            SDL_BlitSurface(converted, &area, target, &area);
        return SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(converted);
        converted = null;
    }

    private void Wrap(SDL_Surface* target)
    {
        // This also clears converted, since Present takes a non-null one to mean that pixels must
        // be copied across.
        Dispose();
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = converted = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);

        // Bgra8888 names bytes in memory order, which on a little-endian processor matches both
        // 32-bit formats above.
        var info = new SKImageInfo(wrapped.Width, wrapped.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = target is null ? null : SKSurface.Create(info, target->pixels, target->pitch);
    }
}
