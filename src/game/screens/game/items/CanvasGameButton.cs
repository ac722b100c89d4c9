/*
 * Owns the game screen's item row and skip button, which exist only while the canvas content is
 * shown. ShowContent builds whichever is missing, and HideContentComplete destroys both and clears
 * the fields so that the next showing builds them anew. Calls from elsewhere go through null
 * checks and do nothing while there is no content. Item counts come from DataManager, banner
 * heights from ControlAds, and the skip button's state from saved data checked against the current
 * level.
 */
namespace Tavolin.Screens.Game;

/// <summary>The game screen's button layer: the row of items and the skip-level button.</summary>
public sealed class CanvasGameButton : Singleton<CanvasGameButton>
{
    public const string preButtonContentName = "Pre_GameButtonContent";

    private GameButtonContent? buttonContent;
    private GroupItem? skipLevelButton;

    public CanvasGameButton()
    {
        (Anchor, SortingOrder, Alpha, BlocksRaycasts) = (Anchor.Fill, Layers.GameButtons, 0, false);
        gameCanvas = Add(new GameCanvas { rectContent = Add(new Node { Anchor = Anchor.Fill }) });
        gameCanvas.OnShowContent += ShowContent;
        gameCanvas.OnHideContentComplete += HideContentComplete;
    }

    public event Action? OnSkipLevelButtonShow;

    public GameCanvas gameCanvas { get; }

    private static ControlMain Control => ControlMain.Instance;

    private static LanguageId Language => LocalizationManager.Instance.Language;

    public void ShowContent()
    {
        if (buttonContent is null)
            GenerateButton();
        if (skipLevelButton is null)
            GenerateSkipLevelButton();
    }

    public void HideContentComplete()
    {
        buttonContent?.DestroySelf();
        skipLevelButton?.Node.Destroy();
        (buttonContent, skipLevelButton) = (null, null);
    }

    public void UpdateItemCount()
    {
        SetMagnifierCount(DataManager.LoadMagnifierCount());
        SetHintCount(DataManager.LoadHintCount());
        SetShuffleCount(DataManager.LoadResetCount());
    }

    public void SetMagnifierCount(int count) => buttonContent?.SetMagnifierCount(count);

    public void SetHintCount(int count) => buttonContent?.SetHintCount(count);

    public void SetShuffleCount(int count) => buttonContent?.SetShuffleCount(count);

    /// <summary>The bonus button; the layer itself while there is no row.</summary>
    public Node GetButtonBonusTransform() => buttonContent?.GetButtonBonusTransform() ?? this;

    public void PlayAnimationBonusExist() => buttonContent?.buttonBonus.PlayAnimationBonusExist();

    public void PlayAnimationBonusBurst() => buttonContent?.buttonBonus.PlayAnimationBonusBurst();

    public void RandomHintJiggle() => buttonContent?.RandomHintJiggle();

    public void ShowSkipLevelButton()
    {
        // Without a button the event is not raised either, so listeners hear of it only when there
        // is something to show.
        if (skipLevelButton is null)
            return;

        skipLevelButton.Show();
        OnSkipLevelButtonShow?.Invoke();
    }

    public void HideSkipLevelButton() => skipLevelButton?.Hide();

    public void SetSkipLevelButtonEnable(SkipLevelButtonListenerBase.Data data)
    {
        // Saved per language and game mode, even while no button exists; GenerateSkipLevelButton
        // checks the saved value when it builds one.
        DataManager.SaveData(FileManager.Prefs.skipLevelButtonEnable, data, Language, Control.GameModeInfo);
        // The new data alone does not decide: the mode and level conditions are checked again as
        // well.
        if (IsEnableSkipLevelButton())
            ShowSkipLevelButton();
        else
            HideSkipLevelButton();
    }

    public bool IsEnableSkipLevelButton()
    {
        var mode = Control.GameModeInfo;
        var level = Control.GetLevel(mode);
        // The skip is offered only on the newest unlocked level of an unfinished mode, not on a
        // replayed level or a daily challenge.
        if (mode == GameMode.DailyChallenge || Control.GetIsAllComplete(mode) || level != Control.GetUnlock(mode))
            return false;

        var none = SkipLevelButtonListenerBase.Data.DefaultValue;
        var stored = DataManager.LoadData(FileManager.Prefs.skipLevelButtonEnable, none, Language, mode);
        // The saved level is the last one the offer covers: with 12 saved, level 12 shows the
        // button and level 13 does not.
        return stored.level >= level;
    }

    protected override void Start()
    {
        DataManager.UpdateItemCount += UpdateItemCount;
        Add(new BannerWatcher(OnBannerVisibility, OnBannerInvisibility));
        UpdateItemCount();
    }

    /// <summary>
    /// The event belongs to the DataManager type, so a handler left on it would keep this node
    /// referenced after its destruction.
    /// </summary>
    protected override void OnDestroy() => DataManager.UpdateItemCount -= UpdateItemCount;

    private void OnBannerVisibility(float height) => buttonContent?.SetOffset(height);

    /// <summary>
    /// Passes the height negated, the counterpart of what OnBannerVisibility passes.
    /// </summary>
    private void OnBannerInvisibility(float height) => buttonContent?.SetOffset(-height);

    private void GenerateButton()
    {
        buttonContent = GameButtonContent.Template.Instantiate(gameCanvas.rectContent);
        buttonContent.Init();
        // A banner that came up before the row was built has already raised its event, so its
        // present height is read here.
        buttonContent.SetOffset(ControlAds.Instance.ShownBannerHeight);
    }

    private void GenerateSkipLevelButton()
    {
        skipLevelButton = gameCanvas.rectContent.Add(new ButtonSkipLevel()).groupItem;
        // Init comes before the first Show, and the saved state then decides whether the new
        // button appears.
        skipLevelButton.Init();
        if (IsEnableSkipLevelButton())
            ShowSkipLevelButton();
    }
}
