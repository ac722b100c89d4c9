/*
 * Shows one theme as a card that can be tapped, built once by Init from the theme, two flags and a
 * background picture. CanvasThemeContent makes the cards and keeps them in its grid. An owned
 * theme is put on at a tap and the shop is left; a locked one is handed to CanvasTheme for a
 * preview. The flags are not updated later: CanvasTheme builds a fresh list whenever the shop is
 * shown.
 */
namespace Tavolin.Screens.Menus;

/// <summary>A theme's card: its scene, its name in its own colour, and its price or that it is owned.</summary>
public sealed class ThemeItem : Button
{
    /// <summary>
    /// Measured from the card's centre. A slab 120 high spans -200 to -320, which clears the
    /// scene's lower edge at -186 and the card's at -358.
    /// </summary>
    private const float FootY = -260;

    private readonly Node content = new() { Anchor = Anchor.Fill };
    private bool isCurrent;
    private bool isUnlock;
    private Sprite? spriteBackground;

    public ThemeItem()
    {
        Size = CellSize;
        Clicked += OnClickButton;
        Add(content, new ScrollUIAutoActive(content));
    }

    /// <summary>
    /// CanvasThemeContent also takes its grid cells and its piled spacing from this, so a change
    /// here moves the whole grid.
    /// </summary>
    public static Vector2 CellSize => new(462, 716);

    public ThemeInfo themeInfo { get; private set; } = new();

    public void Init(ThemeInfo themeInfo, bool isCurrent, bool isUnlock, Sprite spriteBackground)
    {
        (this.themeInfo, this.isCurrent, this.isUnlock) = (themeInfo, isCurrent, isUnlock);
        (Name, this.spriteBackground) = (themeInfo.themeName, spriteBackground);
        GenerateUI();
    }

    public void GenerateUI()
    {
        content.Add(new Image(Art.Card) { Anchor = Anchor.Fill }, Scene(), NameRibbon());
        // The theme in use is tested first and gets its mark whatever isUnlock says; the others
        // show a use label if owned, or their price if not.
        content.Add(isCurrent ? InUseMark() : isUnlock ? Slab(ThemedArt.ButtonBlue, Label("Theme Use")) : PricePlate());
        if (isCurrent)
            content.Add(new Image(Themed(ThemedArt.Frame)) { Anchor = Anchor.Fill, Insets = new Padding(-8, -8, -8, 2) });
        if (!isUnlock)
            content.Add(Padlock());
    }

    /// <summary>
    /// Looks at isUnlock alone, so a tap on the owned theme already in use also applies it and
    /// leaves the shop.
    /// </summary>
    public void OnClickButton()
    {
        if (isUnlock)
            ChangeTheme();
        else
            ShowPreview();
    }

    /// <summary>
    /// The theme is applied for good, without a preview, and CanvasBack then leaves the shop.
    /// </summary>
    public void ChangeTheme()
    {
        ControlTheme.Instance.ChangeTheme(themeInfo, false);
        ControlMain.Instance.CanvasBack();
    }

    public void ShowPreview()
    {
        ControlMain.Instance.PlaySoundClick();
        CanvasTheme.Instance.ShowPreview(themeInfo);
    }

    private static Text Label([TextKey] string key) =>
        new(Translate(key), TextStyles.Label(46)) { Size = new Vector2(270, 70), BestFit = true };

    private static Image Slab(string sprite, Node face) =>
        new Image(ThemedArt.Default(sprite)) { Size = new Vector2(340, 120), Y = FootY }.With(face);

    private static Node InUseMark()
    {
        var imageCurrent = new Image(Art.Ticked) { Size = new Vector2(68) };
        var label = new Text(Translate("Theme In Use"), TextStyles.Heading(46)) { Fit = Axes.X | Axes.Y };
        return new Node { Y = FootY, Layout = new HorizontalLayout { Spacing = 14 } }.With(imageCurrent, label);
    }

    private static Image Padlock() => new Image(Art.Circle)
    {
        Anchor = Anchor.TopLeft,
        Position = new Vector2(92, -92),
        Size = new Vector2(120),
        Color = Palette.Night.WithAlpha(0.75f),
    }.With(new ImageThemeUnlock { Scale = 0.4f, Y = 2 });

    private Image PricePlate() => Slab(
        ThemedArt.ButtonGreen, MenuParts.WithCoin(new Text(Number(themeInfo.themePrice), TextStyles.Label(50)), 58));

    private Node Scene()
    {
        // Sized, never scaled: a picture is rasterised at its own size, and a whole background takes a tenth of a second.
        var window = new Node(426, 526) { Anchor = Anchor.Top, Y = -281, ClipsChildren = true, ClipRadius = 30 };
        // Starts as a square of the window's width; the next step stretches the height to the
        // picture's proportions. A picture of 600 by 1200 becomes 426 by 852, and the window clips
        // what exceeds its 526. Without a sprite it stays square.
        var imageBakcground = new Image { Sprite = spriteBackground, Size = new Vector2(window.Width), Y = -30 };
        if (spriteBackground is { Size: var size })
            imageBakcground.Height *= size.Y / size.X;
        return window.With(imageBakcground);
    }

    private Image NameRibbon()
    {
        var name = Translate(themeInfo.themeName);
        var textName = new Text(name, TextStyles.Label(48)) { Size = new Vector2(280, 70), BestFit = true };
        // The ribbon comes from this theme's own art, unlike the slabs, which use the default art
        // on every card.
        return new Image(Themed(ThemedArt.TitleSmall)) { Width = 340, Y = -118 }.With(textName);
    }

    /// <summary>A sprite of this card's theme, whichever theme is in use.</summary>
    private Sprite Themed(string name) =>
        Resources.Require<Sprite>($"{FileManager.Resource.themesUI}/UI{themeInfo.indexTheme}/{name}");
}
