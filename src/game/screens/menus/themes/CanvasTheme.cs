/*
 * Runs the theme shop's two pages: the list, made anew on each Show, and the preview of a locked
 * theme, made when ShowPreview is called. Canvas events drive the list's life and its mask, which
 * is switched on before a movement and off once it completes. ShowPreview fades the list out and
 * puts the previewed theme on; HidePreview reverses this, and goes back to the earlier theme
 * unless SetIsUnlockPreview has reported a purchase. While a preview is open, its own fades decide
 * when the mask comes off.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The theme shop: the list of themes, and the live preview of one that is still locked.</summary>
public sealed class CanvasTheme : StackedScreen<CanvasTheme>
{
    public const string preThemeContentName = "Pre_ThemeContent";
    public const string preThemePreviewName = "Pre_ThemePreview";

    private CanvasThemeContent? themeContent;
    private CanvasThemePreview? themePreview;
    private bool isUnlockPreview;

    public CanvasTheme()
    {
        gameCanvas.OnShow += Show;
        gameCanvas.OnShowComplete += ShowComplete;
        gameCanvas.OnHide += Hide;
        gameCanvas.OnHideComplete += HideComplete;
        gameCanvas.OnShowContent += ShowContent;
        gameCanvas.OnShowContentComplete += ShowContentComplete;
        gameCanvas.OnHideContent += HideContent;
        gameCanvas.OnHideContentComplete += HideContentComplete;
        gameCanvas.OnEscape += HidePreview;
    }

    public bool isShowPreview => themePreview is not null;

    /// <summary>Tells the shop that the previewed theme has been bought, so that closing the preview keeps it.</summary>
    public void SetIsUnlockPreview(bool unlock) => isUnlockPreview = unlock;

    public void Show()
    {
        gameCanvas.EnableQuit = true;

        // A list that is still fading out marks the theme that was in use before the last choice.
        HideComplete();
        GenerateThemeContent();
        SetThemeContentMaskEnable(true);
    }

    public void ShowComplete() => SetThemeContentMaskEnable(false);

    public void Hide()
    {
        SetThemeContentMaskEnable(true);
        ControlMain.Instance.DisplayCanvasMain(false);
    }

    public void HideComplete()
    {
        themeContent?.DestroySelf();
        themeContent = null;
    }

    public void ShowContent() => SetListMaskEnable(true);

    public void ShowContentComplete() => SetListMaskEnable(false);

    public void HideContent() => SetListMaskEnable(true);

    public void HideContentComplete() => SetListMaskEnable(false);

    /// <summary>
    /// The mask switched on here comes off again when the preview's fade completes and calls
    /// SetThemeContentMaskEnable(false).
    /// </summary>
    public void ShowPreview(ThemeInfo themeInfoPreview)
    {
        gameCanvas.EnableQuit = gameCanvas.EnableBlackBackground = false;
        ControlCanvas.Instance.HideBlackBackground();
        themeContent?.Hide();
        // Has to come before ChangeTheme below: GenerateThemePreview records the current theme,
        // which HidePreview later restores.
        themePreview ??= GenerateThemePreview(themeInfoPreview);
        themePreview.Show();
        SetThemeContentMaskEnable(true);
        ControlTheme.Instance.ChangeTheme(themeInfoPreview, true);
    }

    /// <summary>
    /// Also the handler of the canvas's escape event, so it must do nothing when no preview is
    /// open.
    /// </summary>
    public void HidePreview()
    {
        if (themePreview is not { } preview)
            return;

        // Let go at once: a theme tapped while this preview still fades out gets one of its own.
        themePreview = null;
        gameCanvas.EnableQuit = gameCanvas.EnableBlackBackground = true;
        ControlCanvas.Instance.ShowBlackBackground(gameCanvas);
        themeContent?.Show();
        preview.Hide();
        SetThemeContentMaskEnable(true);
        // After a purchase the previewed theme stays on, so neither the escape sound nor the
        // change back is wanted.
        if (!isUnlockPreview)
        {
            ControlSound.Instance.PlayPageEscape();
            ControlTheme.Instance.ChangeTheme(preview.GetThemeInfoCurrent(), false);
        }

        // Cleared for the next preview, which would otherwise keep its theme without having been
        // bought.
        isUnlockPreview = false;
    }

    /// <summary>
    /// The current theme's index serves as a position in themeInfos, and the unlock flags are
    /// matched to that array by position too.
    /// </summary>
    public void GenerateThemeContent()
    {
        var themes = ControlTheme.Instance;
        themeContent = CreateContent<CanvasThemeContent>(preThemeContentName);
        themeContent.Init(GameConfig.Current.theme.themeInfos, themes.GetCurrentTheme().index, themes.GetUnlockThemes());
        themeContent.contentBannerMask.Init(CanvasBackground.Instance.BackgroundSize);
    }

    public CanvasThemePreview GenerateThemePreview(ThemeInfo theme)
    {
        var preview = CreateContent<CanvasThemePreview>(preThemePreviewName);
        preview.Init(ControlTheme.Instance.GetCurrentTheme(), theme);
        return preview;
    }

    public void SetThemeContentMaskEnable(bool enable) =>
        themeContent?.KeepAboveBanner(enable, ControlAds.Instance.ShownBannerHeight);

    public void PreLoad()
    {
        PreLoadContent(preThemeContentName);
        PreLoadContent(preThemePreviewName);
    }

    protected override void Start() => PreLoad();

    /// <summary>
    /// Leaves the mask alone while a preview is open, so that a content event cannot lift it in the
    /// middle of the preview's fade.
    /// </summary>
    private void SetListMaskEnable(bool enable)
    {
        if (!isShowPreview)
            SetThemeContentMaskEnable(enable);
    }
}
