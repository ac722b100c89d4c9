namespace Tavolin.Platform;

/// <summary>Local notifications, shown when they fall due whether or not the program still runs.</summary>
public interface IReminders
{
    /// <summary>Schedules a reminder in place of any pending one with the same id.</summary>
    void Schedule(Reminder reminder);

    void Cancel(int id);

    void CancelAll();
}
