using System.Globalization;

namespace Tavolin.Platform;

/// <summary>The engine log, a bounded file in the data folder. Safe to use from any thread, and never throws.</summary>
public static class Log
{
    public const string FileName = "engine.log";

    private const int LongestEntry = 16 * 1024;

    private static readonly RunLocal<Listeners> Local = new(() => new Listeners());

    /// <summary>Raised for every entry of this run, on the thread that logged it.</summary>
    public static event Action<LogEntry> Written
    {
        add => Local.Value.Written += value;
        remove => Local.Value.Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Error(string message, Exception exception) => Write(new LogEntry(LogLevel.Error, message, exception));

    private static void Write(LogEntry entry)
    {
        try
        {
            if (!Stage.IsRunning || !Store(entry))
                Console.Error.WriteLine(entry);
            if (Stage.IsRunning)
                Local.Value.Raise(entry);
        }
        catch (Exception failure)
        {
            // Logging is the last resort of every other failure, so its own has nowhere else to go.
            Console.Error.WriteLine($"{entry}\nLogging failed: {failure}");
        }
    }

    private static bool Store(LogEntry entry)
    {
        var time = Stage.Current.Host.Time.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var text = entry.ToString();
        return DataFolder.Current.AppendLine(FileName, $"{time} {text.AsSpan(0, Math.Min(text.Length, LongestEntry))}");
    }

    private sealed class Listeners
    {
        public event Action<LogEntry>? Written;

        public void Raise(LogEntry entry) => Written?.Invoke(entry);
    }
}
