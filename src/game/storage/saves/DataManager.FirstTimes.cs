/*
 * Remembers what the player has met before: tutorial steps, enabled items, first level entries,
 * the first installed version and the first opening time. Most marks are prefs, but a level entry
 * is a file whose mere existence is the record. The install version and opening time must keep
 * their earliest value, so they are guarded by HasPref before being written.
 */
using Tavolin.Strategy;
using static Tavolin.Storage.FileManager;

namespace Tavolin.Storage;

public static partial class DataManager
{
    /// <summary>
    /// The step is stored by its enum name under a key for the mode, so renaming a GuideType member
    /// leaves stored values that match no member.
    /// </summary>
    public static void SaveGuideInfo(GuideType guide, GameMode mode) =>
        SetPrefString(Prefs.guideInfo, guide.ToString(), GetModeHead(mode));

    /// <summary>The tutorial step that is pending in the mode.</summary>
    public static GuideType LoadGuideInfo(GameMode mode) =>
        LoadPref(GetPrefKey(Prefs.guideInfo, GetModeHead(mode)), GuideType.None, ParseName<GuideType>);

    public static void ClearGuideInfo(GameMode mode) => DeletePref(Prefs.guideInfo, GetModeHead(mode));

    public static void SaveBonusButtonGuide(bool isDone) => SaveBool(Prefs.bonusButtonGuide, isDone);

    public static bool LoadBonusButtonGuide() => LoadBool(Prefs.bonusButtonGuide, false);

    /// <summary>
    /// Formatting the type writes its enum name into the key, which gives each item its own flag.
    /// </summary>
    public static void SaveGameItemEnable(GameItemType type, bool isEnabled) =>
        SaveBool(Numbered(Prefs.gameItemEnable, type), isEnabled);

    public static bool LoadGameItemEnable(GameItemType type) => LoadBool(Numbered(Prefs.gameItemEnable, type), false);

    /// <summary>Leaves the marker of a first entry. The identifier is 0 for the first run, a level number or a name.</summary>
    public static void SaveFirstEnterLevel(object identifier, GameMode mode) =>
        CreateFile(Numbered(Files.firstLevel, identifier), LanguageId.English, GetModeHead(mode));

    /// <summary>
    /// Asking does not leave the marker, so the answer stays true until SaveFirstEnterLevel is
    /// called with the same identifier and mode. The language is fixed to English in both methods,
    /// which makes an entry in one language count for the others.
    /// </summary>
    public static bool IsFirstEnterLevel(object identifier, GameMode mode) =>
        !ExistsFile(Numbered(Files.firstLevel, identifier), LanguageId.English, GetModeHead(mode));

    public static void SaveContrastInfo(ContrastStrategy.ContrastInfo info) => SaveData(Prefs.userContrastInfo, info);

    public static ContrastStrategy.ContrastInfo? LoadContrastInfo() =>
        LoadData<ContrastStrategy.ContrastInfo?>(Prefs.userContrastInfo, null);

    /// <summary>Stores this build's version code, unless one is stored already.</summary>
    public static void DoSaveFirstInstallVersion()
    {
        // If version 12 was stored on the first run, a later build 15 leaves it at 12.
        // SaveFirstInstallVersion itself has no such check and overwrites.
        if (!HasPref(Prefs.firstInstallVersion))
            SaveFirstInstallVersion(PlatformUtility.VersionCode);
    }

    public static void SaveFirstInstallVersion(int versionCode) => SetPrefInt(Prefs.firstInstallVersion, versionCode);

    /// <summary>
    /// A result of 0 means that no version has been stored.
    /// </summary>
    public static int LoadFirstInstallVersion() => GetPrefInt(Prefs.firstInstallVersion, 0);

    /// <summary>Stores the present time, unless one is stored already.</summary>
    public static void SaveFirstOpenTime()
    {
        // Without this check, each call would move the first opening time forward to the present.
        if (!HasPref(Prefs.firstOpen))
            SaveTime(Prefs.firstOpen, Clock.Now);
    }

    public static DateTime LoadFirstOpenTime() => LoadTime(Prefs.firstOpen);

    public static void DoLogPageLoadingInFirst(Action? action) =>
        DoActionInFirst(Prefs.firstPageLoading, action, LanguageId.Unknown, GameMode.Normal);

    public static void DoLogPageGameInFirst(Action? action) =>
        DoActionInFirst(Prefs.firstPageGame, action, LanguageId.Unknown, GameMode.Normal);
}
