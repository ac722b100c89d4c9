using System.Globalization;

namespace Tavolin.Tools;

/// <summary>Numbered stopwatches for developers.</summary>
public static class TestUtility
{
    private static readonly RunLocal<State> Local = new(() => new State());

    /// <summary>Whether a stopped watch reports its time in the engine log.</summary>
    public static bool EnableLog { get => Local.Value.EnableLog; set => Local.Value.EnableLog = value; }

    private static Dictionary<int, long> watchs => Local.Value.StartTimes;

    private static TimeProvider Time => Stage.Current.Host.Time;

    public static void StartWatch(int id)
    {
        if (!watchs.TryAdd(id, Time.GetTimestamp()))
            Log.Error($"id {id} 已存在");
    }

    /// <summary>Stops a watch; the {0} of the message stands for its seconds.</summary>
    public static void StopWatch(int id, string message)
    {
        if (!watchs.Remove(id, out var start))
            Log.Error($"id {id} 不存在");
        else if (EnableLog)
            Log.Info(string.Format(CultureInfo.InvariantCulture, message, Time.GetElapsedTime(start).TotalSeconds));
    }

    private sealed class State
    {
        public bool EnableLog { get; set; }

        public Dictionary<int, long> StartTimes { get; } = [];
    }
}
