namespace Tavolin.Services;

/// <summary>Clears the game's notifications from the system's notification service.</summary>
public static class NotificationAndroid
{
    public static IReminders GetNotificationManager() => Stage.Current.Host.Reminders;

    public static void Cancel(int id) => GetNotificationManager().Cancel(id);

    /// <summary>The desktop's service knows no tags, so the id alone decides.</summary>
    public static void Cancel(string tag, int id) => Cancel(id);

    public static void CancelAll() => GetNotificationManager().CancelAll();
}
