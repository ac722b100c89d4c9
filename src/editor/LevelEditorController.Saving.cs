namespace Tavolin.LevelEditor;

public sealed partial class LevelEditorController
{
    private bool firstQuit = true;
    private bool enableQuit;

    /// <summary>Whether a load or a quit saves the changes first. Without it, both are dropped until they are saved.</summary>
    public bool autoSave { get; set; }

    public bool isDirty { get; private set => field = markUnsaved.Active = value; }

    public static void SetDirty() => Instance.isDirty = true;

    public static void ClearDirty() => Instance.isDirty = false;

    public void OnClickSave()
    {
        if (currentGameData is null
            || !UtilityTools.SaveGameData(currentLanguage, currentGameMode, currentLevel, currentGameData))
            return;

        LogManager.Log($"{LevelName} preset saved.");
        WarnIfUnfinished(currentGameData);
        WarnIfOutdated(currentGameData);
        ClearDirty();
    }

    /// <summary>Runs the action, but only once no change can be lost by it.</summary>
    public IEnumerator<Wait> CheckDirty(Action action)
    {
        if (isDirty && autoSave)
            yield return Wait.For(SaveDirtyData());

        if (isDirty)
            firstQuit = true;
        else
            action();
    }

    public IEnumerator<Wait> SaveDirtyData()
    {
        if (!isDirty)
            yield break;

        OnClickSave();
        yield return Wait.Frame;
    }

    /// <summary>A signal ends the program without asking the guard, and leaves no frame to wait for.</summary>
    protected override void OnApplicationQuit()
    {
        if (isDirty && autoSave && !enableQuit)
            OnClickSave();
    }

    private bool ApproveQuit()
    {
        if (firstQuit)
        {
            firstQuit = false;
            StartRoutine(GuardQuit());
        }

        return enableQuit;
    }

    private IEnumerator<Wait> GuardQuit()
    {
        yield return Wait.For(CheckDirty(Quit));

        // Changes that outlast an automatic save cannot be written, and must not hold the window open for ever.
        if (isDirty && autoSave
            && OpenWindow.MessageBox(
                $"{LevelName} could not be saved, so closing now loses its changes. The log says why.",
                EditorApp.Title,
                "Keep editing",
                "Close anyway") == 1)
        {
            Quit();
        }
    }

    private void Quit() => enableQuit = Stage.Current.QuitRequested = true;

    private void WarnIfUnfinished(GameCore game)
    {
        var boards = game.Validate().UnfinishedWords
            .GroupBy(word => word.SubLevelIndex)
            .OrderByDescending(board => board.Key)
            .Select(board => $"{SubLevelName(game, board.Key)} {string.Join(", ", board.Select(Describe))}")
            .ToList();
        if (boards.Count > 0)
            MessageLog.Warn($"Unfinished, so not in the game yet: {string.Join("; ", boards)}.");

        static string Describe(UnfinishedWord word) =>
            word.MissingLetters > 0 ? word.Word.content : $"{word.Word.content} (broken path)";
    }

    /// <summary>A preset carries its own words, and the content builder leaves it out when the level's have changed.</summary>
    private void WarnIfOutdated(GameCore game)
    {
        var presetWords = Enumerable.Reverse(game.subLevelStack).Select(subLevel => subLevel.wordDatas);
        var levelWords = GetWords(currentLanguage, currentGameMode, currentLevel) ?? [];
        if (game.gameLevel == currentLevel && presetWords.Select(Spell).SequenceEqual(levelWords.Select(Spell)))
            return;

        var path = UtilityTools.ShortPath(UtilityTools.GetPresetFilePath(currentLanguage, currentGameMode, currentLevel));
        MessageLog.Warn($"{path} was made for other words or another level, so the game leaves it out. Delete it to start anew.");

        static string Spell(List<WordData> group) => string.Join(' ', group.Select(word => word.content));
    }
}
