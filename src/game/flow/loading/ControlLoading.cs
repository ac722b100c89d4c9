/*
 * Prepares the first data, builds the game scene and hands over to it. Start reads the resource
 * files itself and leaves their parsing to a worker, while one routine downloads the online
 * configuration. A second routine waits for both, passes the collected data to the loading canvas
 * and builds the scene step by step. It then sets a flag, which the spinner's loop callback picks
 * up at the end of a turn to load the scene. A resource that is missing or cannot be parsed ends
 * this path with a failure display.
 */
using Tavolin.Configure;
using static Tavolin.Storage.FileManager;

namespace Tavolin.Flow;

/// <summary>Does what must be done before the game scene may start, and then starts it.</summary>
public sealed class ControlLoading(CanvasLoading canvasLoading, Func<IEnumerable<Node?>> buildGameScene) : Node
{
    /// <summary>The stopwatch that runs from the release of the game scene to the home screen's first frame.</summary>
    public const int SceneChangeWatch = 100;

    private const int FirstRunMarker = 0;

    private readonly PreloadData preloadData = new();

    // The worker writes the mark last, which publishes the failure and everything it parsed.
    private volatile bool isLoadInfoComplete;
    private string? failedResource;

    private bool isLoadConfigComplete;
    /// <summary>
    /// The text may be null, so the flag and not the text tells whether the download has ended.
    /// </summary>
    private string? downloadedConfig;
    private bool allowSceneActivation;
    private Node? gameScene;

    protected override void Start()
    {
        var analytics = GameConfig.Current.analytics;
        FlurryAnalyticsManager.Initialize(analytics.iosKey, analytics.androidKey);
        InitPersistentDataPath();
        ControlLocalization.Instance.InitLanguageInfo();
        var language = ControlLocalization.Instance.GetCanUseLanguage(DataManager.LoadLanguage());
        var isFirst = CheckInit(language);
        TransferFiles.CheckTransferFiles();

        // Both routines are started before the files are read. The scene routine cannot get past
        // its first wait until the worker started by LoadingInfo has set its mark.
        StartRoutine(StartSceneLoading());
        StartRoutine(LoadConfigOnLine());

        var texts = LoadResourceToBytes(Resource.localizations, language);
        var levels = DataManager.LoadGameLevelData(language, GameMode.Normal);
        var meanings = LoadResourceToBytes(Resource.mean, language);
        var dictionary = LoadResourceToBytes(Resource.dict, language);
        PreloadControlMainInfo(isFirst);
        LoadingInfo(language, texts, levels, meanings, dictionary);

        // The worker may still be parsing, so nothing from here on may count on the parsed texts.
        ControlLocalization.Instance.LoadLocalizationSprites(language);
        ControlTheme.Instance.Init();
        ControlNotification.Instance.LoadHintWord(language);
    }

    /// <summary>The duties of a first run. Answers whether this is one.</summary>
    private static bool CheckInit(LanguageId language)
    {
        // A player who has only lost the marker keeps their items and their place.
        var isFirst = FirstEntry.Claim(FirstRunMarker, GameMode.Normal) && !HasPref(Prefs.firstInstallVersion);
        if (isFirst)
        {
            DataManager.DoSaveFirstInstallVersion();
            FlurryAnalyticsManager.LogPageLoading();
            foreach (var saveCount in DataManager.SaveItems.Values)
                saveCount(GameConfig.Current.game.initialItem);
        }

        ContrastStrategy.InitUser(language);
        return isFirst;
    }

    private void PreloadControlMainInfo(bool isFirst)
    {
        preloadData.IsFirst = isFirst;
        DataManager.SaveFirstOpenTime();
        preloadData.ChallengeInfo = DataManager.LoadDailyChallengeInfo();
    }

