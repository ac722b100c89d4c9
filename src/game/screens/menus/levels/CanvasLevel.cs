/*
 * Reads the player's progress when the level list opens and serves it, chapter by chapter, to the
 * cells that draw it. The canvas events set the order: Show reads progress and builds a
 * CanvasLevelContent, ShowComplete starts the light, Hide blocks scrolling, and HideComplete
 * destroys the content and drops the cached infos. Cells ask for their LevelItemInfo by index and
 * report an opened or closed chapter through SetItemExpand, so that this state outlives a cell
 * that is recycled.
 */
using Tavolin.Data;

namespace Tavolin.Screens.Menus;

/// <summary>The level list: the levels of the current language, in chapters of which at most one is open.</summary>
public sealed class CanvasLevel : StackedScreen<CanvasLevel>
{
    public const string preLevelContentName = "Pre_LevelContent";

    private const GameMode gameMode = GameMode.Normal;
    private const int NoChapter = -1;

    private LevelItemInfo?[] levelItemInfos = [];
    private CanvasLevelContent? levelContent;
    private int expandIndex;

    public CanvasLevel()
    {
        gameCanvas.EnableQuit = true;
        gameCanvas.OnShow += Show;
        gameCanvas.OnShowComplete += ShowComplete;
        gameCanvas.OnHide += Hide;
        gameCanvas.OnHideComplete += HideComplete;
    }

    public int ChapterLevelCount { get; private set; }

    public int CurrentLevel { get; private set; }

    public int UnlockLevel { get; private set; }

    public bool AllLevelComplete { get; private set; }

    public CanvasLevelContent? LevelContent => levelContent;

    public void Show()
    {
        // A list that is opened again while it still fades out would show old progress and never take input.
        HideComplete();

        var main = ControlMain.Instance;
        var chapterCount = LocalizationManager.Instance.LanguageInfo.chapter;
        ChapterLevelCount = GameConfig.Current.general.chapterLevelCount;
        // Held inside the list: with 5 chapters of 10 levels, a level of 50 becomes 49. There must
        // be at least one chapter, as Math.Clamp throws when the maximum is below the minimum.
        CurrentLevel = Math.Clamp(main.GetLevel(gameMode), 0, chapterCount * ChapterLevelCount - 1);
        UnlockLevel = main.GetUnlock(gameMode);
        AllLevelComplete = main.GetIsAllComplete(gameMode);
        expandIndex = CurrentLevel / ChapterLevelCount;
        levelItemInfos = new LevelItemInfo?[chapterCount];
        GenerateLevelContent();
        SetLevelContentScrollEnable(false);
    }

    public void ShowComplete() => levelContent?.PlayLightAnimation();

    public void Hide()
    {
        SetLevelContentScrollEnable(false);
        ControlMain.Instance.DisplayCanvasMain(false);
    }

    public void HideComplete()
    {
        levelContent?.DestroySelf();
        (levelItemInfos, levelContent) = ([], null);
    }

    public void GenerateLevelContent()
    {
        levelContent = CreateContent<CanvasLevelContent>(preLevelContentName);
        levelContent.Init(levelItemInfos.Length, expandIndex);
    }

    /// <summary>
    /// Built on first request and kept until the list closes, so that the isExpand flag stays with
    /// the chapter while cells come and go.
    /// </summary>
    public LevelItemInfo GetLevelItemInfo(int index) => levelItemInfos[index] ??= CreateLevelItemInfo(index);

    public LevelItemInfo CreateLevelItemInfo(int index)
    {
        // With 10 levels to a chapter, index 2 starts at level 20 and its range reads 21-30.
        var first = index * ChapterLevelCount;
        var clues = ControlMain.Instance.GetTips();
        var genesis = new LevelItemInfo.TipsInfo[ChapterLevelCount];
        for (var i = 0; i < genesis.Length; i++)
            genesis[i] = new LevelItemInfo.TipsInfo(first + i, $"{first + i + 1}: {clues[first + i]}");
        return new LevelItemInfo
        {
            index = index,
            title = $"{Translate("Chapter")} {index + 1}",
            titleLevel = $"{first + 1}-{first + ChapterLevelCount}",
            isExpand = index == expandIndex,
            genesis = genesis,
        };
    }

    public bool IsLastItem(int index) => index + 1 == levelItemInfos.Length;

    public void SetItemExpand(int index, bool isExpand)
    {
        if (isExpand)
            levelContent?.ExpandIndex(index);
        else
            expandIndex = NoChapter;

        // Reaches chapters whose cells are out of view too; infos not yet built are null here and
        // take their flag from expandIndex when they are built.
        foreach (var info in levelItemInfos)
            info?.isExpand = isExpand && info.index == index;
    }

    public void SetLevelContentScrollEnable(bool enable) => levelContent?.EnableScrollArea(enable);
}
