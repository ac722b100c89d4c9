namespace Tavolin.Flow;

// The current language's levels, bonus dictionary and meanings.
public sealed partial class ControlMain
{
    private GameLevelData levelDatas = new();
    private CancellationTokenSource? bonusToken;
    private CancellationTokenSource? meansToken;

    private static int ShortestBonusWord => Language is LanguageId.Japanese or LanguageId.Korean ? 2 : 3;

    /// <summary>The clue of each level.</summary>
    public List<string> GetTips() => levelDatas.tips;

    /// <summary>Whether the dictionary lists the word. It lists none while it is being loaded.</summary>
    public bool CompareListBonusWord(string word) =>
        word.Length >= ShortestBonusWord
        && Volatile.Read(ref levelDatas.bonusWords)?.Contains(word.ToLowerInvariant()) == true;

    public WordMean GetWordMean(string word) => Meanings.LookUp(Volatile.Read(ref levelDatas.wordMeans), word);

    /// <summary>Cancels the last load of its kind and parses a resource on a worker. A failure leaves the record empty.</summary>
    private static void LoadOnWorker(ref CancellationTokenSource? source, string folder, Action<byte[], CancellationToken> parse)
    {
        source?.Cancel();
        source = new CancellationTokenSource();
        var (language, token) = (Language, source.Token);
        var bytes = FileManager.LoadResourceToBytes(folder, language);
        Stage.Current.Host.Workers.Run(() => Parse($"{folder}/{language}", () => parse(bytes, token)));
    }

    private static void Parse(string resource, Action parse)
    {
        try
        {
            parse();
        }
        catch (Exception failure)
        {
            Log.Error($"The resource {resource} cannot be used.", failure);
        }
    }

    private static void LocalizationInit() => DataManager.SaveLanguage();

    private static void LoadWords(GameLevelData data)
    {
        var levels = DataManager.LoadGameLevelData(Language, GameMode.Normal);
        Parse(
            $"{FileManager.Resource.levels}/{GameMode.Normal}/{Language}",
            () => LevelDataParse.LevelParse(levels, decrypt: true, out data.tips, out data.levelWords));
    }

    private void LanguageChangeHandler(LanguageInfo info)
    {
        LoadUnlockData(info.language);
        ControlNotification.Instance.LoadHintWord(info.language);
        LoadLevelDatas();
        canvasMain.SetLevel(GetUnlock(GameMode.Normal));
        canvasMain.RefreshLocalizations();
        CheckBanner();
        CheckDailyChallengeInfo();
        CheckBibleEnable();
        DataManager.SaveLanguage();
    }

    private void LoadLevelDatas()
    {
        // Each load is handed the record that it fills, so a late result can never reach that of a later language.
        levelDatas = new GameLevelData();
        LoadWords(levelDatas);
        LoadBonus(levelDatas);
        LoadMeans(levelDatas);
    }

    private void LoadBonus(GameLevelData data) => LoadOnWorker(ref bonusToken, FileManager.Resource.dict, (bytes, token) =>
        LevelDataParse.BonusWordParse(bytes, ref data.bonusWords, token));

    private void LoadMeans(GameLevelData data) => LoadOnWorker(ref meansToken, FileManager.Resource.mean, (bytes, token) =>
        LevelDataParse.MeansParse(bytes, ref data.wordMeans, token));
}
