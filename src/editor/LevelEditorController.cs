/*
 * Drives the level editor's screen from the choice of a level to its display on the grid. The
 * input handlers only store what the designer picked in the select and input fields;
 * LoadSelectedLevel turns that choice into the current language, mode and level, and LoadGameData
 * then fetches the preset or builds a new game. From there ShowSubLevel sets the index of the
 * visible board, and UpdateSubLevel redraws from it. Init has to fill gameDatas before anything
 * else, because the dropdowns, the level counts, the words and the clues are all read from it.
 */
using System.Globalization;

namespace Tavolin.LevelEditor;

/// <summary>The editor's one screen: picks a level, shows one of its sub-levels at a time and saves it as a preset.</summary>
public sealed partial class LevelEditorController : Singleton<LevelEditorController>
{
    private const string LevelKey = "Level";
    private const string PlainLevelText = "Level {0}";

    private static readonly IntVector2 DefaultSize = new(5, 5);

    /// <summary>
    /// Ordered, because the language dropdown reports a position, which OnLanguageChanged looks up
    /// here with GetAt. The options are built from the same keys in the same order.
    /// </summary>
    private OrderedDictionary<LanguageId, (GameLevelData Levels, Localization Texts)> gameDatas = [];
    /// <summary>
    /// The select fields hold what the controls say, the current properties what is loaded. The two
    /// differ between a new choice and the next load, so code that works on the visible level must
    /// read the current ones.
    /// </summary>
    private LanguageId selectLanguage = LanguageId.Unknown;
    private GameMode selectGameMode;
    /// <summary>
    /// The three inputs use 0 for an empty field. The level counts from 1 here, unlike
    /// currentLevel.
    /// </summary>
    private int inputLevel;
    private int inputWidth;
    private int inputHeight;
    /// <summary>
    /// An index into subLevelStack, whose last entry is the first board: with 3 boards, index 2 is
    /// board 1 and index 0 is board 3.
    /// </summary>
    private int currentSubLevelIndex;

    public LanguageId currentLanguage { get; private set; } = LanguageId.Unknown;

    public GameMode currentGameMode { get; private set; }

    /// <summary>Counts from 0; the fields, the title and the log count from 1.</summary>
    public int currentLevel { get; private set; }

    public GameCore? currentGameData { get; private set; }

    public GameCore.SubLevel? currentSubLevel => currentGameData?.subLevelStack[currentSubLevelIndex];

    private string LevelName => $"{currentLanguage} {currentGameMode} level {currentLevel + 1}";

    public void InitGameLevelDatasAndLocalizations() => gameDatas = UtilityTools.LoadDatas(GameMode.Normal);

    public void OnLanguageChanged(int index)
    {
        selectLanguage = gameDatas.GetAt(index).Key;
        dropdownMode.Options = CountLevels(selectLanguage, GameMode.Normal) > 0 ? [nameof(GameMode.Normal)] : [];
        selectGameMode = GameMode.Normal;
    }

    /// <summary>
    /// The cast takes the dropdown's position for the enum's value, so the options must stand in
    /// the order of the GameMode values.
    /// </summary>
    public void OnGameModeChanged(int index) => selectGameMode = (GameMode)index;

    public void OnLevelChanged(string text) => ReadNumber(text, inputFieldLevel, "Level", ref inputLevel);

    public void OnWidthChanged(string text) => ReadSide(text, inputFieldWidth, "Width", ref inputWidth);

    public void OnHeightChanged(string text) => ReadSide(text, inputFieldHeight, "Height", ref inputHeight);

    /// <summary>
    /// The load is handed to CheckDirty as a callback, so it need not have happened when this
    /// returns. The language is still Unknown when no level file could be used, and then there is
    /// nothing to load.
    /// </summary>
    public void OnClickLoad()
    {
        if (selectLanguage != LanguageId.Unknown)
            StartRoutine(CheckDirty(LoadSelectedLevel));
    }

    /// <summary>
    /// currentLevel counts from 0 and the argument from 1, so the same number means the level
    /// before. With level 5 shown, currentLevel is 4: this asks for 4, and OnClickNext for 6.
    /// LoadSelectedLevel clamps what falls off either end.
    /// </summary>
    public void OnClickPrevious() => LoadLevelNumber(currentLevel);

