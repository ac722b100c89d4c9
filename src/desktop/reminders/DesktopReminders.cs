using System.Globalization;

namespace Tavolin.Desktop;

/// <summary>
/// Reminders through the desktop's notification service. They wait here while the program runs, and in transient timers
/// of the user's service manager after it has quit. The tools run one after another, away from the frame loop.
/// </summary>
internal sealed class DesktopReminders(
    string program, string dataFolder, TimeProvider time, ISystemTools tools, Action<string> log) : IReminders
{
    private const string NotificationService = "org.freedesktop.Notifications";

    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    private readonly List<(Reminder Reminder, DateTimeOffset Due)> pending = [];
    private readonly string unitPrefix = $"{program}-reminder-{Fingerprint(dataFolder):x8}-";
    private Task work = Task.CompletedTask;
    private bool earlierTimersGone;

    public void Schedule(Reminder reminder)
    {
        Cancel(reminder.Id);
        pending.Add((reminder, time.GetUtcNow() + reminder.Delay));
    }

    public void Cancel(int id)
    {
        pending.RemoveAll(entry => entry.Reminder.Id == id);
        StopEarlierTimers(Unit(id));
    }

    public void CancelAll()
    {
        pending.Clear();
        StopEarlierTimers(unitPrefix + "*");
        earlierTimersGone = true;
    }

    /// <summary>How long until the next reminder falls due; null when none waits here.</summary>
    public TimeSpan? UntilNextDue()
    {
        if (pending.Count == 0)
            return null;

        var soonest = pending.Min(entry => entry.Due) - time.GetUtcNow();
        return soonest > TimeSpan.Zero ? soonest : TimeSpan.Zero;
    }

    /// <summary>Shows what has fallen due. Call it every frame, or when <see cref="UntilNextDue"/> has passed.</summary>
    public void ShowDue()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due <= time.GetUtcNow())
            {
                Show(pending[i].Reminder);
                pending.RemoveAt(i--);
            }
        }
    }

    /// <summary>Leaves what is still pending with the service manager, and waits a moment for the tools to finish.</summary>
    public void HandOver()
    {
        ShowDue();
        foreach (var (reminder, due) in pending)
            StartTimer(reminder, due);
        pending.Clear();
        work.Wait(QuitPatience);
    }

    /// <summary>FNV-1a. It keeps apart the timers of games on different data folders, and is the same in every run.</summary>
    private static uint Fingerprint(string text) => text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    private string Unit(int id) => unitPrefix + id.ToString(CultureInfo.InvariantCulture);

    private void Show(Reminder reminder) => Later(() =>
    {
        if (NotifyCommand(reminder) is not [var tool, .. var arguments] || !tools.Run(tool, arguments))
            log($"Reminder {reminder.Id} was not shown: no notification service took it.");
    });

    private void StartTimer(Reminder reminder, DateTimeOffset due) => Later(() =>
    {
        if (NotifyCommand(reminder) is not { } notify || tools.Find("systemd-run") is not { } tool
            || !tools.Run(tool, TimerArguments(reminder.Id, due, notify)))
        {
            log($"Reminder {reminder.Id} was dropped: no service manager took it.");
        }
    });

    private string[] TimerArguments(int id, DateTimeOffset due, string[] command) =>
    [
        "--user", "--quiet", "--collect", $"--unit={Unit(id)}", $"--description={program} reminder",
        // By the calendar, which runs on while the machine sleeps. Rounded up: a moment that has passed never comes.
        string.Create(CultureInfo.InvariantCulture, $"--on-calendar={due.UtcDateTime.AddSeconds(1):yyyy-MM-dd HH:mm:ss} UTC"),
        "--timer-property=RemainAfterElapse=no", "--",
        // The service manager expands variables in a command's arguments.
        command[0], .. command[1..].Select(argument => argument.Replace("$", "$$")),
    ];

    private void StopEarlierTimers(string units)
    {
        if (earlierTimersGone)
            return;

        Later(() =>
        {
            // It fails where there is no such timer or no service manager, and either way none is left.
            if (tools.Find("systemctl") is { } tool)
                tools.Run(tool, ["--user", "--quiet", "stop", $"{units}.timer"]);
        });
    }

    private string[]? NotifyCommand(Reminder reminder)
    {
        if (tools.Find("notify-send") is { } notifySend)
            return [notifySend, $"--app-name={program}", "--", reminder.Title, reminder.Message];
        if (tools.Find("busctl") is not { } busctl)
            return null;

        // Notify(app, replaced id, icon, summary, body, no actions, no hints, default timeout)
        return
        [
            busctl, "--user", "--", "call", NotificationService, "/org/freedesktop/Notifications", NotificationService,
            "Notify", "susssasa{sv}i", program, "0", "", reminder.Title, reminder.Message, "0", "0", "-1",
        ];
    }

    private void Later(Action step) => work = work.ContinueWith(_ => step(), TaskScheduler.Default);
}
