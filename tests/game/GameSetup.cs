namespace Tavolin.Tests;

/// <summary>The machine, the configuration and the stored progress that a <see cref="GameRun"/> starts with.</summary>
public sealed record GameSetup
{
    /// <summary>Every level that has a tutorial step or asks for a rating lies below this one.</summary>
    private const int LevelsWithPrompts = 40;

    public TestHost Host { get; init; } = new();

    /// <summary>Changes the configuration, at every start.</summary>
    public Action<GameConfig>? Config { get; init; }

    /// <summary>Runs before the first frame of every start: expect errors, replace resources, turn switches on.</summary>
    public Action<GameRun>? BeforeStart { get; init; }

    public bool TestPanel { get; init; }

    public LanguageId Language { get; init; } = LanguageId.English;

    /// <summary>The newest level, counted from 0. From 10 on there are adverts, the banner among them.</summary>
    public int Unlock { get; init; }

    /// <summary>The balance, in place of a new player's.</summary>
    public int? Coins { get; init; }

    /// <summary>The stock of each item, in place of a new player's.</summary>
    public int? Items { get; init; }

    /// <summary>The current theme, which the player owns.</summary>
    public int Theme { get; init; }

    /// <summary>No tutorial step and no rate box will show, and every item is enabled.</summary>
    public bool TutorialsDone { get; init; } = true;

    /// <summary>When false, the daily gift opens over the home screen.</summary>
    public bool GiftTaken { get; init; } = true;

    /// <summary>Stores anything else, through <see cref="DataManager"/>, after the progress above.</summary>
    public Action? Store { get; init; }

    /// <summary>Leaves the progress on the host's disk, as an earlier run would have.</summary>
    internal void StoreProgress()
    {
        using var earlier = new TestRun(Host);
        FileManager.InitPersistentDataPath();
        LocalizationManager.Instance.SetLocalization(Language, new Localization(), new LanguageInfo());
        DataManager.SaveFirstEnterLevel(0, GameMode.Normal);
        DataManager.DoSaveFirstInstallVersion();
        TransferFiles.CheckTransferFiles();

        DataManager.SaveLanguage();
        DataManager.SaveUnlock(Unlock, Language, GameMode.Normal);
        DataManager.SaveCurrentTheme(Theme);
        DataManager.SaveThemeUnlock(GameConfig.Current.theme.themeInfos.Select(info => info.index == 0 || info.index == Theme));
        if (Coins is { } coins)
            DataManager.SaveGold(coins);
        if (Items is { } items)
            DataManager.SaveItems.Values.ToList().ForEach(saveCount => saveCount(items));
        if (GiftTaken)
            DataManager.SaveDailyRewardTime(Clock.Now);
        if (TutorialsDone)
            StoreTutorialsDone();

        Store?.Invoke();
        earlier.Quit();
    }

    private static void StoreTutorialsDone()
    {
        for (var level = 1; level <= LevelsWithPrompts; level++)
            DataManager.SaveFirstEnterLevel(level, GameMode.Normal);
        DataManager.SaveBonusButtonGuide(true);
        FileManager.SetPrefInt(FileManager.Prefs.guideWordDefinition, 1);
        GuideStrategy.EnableAllButton();
    }
}
