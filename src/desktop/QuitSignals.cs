using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>
/// Turns SIGTERM, Ctrl+C and a closed terminal into a request that the frame loop answers in order. Each wakes the loop with
/// an event, as it may be asleep until the next one.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = received = true;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    });
}
