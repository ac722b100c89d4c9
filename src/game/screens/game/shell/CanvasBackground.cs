/*
 * Keeps a picture behind the screens and swaps it by cross-fade when the theme changes. Awake
 * works out the covering size before Start registers this canvas with ControlTheme and asks for
 * the first picture. Each refresh needs that size.
 */
namespace Tavolin.Screens.Game;

/// <summary>The theme's picture behind every screen.</summary>
public sealed class CanvasBackground : Singleton<CanvasBackground>
{
    private readonly CanvasAlpha canvasAlpha = new();
    private BackgroundContent imageBackground = new();

    public CanvasBackground()
    {
        (Anchor, SortingOrder) = (Anchor.Fill, Layers.Background);
        Add(canvasAlpha, imageBackground);
    }

    /// <summary>The size at which the picture covers the canvas.</summary>
    public Vector2 BackgroundSize { get; private set; }

    public void Display() => canvasAlpha.Display();

    public void Disappear() => canvasAlpha.Disappear();

    /// <summary>Cross-fades to the current theme's picture.</summary>
    public void RefreshBackground()
    {
        // The outgoing picture must be told to leave before the field is overwritten, since no
        // other reference to it is kept here.
        imageBackground.HideAndDestroy();
        imageBackground = Add(new BackgroundContent());
        imageBackground.Init(BackgroundSize.X, BackgroundSize.Y, ControlTheme.Instance.GetBackground());
        imageBackground.Show();
    }

    protected override void Awake() => InitImageBackground();

    protected override void Start()
    {
        ControlTheme.Instance.SetCanvasBackground(this);
        RefreshBackground();
    }

    private void InitImageBackground() => BackgroundSize = ScreenFit.Cover;
}
