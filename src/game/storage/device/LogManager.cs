using System.Globalization;

namespace Tavolin.Manage;

/// <summary>The latest messages of the running game, kept in memory for the developer tools.</summary>
public sealed class LogManager
{
    public const int messageLimit = 100;

    private static readonly RunLocal<LogManager> Local = new(() => new LogManager());

    private readonly Queue<(DateTime Time, string Message)> messageList = new();
    private Action<(DateTime Time, string Message)>? onLog;
    private Action? onValueChange;

    public static event Action<(DateTime Time, string Message)> OnLog
    {
        add => Instance.onLog += value;
        remove => Instance.onLog -= value;
    }

    public static event Action OnValueChange
    {
        add => Instance.onValueChange += value;
        remove => Instance.onValueChange -= value;
    }

    public static LogManager Instance => Local.Value;

    /// <summary>Keeps a message; with <paramref name="debug"/> it goes to the engine log as well.</summary>
    public static void Log(string message, bool debug = true)
    {
        var (log, time) = (Instance, Clock.Now);
        log.LogMessage(time, message);
        if (debug)
            Platform.Log.Info(message);
        log.onLog?.Invoke((time, message));
        log.onValueChange?.Invoke();
    }

    /// <summary>A listener for the engine log, which keeps each error and its stack trace in red.</summary>
    public static void HandleLog(string message, string stackTrace, LogLevel level)
    {
        if (level != LogLevel.Error)
            return;
        Log($"<color=red>{message}</color>", debug: false);
        Log($"<color=red>{stackTrace}</color>", debug: false);
    }

    /// <summary>The kept messages, oldest first.</summary>
    public static (DateTime Time, string Message)[] GetMessageList() => [.. Instance.messageList];

    public static string GetMessageText() => string.Join(
        Environment.NewLine,
        Instance.messageList.Select(entry => $"{entry.Time.ToString("T", CultureInfo.CurrentCulture)} {entry.Message}"));

    public void LogMessage(DateTime time, string message)
    {
        messageList.Enqueue((time, message));
        while (messageList.Count > messageLimit)
            messageList.Dequeue();
    }
}