    public void OnClickNext() => LoadLevelNumber(currentLevel + 2);

    // The first sub-level is the top of the stack, which is the end of the list.
    public void OnClickSubPrevious() => ShowSubLevel(currentSubLevelIndex + 1);

    public void OnClickSubNext() => ShowSubLevel(currentSubLevelIndex - 1);

    public void OnClickReset()
    {
        if (currentGameData is not { subLevelStack: var stack })
            return;

        // The words stay and only the board is built anew, in the size that the fields give at
        // this moment.
        stack[currentSubLevelIndex] = new GameCore.SubLevel(currentLevel, stack[currentSubLevelIndex].wordDatas, GetSize());
        UpdateSubLevel();
        SetDirty();
        LogManager.Log($"{LevelName} preset reset.");
    }

    /// <summary>The rows and columns of a new grid.</summary>
    public IntVector2 GetSize() => inputHeight != 0 && inputWidth != 0 ? new IntVector2(inputHeight, inputWidth) : DefaultSize;

    /// <summary>
    /// Null stands for a mode without levels. In Normal mode the language must be a key of
    /// gameDatas and the level a valid index from 0, or the lookup throws.
    /// </summary>
    public List<List<WordData>>? GetWords(LanguageId language, GameMode mode, int level) =>
        mode == GameMode.Normal ? gameDatas[language].Levels.levelWords[level] : null;

    public string? GetClue(LanguageId language, GameMode mode, int level) =>
        mode == GameMode.Normal ? gameDatas[language].Levels.tips[level] : null;

    public void LoadGameData()
    {
        if (GetWords(currentLanguage, currentGameMode, currentLevel) is not { } words)
            return;

        // A preset wins over the level file. Without a usable one the game starts from the file's
        // words; after LoadSelectedLevel has emptied the size fields, that means boards of the
        // default size.
        currentGameData = UtilityTools.LoadGameData(currentLanguage, currentGameMode, currentLevel)
            ?? new GameCore(currentLevel, words, GetSize());
        // Opens the first board, at the end of the list. The game must be assigned before this, as
        // ShowSubLevel reads it.
        ShowSubLevel(currentGameData.subLevelStack.Count - 1);
        WarnIfOutdated(currentGameData);
    }

    public void UpdateSubLevel()
    {
        UpdateLevelText();
        GenerateLetterAndTile();
    }

    public void UpdateLevelText()
    {
        if (currentGameData is not { subLevelStack.Count: var count })
            return;

        // The language may have no text for the key, or no texts at all; both fall back to the
        // plain format.
        var format = gameDatas[currentLanguage].Texts.localization?.GetValueOrDefault(LevelKey) ?? PlainLevelText;
        // A plain replacement instead of string.Format, so other braces in a translated text
        // cannot throw. The second board of level 3 turns "Level {0}" into "Level 3-2".
        textLevel.Value = format.Replace("{0}", SubLevelName(currentGameData, currentSubLevelIndex), StringComparison.Ordinal);
        textClue.Value = GetClue(currentLanguage, currentGameMode, currentLevel) ?? "";
        textWords.Value = $"{currentLanguage} words, board {count - currentSubLevelIndex} of {count}";
        // The alpha only dims a button at the end of the list. A click on it still arrives, and
        // the clamp in ShowSubLevel keeps the index in range.
        buttonSubPrevious.Alpha = currentSubLevelIndex < count - 1 ? 1 : EditorControls.IdleAlpha;
        buttonSubNext.Alpha = currentSubLevelIndex > 0 ? 1 : EditorControls.IdleAlpha;
    }

    protected override void Start()
    {
        Init();
        Stage.Current.QuitApproval = ApproveQuit;
    }

    /// <summary>An empty field is 0. Any other text that is not a number gives way to the value before it.</summary>
    private static void ReadNumber(string text, TextField field, string name, ref int value)
    {
        // TryParse also refuses a number too large for an int, which then counts as no number.
        // Writing the value back tidies the field: "07" becomes "7", and "0" becomes empty.
        if (string.IsNullOrWhiteSpace(text))
            value = 0;
        else if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            value = number;
        else
            MessageLog.Warn($"The {name} field takes a whole number, not \"{text}\".");
        ShowNumber(field, value);
    }

