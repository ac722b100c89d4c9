/*
 * Turns keys, languages and modes into the names under which FileManager keeps values, and
 * converts booleans, records and times to and from their stored form. A mode contributes a head
 * and a language its own part: KeyOf joins both into a preference key, GetFilePath into a path.
 * SaveData and LoadData must be given the same key, language and mode to meet the same record.
 */
using System.Globalization;

namespace Tavolin.Storage;

/// <summary>The catalogue of everything the game stores: each pair fixes a value's key or file, encoding and default.</summary>
public static partial class DataManager
{
    public static string GetModeHead(GameMode mode) => mode switch
    {
        GameMode.Bible => FileManager.Directorys.bibleMode,
        GameMode.DailyChallenge => FileManager.Directorys.dailyChallenge,
        _ => "",
    };

    public static string GetFilePath(string fileName, LanguageId language, GameMode mode) =>
        FileManager.GetFilePath(fileName, language, GetModeHead(mode));

    public static void SaveBool(string key, bool value) => FileManager.SetPrefInt(key, value ? 1 : 0);

    /// <summary>
    /// Only a stored 1 reads as true; another number is false even where the default is true.
    /// </summary>
    public static bool LoadBool(string key, bool defaultValue) => FileManager.GetPrefInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Stores a record of a type listed in <see cref="StoredJson"/>. The language Unknown stands for none.</summary>
    public static void SaveData<T>(
        string key, T data, LanguageId language = LanguageId.Unknown, GameMode mode = GameMode.Normal) =>
        FileManager.SetPrefString(KeyOf(key, language, mode), StoredJson.Write(data));

    public static T LoadData<T>(
        string key, T defaultData, LanguageId language = LanguageId.Unknown, GameMode mode = GameMode.Normal) =>
        FileManager.LoadPref(KeyOf(key, language, mode), defaultData, StoredJson.Read<T>);

    /// <summary>Runs the action once for each install and key.</summary>
    public static void DoActionInFirst(string key, Action? action, LanguageId language, GameMode mode)
    {
        key = KeyOf(key, language, mode);
        if (FileManager.HasPref(key))
            return;
        action?.Invoke();
        // The presence of the key is the marker, so it is set even for a null action. An action
        // that throws leaves it unset and runs again on the next call.
        FileManager.SetPrefString(key, "");
    }

    internal static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// TryParse also accepts digits, such as 99, so IsDefined has to turn away numbers that belong
    /// to no member.
    /// </summary>
    private static T ParseName<T>(string text) where T : struct, Enum =>
        Enum.TryParse<T>(text, out var value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"The text names no {typeof(T).Name}.");

    private static string KeyOf(string key, LanguageId language, GameMode mode = GameMode.Normal) =>
        language == LanguageId.Unknown
            ? FileManager.GetPrefKey(key, GetModeHead(mode))
            : FileManager.GetPrefKey(key, language, GetModeHead(mode));

    /// <summary>
    /// The G format keeps whole seconds: 14:07:09.5 comes back as 14:07:09.
    /// </summary>
    private static void SaveTime(string key, DateTime time) =>
        FileManager.SetPrefString(key, time.ToString("G", CultureInfo.InvariantCulture));

    private static DateTime LoadTime(string key) =>
        FileManager.LoadPref(key, DateTime.MinValue, text => DateTime.Parse(text, CultureInfo.InvariantCulture));
}
