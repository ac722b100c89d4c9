namespace Tavolin.Platform;

/// <summary>The one seam through which the outside world reaches a <see cref="Stage"/>.</summary>
public interface IHost
{
    /// <summary>The wall clock and the time zone.</summary>
    TimeProvider Time { get; }

    /// <summary>Seeds every random draw of the run.</summary>
    int Seed { get; }

    /// <summary>The screen's size in pixels at the start of the run.</summary>
    Vector2 ScreenSize { get; }

    DeviceInfo Device { get; }

    /// <summary>The full path of the folder that holds everything the program stores.</summary>
    string DataFolder { get; }

    IFileSystem Files { get; }

    IWorkers Workers { get; }

    IAudioDevice Audio { get; }

    /// <summary>Carries HTTP requests. It must not follow redirects by itself.</summary>
    HttpMessageHandler Network { get; }

    IReminders Reminders { get; }

    IDialogs Dialogs { get; }

    /// <summary>Hands an address that <see cref="Links"/> has checked to the system; false when nothing took it.</summary>
    bool OpenLink(Uri address);

    bool IsAppInstalled(string identifier);
}
