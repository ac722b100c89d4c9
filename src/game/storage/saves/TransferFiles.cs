/*
 * Moves values out of single files into preferences, and an unfinished daily challenge into a
 * folder for its day. CheckTransferFiles is the guarded entry: it runs each of the two steps only
 * while that step's flag is 0, then sets both flags. The step methods do not look at the flags
 * themselves. Both steps pass their files through Transfer, which skips an absent file, stores the
 * new value and only then deletes the old file.
 */
using Tavolin.Strategy;
using static Tavolin.Storage.FileManager;

namespace Tavolin.Manage;

/// <summary>Brings a data folder of the older release up to the present layout, once.</summary>
/// <remarks>
/// The new values, the flags and the deletion of the old files are changes of one frame, so they reach the disk as one save,
/// the deletions last. A migration that is cut off has therefore either not begun or is finished at the next start.
/// </remarks>
public static class TransferFiles
{
    private static IEnumerable<LanguageId> Languages => GameConfig.Current.localization.languages.Select(info => info.language);

    public static void CheckTransferFiles()
    {
        // Where level 0 of the normal mode counts as not yet entered, nothing is moved.
        if (!DataManager.IsFirstEnterLevel(0, GameMode.Normal))
        {
            if (GetPrefInt(Prefs.transfer1, 0) == 0)
                TransferFiles1();
            if (GetPrefInt(Prefs.transfer2, 0) == 0)
                TransferDailyChallenge();
        }
        // The flags are set even when nothing was moved, so later starts skip both steps. They
        // come last, so a step that throws leaves its flag at 0 and is tried again.
        SetPrefInt(Prefs.transfer1, 1);
        SetPrefInt(Prefs.transfer2, 1);
    }

    /// <summary>Turns the files that each held one value into preferences.</summary>
    public static void TransferFiles1()
    {
        foreach (var language in Languages)
        {
            // Pairs a language's old file with the preference key of the same language, so that no
            // value lands under another one.
            string PathOf(string fileName) => GetFilePath(fileName, language, GameMode.Normal);
            string KeyOf(string name) => GetPrefKey(name, language);

            TransferFileInt(PathOf(Files.unlock), KeyOf(Prefs.unlock), 0);
            TransferFileBool(PathOf(Files.complete), KeyOf(Prefs.complete), 0);
            TransferFileString(PathOf(Files.hintWord), KeyOf(Prefs.hintWord), "");
            TransferFileInt(PathOf(Files.bonusCount), KeyOf(Prefs.bonusCount), 0);
            TransferFileInt(PathOf(Files.bonusNeed), KeyOf(Prefs.bonusNeed), ContrastStrategy.GetInitialBonusWordNeed());
            TransferFileInt(PathOf(Files.bonusGold), KeyOf(Prefs.bonusGold), ContrastStrategy.GetInitialBonusReward());
        }

        // These values are shared by all languages, so their keys carry no language part.
        var game = GameConfig.Current.game;
        TransferFileInt(RootPath(Files.gold), Prefs.gold, game.initialGold);
        TransferFileInt(RootPath(Files.reset), Prefs.reset, game.initialItem);
        TransferFileInt(RootPath(Files.hint), Prefs.hint, game.initialItem);
        TransferFileInt(RootPath(Files.magnifier), Prefs.magnifier, game.initialItem);
        TransferFileBool(RootPath(Files.music), Prefs.music, 1);
        TransferFileBool(RootPath(Files.sound), Prefs.sound, 1);
        TransferFileString(RootPath(Files.dailyReward), Prefs.dailyReward, "");
    }

    /// <summary>
    /// The default matters only for a file that exists but yields no number. Without a file nothing
    /// is stored, and a preference already there stays as it is.
    /// </summary>
    public static void TransferFileInt(string path, string key, int defaultValue) =>
        Transfer(path, () => SetPrefInt(key, LoadText(path, defaultValue, DataManager.ParseInt)));

