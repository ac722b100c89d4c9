namespace Tavolin.Screens.Menus;

/// <summary>A theme's card: its scene, its name in its own colour, and its price or that it is owned.</summary>
public sealed class ThemeItem : Button
{
    private const float FootY = -260;

    private readonly bool isUnlock;

    public ThemeItem(ThemeInfo themeInfo, bool isCurrent, bool isUnlock, Sprite spriteBackground)
    {
        (this.themeInfo, this.isUnlock, Name, Size) = (themeInfo, isUnlock, themeInfo.themeName, CellSize);
        Clicked += OnClickButton;

        var content = Add(new Node { Anchor = Anchor.Fill });
        content.Add(new Image(Art.Card) { Anchor = Anchor.Fill }, Scene(spriteBackground), NameRibbon());
        content.Add(isCurrent ? InUseMark() : isUnlock ? Slab(ThemedArt.ButtonBlue, Label("Theme Use")) : PricePlate());
        if (isCurrent)
            content.Add(new Image(Themed(ThemedArt.Frame)) { Anchor = Anchor.Fill, Insets = new Padding(-8, -8, -8, 2) });
        if (!isUnlock)
            content.Add(new ImageThemeUnlock { Anchor = Anchor.TopLeft, Position = new Vector2(76, -82), Scale = 0.46f });

        Add(new ScrollUIAutoActive(content));
    }

    public static Vector2 CellSize => new(462, 716);

    public ThemeInfo themeInfo { get; }

    public void OnClickButton()
    {
        if (isUnlock)
            ChangeTheme();
        else
            ShowPreview();
    }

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

    private static Text Label(string key) =>
        new(MenuParts.Translate(key), TextStyles.Label(46)) { Size = new Vector2(270, 70), BestFit = true };

    private static Image Slab(string sprite, Node face) =>
        new Image(ThemedArt.Default(sprite)) { Size = new Vector2(340, 120), Y = FootY }.With(face);

    private static Node InUseMark() => new Node { Y = FootY, Layout = new HorizontalLayout { Spacing = 14 } }.With(
        new Image(Art.Ticked) { Size = new Vector2(68) },
        new Text(MenuParts.Translate("Theme In Use"), TextStyles.Heading(46)) { Fit = Axes.X | Axes.Y });

    private Image PricePlate() => Slab(
        ThemedArt.ButtonGreen, MenuParts.WithCoin(new Text(MenuParts.Number(themeInfo.themePrice), TextStyles.Label(50)), 58));

    private Node Scene(Sprite background)
    {
        // Sized, never scaled: a picture is rasterised at its own size, and a whole background takes a tenth of a second.
        var window = new Node(426, 526) { Anchor = Anchor.Top, Y = -281, ClipsChildren = true, ClipRadius = 30 };
        var picture = new Image(background) { Size = background.Size * (window.Width / background.Size.X), Y = -30 };
        return window.With(picture);
    }

    private Image NameRibbon() => new Image(Themed(ThemedArt.TitleSmall)) { Width = 340, Y = -118 }.With(
        new Text(MenuParts.Translate(themeInfo.themeName), TextStyles.Label(48)) { Size = new Vector2(280, 70), BestFit = true });

    /// <summary>A sprite of this card's theme, whichever theme is in use.</summary>
    private Sprite Themed(string name) =>
        Resources.Require<Sprite>($"{FileManager.Resource.themesUI}/UI{themeInfo.indexTheme}/{name}");
}
