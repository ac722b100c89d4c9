/*
 * Gathers the system services a program reaches through IHost, nearly all made once with the host.
 * The network handler waits for its first use, and Dispose releases it only if it was made, along
 * with the audio; the window passed in is left alone. Audio and Reminders are public as concrete
 * types, and the explicit interface members hand out the same objects.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>The real outside world.</summary>
internal sealed class DesktopHost(DesktopOptions options, string dataFolder, AppWindow window) : IHost, IDisposable
{
    private readonly Lazy<HttpMessageHandler> network = new(() => new SocketsHttpHandler { AllowAutoRedirect = false });

    public TimeProvider Time => TimeProvider.System;

    public int Seed { get; } = Guid.NewGuid().GetHashCode();

    public Vector2 ScreenSize { get; } = window.PixelSize;

    public DeviceInfo Device { get; } = ReadDevice();

    public string DataFolder => dataFolder;

    public IFileSystem Files { get; } = new DiskFileSystem();

    public IWorkers Workers { get; } = new PoolWorkers();

    public SdlAudio Audio { get; } = new(Log.Info);

    public HttpMessageHandler Network => network.Value;

    public DesktopReminders Reminders { get; } = new(options.Name, dataFolder, TimeProvider.System, new SystemTools(), Log.Info);

    public IDialogs Dialogs { get; } = new SdlDialogs(window);

    IAudioDevice IHost.Audio => Audio;

    IReminders IHost.Reminders => Reminders;

    public bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>Looks for the app's desktop entry. Other systems have no such register, so nothing is found there.</summary>
    public bool IsAppInstalled(string identifier)
    {
        var own = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        var shared = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") ?? "/usr/local/share:/usr/share";
        // With the variable unset, org.example.app is sought as
        // /usr/local/share/applications/org.example.app.desktop, then under /usr/share, then in
        // the user's own folder, stopping at the first hit.
        return shared.Split(':').Append(own).Any(root => File.Exists(Path.Join(root, "applications", $"{identifier}.desktop")));
    }

    public void Dispose()
    {
        Audio.Dispose();
        if (network.IsValueCreated)
            network.Value.Dispose();
    }

    private static unsafe DeviceInfo ReadDevice()
    {
        using var locales = SDL_GetPreferredLocales();
        var first = locales is { Count: > 0 } ? locales[0] : default;
        // The texts are copied here, before the list is freed on return. With no locale the
        // pointers are null and both codes come out empty.
        return new DeviceInfo(
            TwoLetters(first.language).ToLowerInvariant(),
            TwoLetters(first.country).ToUpperInvariant(),
            RuntimeInformation.OSArchitecture.ToString(),
            RuntimeInformation.OSDescription);

        // "en" is kept; null or a longer code such as "fil" gives an empty string.
        static string TwoLetters(byte* code) => Marshal.PtrToStringUTF8((nint)code) is { Length: 2 } text ? text : "";
    }
}
