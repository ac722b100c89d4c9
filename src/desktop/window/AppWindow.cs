using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>The program's one window, drawn by GL on a hardware driver and by the processor otherwise.</summary>
internal sealed unsafe class AppWindow : IDisposable
{
    /// <summary>"cpu" or "gl" overrules the choice of renderer, for a driver that misbehaves.</summary>
    private const string RendererVariable = "PELLORAN_RENDERER";
    private const string IconPath = "Art/AppIcon";
    private const int IconSide = 128;

    private readonly IRenderer renderer;

    private AppWindow(SDL_Window* handle, IRenderer renderer)
    {
        Handle = handle;
        this.renderer = renderer;
    }

    public SDL_Window* Handle { get; }

    /// <summary>Pixels to one of the units in which the system reports the pointer.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public string Description => $"Drawing on {SDL_GetCurrentVideoDriver()} with {renderer.Name}";

    /// <summary>Whether typing arrives as text, through the system's input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    /// <summary>Creates the window hidden, so that its size is still the one asked for when the canvas is set.</summary>
    public static AppWindow Open(DesktopOptions options)
    {
        var size = FitToDisplay(options);
        var choice = Environment.GetEnvironmentVariable(RendererVariable);
        if (choice == "gl" || (choice != "cpu" && GlRenderer.MayHaveHardware))
        {
            GlRenderer.RequestFormat();
            var glWindow = Create(options.Title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (glWindow is not null)
            {
                if (GlRenderer.TryCreate(glWindow, allowSoftware: choice == "gl") is { } gl)
                    return new AppWindow(glWindow, gl);
                SDL_DestroyWindow(glWindow);
            }
        }

        var window = Create(options.Title, size, 0);
        if (window is null || SDL_GetWindowSurface(window) is null)
            throw new StartException($"Cannot open a window ({SDL_GetError()}).");
        return new AppWindow(window, new CpuRenderer(window));
    }

    public void Show()
    {
        if (Resources.Load<Sprite>(IconPath) is { } icon)
            SetIcon(icon);
        SDL_SetWindowMinimumSize(Handle, WindowSize.MinSide, WindowSize.MinSide);
        SDL_ShowWindow(Handle);
    }

    public void Hide() => SDL_HideWindow(Handle);

    /// <inheritdoc cref="IRenderer.Present"/>
    public bool Present(Stage stage, bool whole) => renderer.Present(stage, whole);

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Window* Create(string title, WindowSize size, SDL_WindowFlags flags) => SDL_CreateWindow(
        title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>The natural size at the display's scale, or the size asked for; either shrinks to fit.</summary>
    private static WindowSize FitToDisplay(DesktopOptions options)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect bounds;
        if (!SDL_GetDisplayUsableBounds(display, &bounds))
            return options.Size ?? options.NaturalSize;

        var room = new WindowSize(bounds.w, bounds.h);
        if (options.Size is { } asked)
            return asked.ShrinkToFit(room);

        // The content scale is 1 where the system scales windows by itself, and the user's setting on X11 and Windows.
        return options.NaturalSize.FitTo(room, Math.Max(1, SDL_GetDisplayContentScale(display)));
    }

    private void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / icon.Size.X, IconSide / icon.Size.Y);
        canvas.DrawPicture(icon.Picture);

        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
