namespace Tavolin.Screens.Menus;

/// <summary>The loading screen. It outlives the loading scene and carries what was loaded into the game scene.</summary>
public sealed class CanvasLoading : Singleton<CanvasLoading>
{
    private const float TurnTime = 1;
    private const float LogoRise = 0.09375f;
    private const float SpinnerDrop = -480;

    /// <summary>For when the texts themselves are what cannot be read.</summary>
    private const string FailureInEnglish = "The game cannot start because this part of it is missing or damaged:\n{0}\n"
        + "Please install it again. Your progress is safe.";

    private readonly Image rectBackground = new(Resources.Require<Sprite>("Themes/Backgrounds/background0"));
    private readonly Image title = new(ThemedArt.Default(ThemedArt.Logo)) { Scale = LogoAnimation.ArtScale };
    private readonly Box plate = new(Palette.Night.WithAlpha(0.8f)) { Y = SpinnerDrop, Size = new(180), CornerRadius = 90 };

    public CanvasLoading()
    {
        (Anchor, SortingOrder, CatchesPointer) = (Anchor.Fill, Layers.Loading, true);
        Add(rectBackground, rectLogo.With(title), plate.With(rectLoading));
    }

    public Node rectLogo { get; } = new();

    public Image rectLoading { get; } = new(Art.Spinner);

    /// <summary>Set by the loader when everything is ready.</summary>
    public PreloadData? PreloadData { get; set; }

    public static string FailureMessage(string resource) =>
        Translate("Load Failed", resource) is var text and not LocalizationManager.MissingText
            ? text
            : FailureInEnglish.Replace("{0}", resource);

    /// <summary>Turns the spinner once; the caller adds loops or what follows.</summary>
    public Tween DoLoadingAnimation()
    {
        rectLoading.Rotation = 0;
        return rectLoading.TweenRotation(-360, TurnTime, beyond360: true).SetEase(Ease.InOutQuad);
    }

    /// <summary>Ends loading for good with a message that names the resource.</summary>
    public void ShowFailure(string resource)
    {
        rectLoading.KillTweens();
        plate.Active = false;
        Add(new Image(Art.Panel) { Size = new Vector2(920, 480), Y = -330 }.With(
            new Text(FailureMessage(resource), TextStyles.Body(44))
            {
                Anchor = Anchor.Fill,
                Insets = new Padding(56, 40, 56, 64),
                Wrap = true,
                BestFit = true,
                LineSpacing = 1.1f,
            }));
        StartRoutine(QuitOnEscape());
    }

    protected override void Awake()
    {
        KeepAcrossScenes();
        rectBackground.Size = ScreenFit.Cover;
    }

    protected override void Start()
    {
        InitLogo();
        rectBackground.Sprite = ControlTheme.Instance.GetBackground();
        title.Sprite = ControlTheme.Instance.GetSprite(ThemedArt.Logo);
    }

    private static IEnumerator<Wait> QuitOnEscape()
    {
        yield return Wait.Until(() => Input.Current.EscapePressed);
        Stage.Current.QuitRequested = true;
    }

    private void InitLogo() => (rectLogo.Y, rectLogo.Scale) = (Height * LogoRise, ScreenFit.CoverScale);
}
