/*
 * Supplies a stage with its disk, clock, workers, sound and other services, all simulated in
 * memory, and records what is asked of them. Tests hold the concrete types, while the stage
 * reaches the same objects through the explicit IHost members. A copied host shares no state with
 * this one: it takes over the kept files and the device, but its clock, seed, workers and
 * recordings start afresh.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests;

/// <summary>A machine without a display, on simulated time. Its disk and clock outlast each <see cref="TestRun"/>.</summary>
public sealed class TestHost : IHost
{
    public FakeTimeProvider Time { get; init; } = new(new DateTimeOffset(2026, 12, 26, 9, 30, 0, TimeSpan.Zero));

    public int Seed { get; set; } = 1;

    public Vector2 ScreenSize { get; set; } = new(540, 960);

    public DeviceInfo Device { get; set; } = new("en", "US", "Test machine", "Test system");

    public string DataFolder { get; init; } = Path.GetFullPath("/pelloran-data");

    public MemoryFileSystem Files { get; init; } = new();

    public TestWorkers Workers { get; } = new();

    public TestAudio Audio { get; } = new();

    /// <summary>
    /// Unless a test puts its own handler here, requests end in HttpRequestException.
    /// </summary>
    public HttpMessageHandler Network { get; set; } = new NoNetwork();

    public TestReminders Reminders { get; } = new();

    public TestDialogs Dialogs { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    public HashSet<string> InstalledApps { get; } = [];

    TimeProvider IHost.Time => Time;

    IFileSystem IHost.Files => Files;

    IWorkers IHost.Workers => Workers;

    IAudioDevice IHost.Audio => Audio;

    IReminders IHost.Reminders => Reminders;

    IDialogs IHost.Dialogs => Dialogs;

    /// <summary>A machine in the same locale, with the disk as a power cut would leave it now.</summary>
    public TestHost Copy() => new() { Files = Files.Copy(), Device = Device };

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public bool IsAppInstalled(string identifier) => InstalledApps.Contains(identifier);

    private sealed class NoNetwork : HttpMessageHandler
    {
        /// <summary>
        /// The failure travels in the returned task, so a caller meets it on awaiting, as with a
        /// real connection.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException("There is no network."));
    }
}
