/*
 * Loads a theme's interface sprites and background, and passes changes on to whatever shows them.
 * Init must run first: it reads the stored choice and purchases, then loads the sprites and colour
 * without notifying anyone. ChangeTheme swaps the loaded data first, then refreshes the registered
 * images and the background canvas, and raises OnThemeChange last. UnlockTheme takes the price,
 * records the purchase and goes through ChangeTheme to store the choice.
 */
namespace Tavolin.Flow;

/// <summary>Owns the current theme with its sprites and colour, and knows which themes the player has bought.</summary>
public sealed class ControlTheme : Singleton<ControlTheme>
{
    private const string backgroundNameFormat = "background{0}";
    private const string uiNameFormat = "UI{0}";

    /// <summary>
    /// Holds one interface set at a time, keyed by sprite name, and is refilled when the set
    /// changes.
    /// </summary>
    private readonly Dictionary<string, Sprite> themesUI = [];
    private readonly HashSet<ImageTheme> imageThemes = [];
    private ThemeInfo currentTheme = new();
    private bool[] unlockThemes = [];
    private Sprite? backgroundSprite;
    private CanvasBackground? canvasBackground;

    public event Action? OnThemeChange;

    public Color ThemeColor { get; set; }

    private static GameConfig.Theme Config => GameConfig.Current.theme;

    public void Init()
    {
        LoadThemeData();
        LoadTheme(currentTheme);
        ThemeColor = ColorOf(currentTheme);
        FlurryAnalyticsManager.LogThemeUsed(currentTheme.index);
    }

    public ThemeInfo GetCurrentTheme() => currentTheme;

    public bool[] GetUnlockThemes() => unlockThemes;

    public Sprite? GetBackground() => backgroundSprite;

    /// <summary>The sprite of that name in the current interface set, or null.</summary>
    public Sprite? GetSprite(string key) => themesUI.GetValueOrDefault(key);

    public void RegisterImageTheme(ImageTheme image) => imageThemes.Add(image);

    public void CancelRegisterImageTheme(ImageTheme image) => imageThemes.Remove(image);

    public void SetCanvasBackground(CanvasBackground canvas) => canvasBackground = canvas;

    /// <summary>
    /// Loads both parts unconditionally, but neither makes the theme current nor refreshes what is
    /// on screen.
    /// </summary>
    public void LoadTheme(ThemeInfo theme)
    {
        LoadThemeUI(theme);
        LoadThemeBackground(theme);
    }

    /// <summary>Makes a theme current, and stores the choice unless it is only a preview.</summary>
    public void ChangeTheme(ThemeInfo theme, bool isPreview)
    {
        // Themes may share an interface set or a background, so only the part that differs is
        // loaded. These comparisons need the old currentTheme, which is why it is replaced after
        // them.
        if (theme.index != currentTheme.index)
        {
            if (theme.indexTheme != currentTheme.indexTheme)
                LoadThemeUI(theme);
            if (theme.indexBackground != currentTheme.indexBackground)
                LoadThemeBackground(theme);

            (currentTheme, ThemeColor) = (theme, ColorOf(theme));
            // Sprites and colour are already the new ones here, so images and listeners that read
            // them back get the new theme.
            RefreshThemeUI();
            RefreshThemeBackground();
            OnThemeChange?.Invoke();
        }

        // Stands outside the check above because a previewed theme is already current. Buying
        // previewed theme 3 skips the reload but still stores 3.
        if (!isPreview)
            DataManager.SaveCurrentTheme(currentTheme.index);
    }

    /// <summary>Buys the theme that is being previewed, or opens the coin shop when the coins are short.</summary>
    public void UnlockTheme(ThemeInfo theme)
    {
        var main = ControlMain.Instance;
        if (main.GetGold() < theme.themePrice)
        {
            main.ShowCanvasShop();
            return;
        }

        FlurryAnalyticsManager.LogThemeUnlocked(theme.index);
        CanvasTheme.Instance.SetIsUnlockPreview(true);
        main.Pay(theme.themePrice);
        unlockThemes[theme.index] = true;
        DataManager.SaveThemeUnlock(unlockThemes);
        ChangeTheme(theme, isPreview: false);

        // The first Back closes the preview, the second the theme shop.
        main.CanvasBack();
        main.CanvasBack();
        CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.ThemeUnlock);
    }

    /// <summary>
    /// Looked up by indexTheme, not index, so themes with the same interface set share a colour.
    /// </summary>
    private static Color ColorOf(ThemeInfo theme) => Config.themeColors[theme.indexTheme];

    private void LoadThemeData()
    {
        var themes = Config.themeInfos;
        // The stored number is used as a position in the list, while saving writes theme.index, so
        // the two must agree. A position past the end, such as 7 among 5 themes, falls back to the
        // first.
        currentTheme = themes.ElementAtOrDefault(DataManager.LoadCurrentTheme(Config.defaultTheme)) ?? themes[0];
        unlockThemes = DataManager.LoadThemeUnlock();
        // Fits the stored flags to the theme list: 4 flags for 6 themes gain two that are false,
        // so added themes start locked.
        Array.Resize(ref unlockThemes, themes.Length);
    }

    private void LoadThemeUI(ThemeInfo theme)
    {
        // Without this, names missing from the new set would still yield the old set's sprites.
        themesUI.Clear();
        var folder = Numbered(uiNameFormat, theme.indexTheme);
        foreach (var sprite in FileManager.LoadAllResource<Sprite>(FileManager.Resource.themesUI, folder))
            themesUI.TryAdd(sprite.Name, sprite);
    }

    private void LoadThemeBackground(ThemeInfo theme) => backgroundSprite = FileManager.LoadResource<Sprite>(
        FileManager.Resource.themesBackground, Numbered(backgroundNameFormat, theme.indexBackground));

    private void RefreshThemeUI()
    {
        // An image must not register another one while it refreshes, since adding to the set
        // breaks this loop.
        foreach (var image in imageThemes)
            image.RefreshThemeUI();
    }

    private void RefreshThemeBackground()
    {
        if (canvasBackground is { IsDestroyed: false })
            canvasBackground.RefreshBackground();
    }
}
