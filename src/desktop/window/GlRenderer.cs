/*
 * Draws a stage with Skia into the window's own framebuffer and swaps it into view. The calls have
 * an order: RequestFormat before the window is created, TryCreate on that window, then Present for
 * each picture. TryCreate gives null when there is no context, the driver is a refused software
 * one or Skia cannot start, and the caller still owns the window then. The renderer owns the
 * context and the Skia objects, and Dispose releases them from the surface down to the context.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlRenderer : IRenderer
{
    /// <summary>
    /// Used both to request the context and to describe its framebuffer to Skia, so the two cannot
    /// drift apart.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRendererName = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;

    private GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string driver)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        Name = $"OpenGL ({driver})";
    }

    /// <summary>False where there is plainly no graphics card: asking a software driver its name loads all of it.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    public string Name { get; }

    /// <summary>Asks for the context that Skia needs. It must precede the window.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>The renderer, or null when the window has no driver worth using.</summary>
    public static GlRenderer? TryCreate(SDL_Window* window, bool allowSoftware)
    {
        // Creating the context also makes it current, which DriverName and Skia both depend on.
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var driver = DriverName();
        if (allowSoftware || !IsSoftware(driver))
        {
            using var functions = GRGlInterface.CreateOpenGl(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            {
                SDL_GL_SetSwapInterval(1);
                return new GlRenderer(window, context, skia, driver);
            }
        }

        // No renderer exists to own the context on this path, so it is destroyed here.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public bool Present(Stage stage, bool whole)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // The wrapped framebuffer has a fixed size, so a change from 800x600 to 801x600 is enough
        // to rebuild it.
        if (target is null || target.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // OpenGL counts rows from the bottom, and this origin keeps the picture upright.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }

        if (canvas is null)
            return false;

        // A swap leaves the back buffer's contents undefined, so the stage is drawn without
        // relying on the last picture, whatever whole says.
        stage.Draw(canvas, width, height);
        // Skia queues its drawing; the commands must reach OpenGL before the swap.
        skia.Flush();
        return SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Images that outlive the context must not reach for it when they are finalised.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsSoftware(string driver) =>
        SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        // A driver without a name yields an empty string, which matches no entry in
        // SoftwareDrivers and so passes as hardware.
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(GlRendererName)) ?? "";
    }

    // GLX answers any name with a stub, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>
    /// The fields keep the disposed objects, so a caller must replace them at once, as Present
    /// does, or be finished with them, as Dispose is.
    /// </summary>
    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
