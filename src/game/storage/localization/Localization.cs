using System.Text.Json;

namespace Tavolin.Storage;

/// <summary>The text document of one language.</summary>
public sealed class Localization
{
    /// <summary>The display text of each key.</summary>
    public Dictionary<string, string>? localization;

    /// <exception cref="JsonException">The bytes are not such a document.</exception>
    public static Localization Parse(byte[] bytes) => StoredJson.Read<Localization>(FileManager.TextOf(bytes));
}
