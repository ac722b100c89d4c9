/*
 * Shows a locked theme's name, price and a row of lettered tiles over the scene, and sells the
 * theme on a tap. CanvasTheme calls Init and then Show, and Hide when the preview closes; both
 * fades end by lifting the list's mask, and Hide then destroys the page. It also keeps the theme
 * that was in use before, which CanvasTheme reads back to restore it.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Stands on a locked theme's scene while it is tried out: the logo, its name, its tiles and its price.</summary>
public sealed class CanvasThemePreview : FadingPage
{
    private readonly Text textThemeName = new("", TextStyles.Plate(68)) { Size = new Vector2(460, 100), BestFit = true };
    private readonly Text textPrice = new("", TextStyles.Label(84));
    private ThemeInfo themeCurrent = new();
    private ThemeInfo themePreview = new();

    public CanvasThemePreview()
    {
        buttonUnlock = new Button(Art.ButtonPlay) { Y = -380, OnClicked = OnClickUnlockButton };
        var plate = new Image(Art.NightPill) { Size = new Vector2(540, 124), BorderScale = 1.5f, Y = 170 };
        // The row of letters is a button as well, with the same action as the price button.
        var tiles = new Button { Size = new Vector2(ImageQuadUnlock.maxWidth, 180), Y = -130, OnClicked = OnClickUnlockButton };
        Add(plate.With(textThemeName), tiles.With(quadUnlock), buttonUnlock.With(MenuParts.WithCoin(textPrice, 100)));
    }

    public static Template<CanvasThemePreview> Template { get; } =
        Templates.CanvasContent<CanvasThemePreview>(CanvasTheme.preThemePreviewName);

    public ImageQuadUnlock quadUnlock { get; } = new();

    public Button buttonUnlock { get; }

    public void Init(ThemeInfo current, ThemeInfo preview)
    {
        (themeCurrent, themePreview) = (current, preview);
        GenerateUI();
    }

    public void GenerateUI()
    {
        textThemeName.Value = Translate(themePreview.themeName);
        quadUnlock.Init(Translate("Unlock"));
        // Starts invisible, so that Show has something to fade in from.
        Alpha = 0;
        textPrice.Value = Number(themePreview.themePrice);
        // Takes the place of the main screen's logo in world space, so the two coincide whatever
        // their parents; CanvasMain has to exist by now.
        Add(new ThemedImage(ThemedArt.Logo)).WorldPosition = CanvasMain.Instance.logoAnimation.WorldPosition;
    }

    public void Show() => Fade(true).OnComplete(UnmaskList);

    public void Hide() => Fade(false).OnComplete(() =>
    {
        UnmaskList();
        DestroySelf();
    });

    public ThemeInfo GetThemeInfoCurrent() => themeCurrent;

    public void OnClickUnlockButton() => ControlTheme.Instance.UnlockTheme(themePreview);

    private static void UnmaskList() => CanvasTheme.Instance.SetThemeContentMaskEnable(false);
}