    private static void ReadSide(string text, TextField field, string name, ref int value)
    {
        // Works on a copy, so a number out of range never reaches the stored value. If 8 is stored
        // and -3 is typed, ReadNumber accepts -3 into the copy, the range check refuses it, and
        // the last line puts 8 back in the field. Zero passes, as it stands for an empty field.
        var side = value;
        ReadNumber(text, field, name, ref side);
        if (side is >= 0 and <= LetterTileArea.LongestSide)
            value = side;
        else
            MessageLog.Warn($"The {name} field takes a number from 1 to {LetterTileArea.LongestSide}, not {side}.");
        ShowNumber(field, value);
    }

    private static void ShowNumber(TextField field, int value) =>
        field.Value = value == 0 ? "" : value.ToString(CultureInfo.InvariantCulture);

    private void Init()
    {
        InitGameLevelDatasAndLocalizations();
        dropdownMode.Changed += OnGameModeChanged;
        dropdownLanguage.Options = [.. gameDatas.Keys.Select(language => language.ToString())];
        dropdownLanguage.Changed += OnLanguageChanged;
        // Chooses the first language by hand, which also fills the mode dropdown. Without this
        // choice the OnClickLoad at the end of Init would do nothing.
        if (gameDatas.Count > 0)
            OnLanguageChanged(0);
        else
            MessageLog.Warn($"No levels in {UtilityTools.GetLevelDirectoryPath(GameMode.Normal)}. Try --root DIR.");

        inputFieldLevel.EditEnded += OnLevelChanged;
        inputFieldWidth.EditEnded += OnWidthChanged;
        inputFieldHeight.EditEnded += OnHeightChanged;
        buttonLoad.Clicked += OnClickLoad;
        buttonPreview.Clicked += OnClickPreview;
        buttonPrevious.Clicked += OnClickPrevious;
        buttonNext.Clicked += OnClickNext;
        buttonReset.Clicked += OnClickReset;
        buttonSave.Clicked += OnClickSave;
        buttonSubPrevious.Clicked += OnClickSubPrevious;
        buttonSubNext.Clicked += OnClickSubNext;
        OnClickLoad();
    }

    private int CountLevels(LanguageId language, GameMode mode) =>
        mode == GameMode.Normal ? gameDatas[language].Levels.levelWords.Count : 0;

    /// <summary>
    /// Turns the index round to count from 1 at the top of the stack: in level 3 with 2 boards,
    /// index 1 is "3-1" and index 0 is "3-2".
    /// </summary>
    private string SubLevelName(GameCore game, int index) => $"{currentLevel + 1}-{game.subLevelStack.Count - index}";

    private void LoadLevelNumber(int number)
    {
        ShowNumber(inputFieldLevel, inputLevel = number);
        OnClickLoad();
    }

    private void LoadSelectedLevel()
    {
        var count = CountLevels(selectLanguage, selectGameMode);
        // Leaves the visible level as it is. It also protects the clamp below, which throws when
        // its upper bound is less than 1.
        if (count == 0)
        {
            var path = UtilityTools.GetLevelFilePath(selectLanguage, selectGameMode);
            MessageLog.Warn($"{UtilityTools.ShortPath(path)} holds no level.");
            return;
        }

        // From here the old level is given up. The number is clamped before it becomes an index:
        // of 40 levels, 99 loads index 39 and an empty field index 0, and the field then shows 40
        // or 1.
        isDirty = false;
        (currentLanguage, currentGameMode, currentLevel) = (selectLanguage, selectGameMode, Math.Clamp(inputLevel, 1, count) - 1);
        ShowNumber(inputFieldLevel, inputLevel = currentLevel + 1);
        ShowNumber(inputFieldWidth, inputWidth = 0);
        ShowNumber(inputFieldHeight, inputHeight = 0);
        LoadGameData();
        LogManager.Log($"{LevelName} loaded.");
    }

    /// <summary>
    /// Each change of board comes through here, so the index fits the stack whatever number is
    /// passed. The stack must hold at least one board, since the clamp throws on an empty range.
    /// </summary>
    private void ShowSubLevel(int index)
    {
        if (currentGameData is null)
            return;

        currentSubLevelIndex = Math.Clamp(index, 0, currentGameData.subLevelStack.Count - 1);
        UpdateSubLevel();
    }
}
