/*
 * Converts records to JSON text and back with type metadata generated at compile time. Write and
 * Read both take that metadata from the one Forms instance, so the same options apply in both
 * directions. FileManager saves and loads files through them, and a JsonException from Read makes
 * LoadText return its default.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tavolin.Event;
using Tavolin.Strategy;

namespace Tavolin.Storage;

/// <summary>The JSON form of stored records. A type must be listed here before it can be saved or loaded.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(bool[]))]
[JsonSerializable(typeof(HashSet<int>))]
[JsonSerializable(typeof(HashSet<string>))]
[JsonSerializable(typeof(Localization))]
[JsonSerializable(typeof(DailyChallengeInfo))]
[JsonSerializable(typeof(MonthCollectInfo))]
[JsonSerializable(typeof(ContrastStrategy.ContrastInfo))]
[JsonSerializable(typeof(SkipLevelButtonListenerBase.Data))]
[JsonSerializable(typeof(Dictionary<GameMode, Dictionary<LanguageId, float>>))]
[JsonSerializable(typeof(Dictionary<GameMode, Dictionary<LanguageId, (int, float)>>))]
[JsonSerializable(typeof(Dictionary<GameMode, Dictionary<LanguageId, (int, int)>>))]
internal sealed partial class StoredJson : JsonSerializerContext
{
    /// <summary>
    /// IncludeFields is needed here too, since these options govern this instance: tuples keep
    /// their items in fields, which would otherwise be skipped. The encoder leaves non-Latin
    /// letters readable instead of escaping them.
    /// </summary>
    private static readonly StoredJson Forms = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, FormOf<T>());

    /// <exception cref="JsonException">The text is not a value of that type.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize(json, FormOf<T>()) ?? throw new JsonException("The value is null.");

    /// <summary>
    /// IsDecodingFailure does not cover NotSupportedException, so a forgotten listing surfaces as
    /// an error instead of passing for a damaged save.
    /// </summary>
    private static JsonTypeInfo<T> FormOf<T>() =>
        Forms.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
            ?? throw new NotSupportedException($"{typeof(T)} is not listed in {nameof(StoredJson)}.");
}
