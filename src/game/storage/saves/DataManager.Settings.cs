/*
 * Stores the player's switches and theme as prefs, and the language in a file of its own. Loaders
 * of switches and the theme take their default from the caller. SaveLanguage writes the language
 * that LocalizationManager holds, so SetLocalization must come first.
 */
using static Tavolin.Storage.FileManager;

namespace Tavolin.Storage;

public static partial class DataManager
{
    /// <summary>
    /// English and Normal are fixed here because the file must be found before the language is
    /// known.
    /// </summary>
    private static string LanguagePath => GetFilePath(Files.language, LanguageId.English, GameMode.Normal);

    public static void SaveMusic(bool isOn) => SaveBool(Prefs.music, isOn);

    public static bool LoadMusic(bool defaultValue) => LoadBool(Prefs.music, defaultValue);

    public static void SaveSound(bool isOn) => SaveBool(Prefs.sound, isOn);

    public static bool LoadSound(bool defaultValue) => LoadBool(Prefs.sound, defaultValue);

    public static void SaveNotifications(bool isOn) => SaveBool(Prefs.notifications, isOn);

    public static bool LoadNotifications(bool defaultValue) => LoadBool(Prefs.notifications, defaultValue);

    public static void SaveAcceleration(bool isOn) => SaveBool(Prefs.acceleration, isOn);

    public static bool LoadAcceleration(bool defaultValue) => LoadBool(Prefs.acceleration, defaultValue);

    public static void SaveCurrentTheme(int index) => SetPrefInt(Prefs.currentTheme, index);

    public static int LoadCurrentTheme(int defaultValue) => GetPrefInt(Prefs.currentTheme, defaultValue);

    /// <summary>Stores the current language.</summary>
    public static void SaveLanguage() => DataFolder.Current.Write(LanguagePath, CurrentLanguage.ToString());

    /// <summary>The stored language, else the device's. It need not be in the catalogue.</summary>
    public static LanguageId LoadLanguage()
    {
        // An install from before the language file existed is an English one.
        if (HasPref(Prefs.gold) && !DataFolder.Current.Exists(LanguagePath))
            return LanguageId.English;
        // Reached when the file exists or when no gold is stored, as on a fresh install. The file
        // holds an enum name such as English, so renaming a LanguageId member orphans files with
        // the old name.
        return LoadText(LanguagePath, DeviceLanguage.Current, ParseName<LanguageId>);
    }
}
