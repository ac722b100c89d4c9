using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tavolin.Services;

/// <summary>The analytics service: one JSON line for each event, in a bounded file. Nothing leaves the machine.</summary>
public sealed class AnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Whether the client says in the engine log what it is doing.</summary>
    public bool LogEnabled { get; set; }

    /// <summary>A file needs no key, so neither is kept or written; errors are in the engine log beside it.</summary>
    public void Start(string iosKey, string androidKey, bool reportErrors)
    {
        if (LogEnabled)
            Log.Info($"Analytics events go to {FileName}" + (reportErrors ? $", errors to {Log.FileName}." : "."));
    }

    public static void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Stage.Current.Host.Time.GetUtcNow().UtcDateTime);
            json.WriteString("event", name);
            if (parameters is not null)
            {
                json.WriteStartObject("params");
                foreach (var (key, value) in parameters)
                    json.WriteString(key, value);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        DataFolder.Current.AppendLine(FileName, Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