    private void LoadingInfo(LanguageId language, byte[] texts, byte[] levels, byte[] meanings, byte[] dictionary)
    {
        // Looked up here, so the worker uses the captured objects and does not reach for Instance
        // itself.
        var (localization, data) = (ControlLocalization.Instance, preloadData.LevelDatas);
        (string Folder, byte[] Bytes, Action<byte[]> Parse)[] steps =
        [
            (Resource.localizations, texts, bytes => localization.InitLanguage(language, Localization.Parse(bytes))),
            ($"{Resource.levels}/{GameMode.Normal}", levels, bytes =>
                LevelDataParse.LevelParse(bytes, decrypt: true, out data.tips, out data.levelWords)),
            (Resource.mean, meanings, bytes => LevelDataParse.MeansParse(bytes, ref data.wordMeans)),
            (Resource.dict, dictionary, bytes => LevelDataParse.BonusWordParse(bytes, ref data.bonusWords)),
        ];

        Stage.Current.Host.Workers.Run(() =>
        {
            foreach (var (folder, bytes, parse) in steps)
            {
                // The first failure ends the run, so failedResource names the earliest one. The
                // mark below is still set, or the scene routine would wait for ever.
                if (!TryParse($"{folder}/{language}", bytes, parse))
                    break;
            }

            isLoadInfoComplete = true;
        });
    }

    private bool TryParse(string resource, byte[] bytes, Action<byte[]> parse)
    {
        try
        {
            // An empty array becomes an exception, so it is logged and reported like a parse
            // error. The catch takes every type, because an exception that got out would skip the
            // worker's mark.
            parse(bytes.Length > 0 ? bytes : throw new InvalidDataException("It is missing or empty."));
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"The resource {resource} cannot be used.", failure);
            failedResource = resource;
            return false;
        }
    }

    private IEnumerator<Wait> LoadConfigOnLine() =>
        OnlineDocument.Download(text => (downloadedConfig, isLoadConfigComplete) = (text, true));

    private IEnumerator<Wait> StartSceneLoading()
    {
        // The callback runs after each turn and does nothing until the flag is set, so after a
        // failure the spinner does not lead to the scene.
        canvasLoading.DoLoadingAnimation().SetLoops(Tween.Forever).OnLoop(CheckAllowSceneActivation);

        yield return Wait.Until(() => isLoadInfoComplete);
        if (failedResource is not null)
        {
            canvasLoading.ShowFailure(failedResource);
            yield break;
        }

        yield return Wait.Until(() => isLoadConfigComplete);
        preloadData.ConfigOnline = OnlineDocument.Adopt(downloadedConfig);
        canvasLoading.PreloadData = preloadData;
        yield return Wait.Frame;

        // While the spinner turns, a step a frame, so that no frame bears the first use of every part at once.
        using var steps = buildGameScene().GetEnumerator();
        // A null element means that more steps follow, and the first node is the scene: null,
        // null, node takes two frame waits. If the steps end without a node, or a file is missing,
        // the flag stays unset.
        while (TryBuildStep(steps))
        {
            if (steps.Current is { } built)
            {
                gameScene = built;
                allowSceneActivation = true;
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private void CheckAllowSceneActivation()
    {
        if (!allowSceneActivation)
            return;

        // Cleared first, so the scene is released once. The endless animation is then ended, and a
        // single last one plays before the load.
        allowSceneActivation = false;
        canvasLoading.rectLoading.KillTweens();
        canvasLoading.DoLoadingAnimation().OnComplete(() =>
        {
            TestUtility.StartWatch(SceneChangeWatch);
            Stage.Current.LoadScene(() => gameScene!);
        });
    }

    /// <summary>Takes a step, or shows which resource is missing and answers false.</summary>
    private bool TryBuildStep(IEnumerator<Node?> steps)
    {
        // C# allows no yield return inside a try block with a catch, so the routine takes its
        // steps through this method. Other exceptions, and one without a file name, pass through.
        try
        {
            return steps.MoveNext();
        }
        catch (FileNotFoundException failure) when (failure.FileName is { } resource)
        {
            Log.Error($"The resource {resource} cannot be used.", failure);
            canvasLoading.ShowFailure(resource);
            return false;
        }
    }
}
