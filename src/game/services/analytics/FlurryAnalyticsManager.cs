namespace Tavolin.Manage;

/// <summary>The game's only door to the analytics service. It owns every event's name and parameter.</summary>
public static partial class FlurryAnalyticsManager
{
    private static readonly RunLocal<State> Local = new(() => new State());

    /// <summary>What was used in a level: the three items and the word-meaning box.</summary>
    public enum Props
    {
        Boost1,
        Boost2,
        Boost3,
        Dictionary,
    }

    public static bool isInitialized => Local.Value.IsStarted;

    public static void Initialize(string iosKey, string androidKey)
    {
        if (isInitialized)
        {
            Platform.Log.Error("FlurryAnalyticsManager initialized.");
            return;
        }

        new AnalyticsClient { LogEnabled = true }.Start(iosKey, androidKey, reportErrors: true);
        Local.Value.IsStarted = true;
    }

    /// <summary>Sends an event, with its parameter when both the name and the value are given.</summary>
    public static void Log(string eventName, string? paramKey = null, string? paramValue = null)
    {
        if (!isInitialized)
        {
            Platform.Log.Error($"FlurryAnalyticsManager uninitialized.\nEventName: {eventName}");
        }
        else if (paramKey is not null && paramValue is not null)
        {
            AnalyticsClient.LogEvent(eventName, new Dictionary<string, string> { [paramKey] = paramValue });
            LogManager.Log($"Event name: {eventName}, Param name: {paramKey}, Param value: {paramValue}");
        }
        else
        {
            AnalyticsClient.LogEvent(eventName);
            LogManager.Log($"Event name: {eventName}");
        }
    }

    private sealed class State
    {
        public bool IsStarted { get; set; }
    }
}
