namespace Tavolin.Screens.Menus;

/// <summary>The loading screen. It outlives the loading scene and carries what was loaded into the game scene.</summary>
public sealed class CanvasLoading : Singleton<CanvasLoading>
{
    private const float TurnTime = 1;
    private const float LogoRise = 0.09375f;

    private readonly Image rectBackground = new(Resources.Require<Sprite>("Themes/Backgrounds/background0"));

    public CanvasLoading()
    {
        (Anchor, SortingOrder, CatchesPointer) = (Anchor.Fill, Layers.Loading, true);
        Add(rectBackground, rectLogo, rectLoading);
    }

    public Image rectLogo { get; } = new(ThemedArt.Default(ThemedArt.Logo));

    public Image rectLoading { get; } = new(Art.Spinner) { Anchor = Anchor.Bottom, Y = 480 };

    /// <summary>Turns the spinner once; the caller adds loops or what follows.</summary>
    public Tween DoLoadingAnimation() => rectLoading.TweenRotation(-360, TurnTime, beyond360: true).SetEase(Ease.InOutQuad);

    protected override void Awake()
    {
        KeepAcrossScenes();
        rectBackground.Size = ScreenFit.Cover;
    }

    protected override void Start() => (rectLogo.Y, rectLogo.Scale) = (Height * LogoRise, ScreenFit.CoverScale);
}