    /// <summary>
    /// The first byte itself is the number, not a digit in text: a byte of 1 stores 1. An empty
    /// file matches no first byte and stores the default.
    /// </summary>
    public static void TransferFileBool(string path, string key, int defaultValue) =>
        Transfer(path, () => SetPrefInt(key, LoadBytes(path) is [var first, ..] ? first : defaultValue));

    public static void TransferFileString(string path, string key, string defaultValue) =>
        Transfer(path, () => SetPrefString(key, LoadText(path, defaultValue, text => text)));

    /// <summary>Moves today's unfinished challenge into its day's folder, and clears every other.</summary>
    public static void TransferDailyChallenge()
    {
        var info = DataManager.LoadDailyChallengeInfo();
        // A level of -1 stands for no challenge. That, a completed one or one from another day
        // leaves nothing worth keeping, so every configured language is cleared.
        if (info.level == -1 || info.isCompleted || !CheckDailyChallenge(info))
        {
            ClearAllDailyChallengeData(LanguageId.Unknown);
            return;
        }
        // The other languages are cleared first, then the level is written, and the files are
        // moved last, so that the move can take the level file along with the rest.
        ClearAllDailyChallengeData(info.language);
        ChangeDailyChallengeLevel(info.language, info);
        MoveDailyChallengeData(info.language, info);
    }

    public static string GetFilePath(string fileName, LanguageId language, GameMode mode) =>
        DataManager.GetFilePath(fileName, language, mode);

    /// <summary>Whether the challenge is today's.</summary>
    public static bool CheckDailyChallenge(DailyChallengeInfo info) => info.time.Date == Clock.Today;

    public static void ClearAllDailyChallengeData(LanguageId spared)
    {
        foreach (var language in Languages.Where(language => language != spared))
            ClearDailyChallengeData(language);
    }

    public static void ClearDailyChallengeData(LanguageId language) => DataManager.ClearDailyChallengeData(language);

    public static void ChangeDailyChallengeLevel(LanguageId language, DailyChallengeInfo info)
    {
        var levelPath = GetFilePath(Files.gameLevel, language, GameMode.DailyChallenge);
        DataFolder.Current.Write(levelPath, Number(info.level));

        // A record of another month is replaced by a new one for the challenge's month, since its
        // days would not match.
        var month = DataManager.LoadData(Prefs.monthCollect, MonthCollectInfo.Default);
        if (month.year != info.time.Year || month.month != info.time.Month)
            month = MonthCollectInfo.Of(info.time);
        // The levels of all days are emptied first, so the saved month names a level for this one
        // challenge only.
        foreach (var day in month.infos)
            day.challengeLevels.Clear();
        // Days count from 1 and the list from 0: the 17th is infos[16].
        month.infos[info.time.Day - 1].SetLevel(language, info.level);
        DataManager.SaveData(Prefs.monthCollect, month);
    }

    public static void MoveDailyChallengeData(LanguageId language, DailyChallengeInfo info)
    {
        var dayName = Numbered(Directorys.dailyChallengeData, info.time.Day);
        var dayFolder = GetDirectoryPath(dayName, language, Directorys.dailyChallenge);
        // Each file keeps its name and its bytes; only the folder changes.
        foreach (var path in DataFolder.Current.ListFiles(GetDirectoryPath(Directorys.dailyChallenge, language)))
            Transfer(path, () => DataFolder.Current.Write($"{dayFolder}/{Path.GetFileName(path)}", LoadBytes(path)));
    }

    /// <summary>
    /// Files that belong to no language are looked up with English and the normal mode.
    /// </summary>
    private static string RootPath(string fileName) => GetFilePath(fileName, LanguageId.English, GameMode.Normal);

    private static void Transfer(string path, Action store)
    {
        // Null means that there is no such file. An empty file is not null and is still
        // transferred.
        if (DataFolder.Current.Read(path) is null)
            return;
        // Storing comes before deleting, so an exception while storing leaves the old file in
        // place.
        store();
        DataFolder.Current.Delete(path);
    }
}
