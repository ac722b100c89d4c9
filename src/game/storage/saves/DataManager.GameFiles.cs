using Tavolin.Strategy;
using static Tavolin.Storage.FileManager;

namespace Tavolin.Storage;

// The running game: each language and mode has its own, in its own folder.
public static partial class DataManager
{
    private const int NoNumber = -1;
    private const StringSplitOptions SplitOptions = StringSplitOptions.RemoveEmptyEntries;

    // Null splits at every white space.
    private static readonly char[]? Blanks = null;

    public static string GetModeGameDirectory() =>
        GameSlot.Current.Mode == GameMode.DailyChallenge
            ? $"{Directorys.dailyChallenge}/{Numbered(Directorys.dailyChallengeData, GameSlot.Current.DailyChallengeDay)}"
            : GetModeHead(GameSlot.Current.Mode);

    public static string GetGameFilePath(string fileName) =>
        FileManager.GetFilePath(fileName, CurrentLanguage, GetModeGameDirectory());

    public static void SaveGameData(GameCore game) => SaveGameFile(Files.gameData, game.ToJson());

    /// <summary>The saved board, or null when there is none that could be played.</summary>
    public static GameCore? LoadGameData() => LoadGameFile(Files.gameData, null, ParseBoard);

    /// <summary>Stores the level that the saved board belongs to; -1 says that no game is saved.</summary>
    public static void SaveGameLevel(int level) => SaveGameFile(Files.gameLevel, Number(level));

    public static int LoadGameLevel(int defaultValue = NoNumber) => LoadGameFile(Files.gameLevel, defaultValue, ParseInt);

    /// <summary>Stores the level's bonus words. With <paramref name="isClear"/> the given list is emptied first.</summary>
    public static void SaveListBonusWords(List<string> words, bool isClear)
    {
        if (isClear)
            words.Clear();
        SaveGameFile(Files.bonusWords, string.Join(' ', words));
    }

    /// <summary>The level's bonus words, each once: a second blank, a line end or a repeat in the file adds no word.</summary>
    public static List<string> LoadListBonusWords() =>
        LoadGameFile<List<string>>(Files.bonusWords, [], text => [.. text.Split(Blanks, SplitOptions).Distinct()]);

    public static void SaveGoldQuadPoint(Dictionary<Point, bool> points) =>
        SaveGameFile(Files.goldQuadPoint, StoredJson.Write(points.Keys.Select(point => point.ToString()).ToArray()));

    public static Dictionary<Point, bool> LoadGoldQuadPoint() => LoadGameFile(Files.goldQuadPoint, [], ParsePoints);

    public static void SaveGameComplete(bool[] flags) =>
        DataFolder.Current.Write(GetGameFilePath(Files.gameComplete), Array.ConvertAll(flags, Convert.ToByte));

    public static bool[]? LoadGameComplete() =>
        LoadBytes(GetGameFilePath(Files.gameComplete)) is { Length: > 0 } bytes
            ? Array.ConvertAll(bytes, flag => flag == 1)
            : null;

    public static void SaveMagnifiterNoSave(int count) =>
        SaveGameFile(Files.magnifiterNo, count == NoNumber ? "" : Number(count));

    public static int LoadMagnifiterNoSave() => LoadGameFile(Files.magnifiterNo, NoNumber, ParseInt);

    public static void ClearMagnifiterNoSave() => SaveMagnifiterNoSave(NoNumber);

    public static void ClearAllDailyChallengeData(IEnumerable<LanguageInfo> languages)
    {
        foreach (var info in languages)
            ClearDailyChallengeData(info.language);
    }

    /// <summary>The enciphered level text of a language and mode.</summary>
    public static byte[] LoadGameLevelData(LanguageId language, GameMode mode) =>
        LoadResourceToBytes($"{ContrastStrategy.GetKey(Resource.levels, language)}/{mode}", language);

    /// <summary>The hand-made layout at a resource path, or null when none that could be played is packaged there.</summary>
    public static GameCore? LoadLevelPreset(string path)
    {
        try
        {
            return LoadResource<string>(path) is { } json ? ParseLayout(json) : null;
        }
        catch (Exception failure) when (IsDecodingFailure(failure))
        {
            Log.Error($"The layout {path} cannot be used: {failure.Message}");
            return null;
        }
    }

    internal static void ClearDailyChallengeData(LanguageId language) =>
        DataFolder.Current.DeleteFolder(GetDirectoryPath(Directorys.dailyChallenge, language));

    private static void SaveGameFile(string fileName, string text) => DataFolder.Current.Write(GetGameFilePath(fileName), text);

    private static T LoadGameFile<T>(string fileName, T defaultValue, Func<string, T> decode) =>
        LoadText(GetGameFilePath(fileName), defaultValue, decode);

    private static GameCore? ParseBoard(string json) =>
        GameCore.TryFromJson(json, out var game, out var problem) ? game : throw new FormatException(problem);

    // A saved board may be waiting for a shuffle; a layout must be good as it stands.
    private static GameCore ParseLayout(string json)
    {
        var layout = GameCore.FromJson(json);
        var check = layout.Validate();
        return check.IsPlayable ? layout : throw new FormatException($"It is not playable. {check}");
    }

    private static Dictionary<Point, bool> ParsePoints(string json) =>
        StoredJson.Read<string?[]>(json)
            .Select(text => Point.StringToPoint(text ?? ""))
            .Distinct()
            .ToDictionary(point => point, _ => true);
}
