/*
 * Checks how DesktopReminders shows a notification that is due and passes one still pending to
 * systemd when the game quits. A test schedules or cancels reminders, moves the fake clock, and
 * calls ShowDue or HandOver. It then reads the command lines that FakeTools recorded, or the log.
 * Clock, tools and log are fields, so several runs made by NewRun within one test share them,
 * while xUnit gives every test a new set.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests.Desktop;

public sealed class ReminderTests
{
    private static readonly Reminder Reward = new(1, TimeSpan.FromHours(15), "Pelloran", "Your reward is waiting");
    /// <summary>
    /// Due 39 hours after 18:00 on 26 December, so at 09:00 on the 28th. The message starts like an
    /// option and holds shell characters, so any step that interprets it instead of passing it on
    /// changes the text.
    /// </summary>
    private static readonly Reminder Hint = new(2, TimeSpan.FromHours(39), "Pelloran", "--try $HOME; `id`");

    private readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 12, 26, 18, 0, 0, TimeSpan.Zero));
    private readonly FakeTools tools = new();
    private readonly List<string> log = [];

    [Fact]
    public void ADueReminderIsShownOnceUnlessItWasCancelledOrReplaced()
    {
        var reminders = NewRun();
        reminders.CancelAll();
        reminders.Schedule(Reward);
        reminders.Schedule(Hint with { Delay = TimeSpan.FromHours(1), Message = "Replaced" });
        // Same id as the line before, so this replaces the one-hour reminder. Of the three
        // scheduled, one is left to show, at hour 39 of the 48 below.
        reminders.Schedule(Hint);
        reminders.Cancel(Reward.Id);

        for (var hour = 0; hour < 48; hour++)
        {
            time.Advance(TimeSpan.FromHours(1));
            reminders.ShowDue();
        }

        reminders.HandOver();
        // The list is compared whole: one systemctl for the cancelling, one notify-send, and
        // nothing more from HandOver, as no reminder is pending by then.
        Assert.Equal(["/bin/systemctl", "/bin/notify-send"], tools.Commands.Select(command => command[0]));
        // The "--" ends the options. Without it notify-send would read the message as an option.
        Assert.Equal(["--", Hint.Title, Hint.Message], tools.Commands[1][^3..]);
    }

    [Fact]
    public void OnePendingAtQuitBecomesATimerThatOnlyALaterRunOnTheSameFolderStops()
    {
        var reminders = NewRun();
        reminders.Schedule(Hint);
        time.Advance(TimeSpan.FromHours(2));
        reminders.HandOver();

        var timer = tools.Commands[^1];
        Assert.Equal("/bin/systemd-run", timer[0]);
        // The time counts from Schedule, not from HandOver two hours later, which would give
        // 11:00. The timer is set one second past the due moment.
        Assert.Contains("--on-calendar=2026-12-28 09:00:01 UTC", timer);
        // systemd expands $NAME in a command line, and $$ stands for a plain dollar sign there.
        Assert.Equal("--try $$HOME; `id`", timer[^1]);

        var unit = timer.Single(argument => argument.StartsWith("--unit=", StringComparison.Ordinal))["--unit=".Length..];
        Assert.True(Stops("/saves", run => run.CancelAll()));
        Assert.True(Stops("/saves", run => run.Cancel(Hint.Id)));
        Assert.False(Stops("/saves", run => run.Cancel(Reward.Id)));
        Assert.False(Stops("/other", run => run.CancelAll()));

        // Makes a later run, cancels in it, and reads the last argument of the newest command as a
        // wildcard pattern to see whether it covers the timer of the first run. The command list
        // is shared by the runs, so this needs the later run to have issued a command of its own.
        bool Stops(string folder, Action<IReminders> cancel)
        {
            var later = NewRun(folder);
            cancel(later);
            later.HandOver();
            return System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(tools.Commands[^1][^1], $"{unit}.timer");
        }
    }

    [Fact]
    public void WithoutNotifySendTheNotificationServiceIsCalledOnTheBusWithTheTextsAsArguments()
    {
        tools.Missing.Add("notify-send");
        var reminders = NewRun();
        reminders.Schedule(Hint with { Delay = TimeSpan.Zero });
        reminders.Schedule(Reward);
        reminders.HandOver();

        // The signature lists the argument types of Notify. The two zeros after the message are
        // the lengths of the empty action array and hint dictionary, and the "--" keeps the
        // message and -1 from being read as options.
        string[] notify =
        [
            "/bin/busctl", "--user", "--", "call", "org.freedesktop.Notifications", "/org/freedesktop/Notifications",
            "org.freedesktop.Notifications", "Notify", "susssasa{sv}i", "pelloran", "0", "", Hint.Title, Hint.Message, "0", "0",
            "-1",
        ];
        var (shown, timer) = (tools.Commands[^2], tools.Commands[^1]);
        Assert.Equal(notify, shown);
        Assert.Equal("/bin/systemd-run", timer[0]);
        // Cutting five entries drops the texts and the three numbers after them. The timer must
        // end in the same call with the texts of Reward.
        Assert.Equal([.. notify[..^5], Reward.Title, Reward.Message, "0", "0", "-1"], timer[^notify.Length..]);
        Assert.Empty(log);
    }

    /// <summary>
    /// The first row has no tool to find, the second finds tools whose every run fails. After 15
    /// hours Reward is due and Hint has 24 hours left, so the log tells a reminder not shown from
    /// one dropped.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutTheServicesEachReminderIsLogged(bool installed, bool working)
    {
        (tools.Installed, tools.Working) = (installed, working);
        var reminders = NewRun();
        reminders.Schedule(Reward);
        reminders.Schedule(Hint);
        time.Advance(Reward.Delay);
        reminders.HandOver();

        Assert.Collection(log, line => Assert.Contains("1 was not shown", line), line => Assert.Contains("2 was dropped", line));
    }

    private DesktopReminders NewRun(string folder = "/saves") => new("pelloran", folder, time, tools, log.Add);

    private sealed class FakeTools : ISystemTools
    {
        public List<string[]> Commands { get; } = [];

        public bool Installed { get; set; } = true;

        public bool Working { get; set; } = true;

        public HashSet<string> Missing { get; } = [];

        public string? Find(string name) => Installed && !Missing.Contains(name) ? $"/bin/{name}" : null;

        /// <summary>
        /// Records the command before answering, so a failing one is listed too.
        /// </summary>
        public bool Run(string path, IEnumerable<string> arguments)
        {
            Commands.Add([path, .. arguments]);
            return Working;
        }
    }
}
