/*
 * Reads, writes and deletes single values in Preferences.Current under keys composed by
 * GetPrefKey. Each language overload builds the whole key first and hands it to the plain overload
 * without a head, so nothing is prefixed twice. A value is found again only with the language and
 * head it was written with; otherwise a read gives the caller's default.
 */
namespace Tavolin.Storage;

public static partial class FileManager
{
    public static string GetPrefKey(string key, string? head) => string.IsNullOrEmpty(head) ? key : $"{head}_{key}";

    /// <summary>
    /// The language comes first, then the head, then the key: game_gold with head A becomes
    /// A_game_gold, and the language and an underscore go before that. A null or empty head leaves
    /// no stray underscore.
    /// </summary>
    public static string GetPrefKey(string key, LanguageId language, string? head = null) =>
        $"{language}_{GetPrefKey(key, head)}";

    public static void SetPrefInt(string key, int value, string? head = null) =>
        Preferences.Current.SetInt(GetPrefKey(key, head), value);

    public static void SetPrefInt(string key, int value, LanguageId language, string? head = null) =>
        SetPrefInt(GetPrefKey(key, language, head), value);

    public static int GetPrefInt(string key, int defaultValue, string? head = null) =>
        Preferences.Current.GetInt(GetPrefKey(key, head), defaultValue);

    public static int GetPrefInt(string key, int defaultValue, LanguageId language, string? head = null) =>
        GetPrefInt(GetPrefKey(key, language, head), defaultValue);

    public static void SetPrefString(string key, string value, string? head = null) =>
        Preferences.Current.SetString(GetPrefKey(key, head), value);

    public static void SetPrefString(string key, string value, LanguageId language, string? head = null) =>
        SetPrefString(GetPrefKey(key, language, head), value);

    public static string GetPrefString(string key, string defaultValue, string? head = null) =>
        Preferences.Current.GetString(GetPrefKey(key, head), defaultValue);

    public static string GetPrefString(string key, string defaultValue, LanguageId language, string? head = null) =>
        GetPrefString(GetPrefKey(key, language, head), defaultValue);

    public static bool HasPref(string key, string? head = null) => Preferences.Current.HasKey(GetPrefKey(key, head));

    public static bool HasPref(string key, LanguageId language, string? head = null) => HasPref(GetPrefKey(key, language, head));

    public static void DeletePref(string key, string? head = null) => Preferences.Current.DeleteKey(GetPrefKey(key, head));

    public static void DeletePref(string key, LanguageId language, string? head = null) =>
        DeletePref(GetPrefKey(key, language, head));

    /// <summary>Decodes a text preference. An empty one gives the default; so does one that fails, which is set aside.</summary>
    internal static T LoadPref<T>(string key, T defaultValue, Func<string, T> decode)
    {
        try
        {
            // The key must arrive complete, as no language or head is added here. A missing key
            // reads as "", so decode never receives empty text.
            return GetPrefString(key, "") is { Length: > 0 } text ? decode(text) : defaultValue;
        }
        catch (Exception failure) when (IsDecodingFailure(failure))
        {
            // Other exceptions pass through to the caller, and the stored text is then not set
            // aside.
            Preferences.Current.SetAside(key, failure.Message);
            return defaultValue;
        }
    }
}
