namespace Tavolin.Tests;

/// <summary>Keeps the pending reminders for a test to read.</summary>
public sealed class TestReminders : IReminders
{
    public Dictionary<int, Reminder> Pending { get; } = [];

    public void Schedule(Reminder reminder) => Pending[reminder.Id] = reminder;

    public void Cancel(int id) => Pending.Remove(id);

    public void CancelAll() => Pending.Clear();
}
