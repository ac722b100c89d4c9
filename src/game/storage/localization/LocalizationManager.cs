using System.Globalization;

namespace Tavolin.Storage;

/// <summary>The current language and its texts.</summary>
public sealed class LocalizationManager
{
    public const string MissingText = "TEXT ERROR";

    private static readonly RunLocal<LocalizationManager> Local = new(() => new LocalizationManager());

    private Localization localization = new();

    public static LocalizationManager Instance => Local.Value;

    public LanguageId Language { get; private set; }

    /// <summary>The language's catalogue entry; an empty one until a language is set.</summary>
    public LanguageInfo LanguageInfo { get; private set; } = new();

    /// <summary>False until the loader has read the first language's texts.</summary>
    public bool IsLoaded => localization.localization is { Count: > 0 };

    public void SetLocalization(LanguageId language, Localization document, LanguageInfo info) =>
        (Language, localization, LanguageInfo) = (language, document, info);

    /// <summary>The key's text, with {0}, {1} and so on replaced by the values when any are given.</summary>
    public string GetText([TextKey] string key, params string[] values)
    {
        if (localization.localization?.GetValueOrDefault(key) is not { } text)
            return MissingText;
        try
        {
            return values.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            Log.Error($"The {Language} text of \"{key}\" does not fit its {values.Length} values.");
            return text;
        }
    }
}
